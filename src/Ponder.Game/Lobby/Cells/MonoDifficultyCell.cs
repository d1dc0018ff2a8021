using System.Globalization;
using Ponder.Engine.Drawing;
using Ponder.Engine.Logging;
using Ponder.Engine.Scene;
using Ponder.Engine.Text;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Helpers;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Lobby.FakeUI;
using Ponder.Game.Lobby.Views;
using Ponder.Game.Services;
using Ponder.Game.Shell.Catalogue;
using SkiaSharp;
using static Ponder.Game.Services.MyUploadManager;

namespace Ponder.Game.Lobby.Cells;

/// <summary>One difficulty mode of the difficulty view: its colour, name and progress; a tap opens its levels.</summary>
public class MonoDifficultyCell : AbsCell
{
    static readonly SKColor DARK_TEXT = new(0x22, 0x26, 0x3A);

    public LevelInfo levelInfo = null!;
    public SKColor selfColor;
    public GameName gameName;

    public MonoFakeUI_Difficulty View { get; set; } = null!;

    protected Shape _background = null!;
    protected Node image_fill = null!;
    protected Node _fillTrack = null!;
    protected Label text_difficulty_name = null!, text_percent = null!;
    public Node widget_lock = null!;
    public Label text_unlock_price = null!;
    public Label text_start_progress = null!;
    public Node image_star = null!;
    Node _progressPill = null!;

    public void Init(GameName gameName, LevelInfo info, float r, float g, float b, float a)
    {
        this.gameName = gameName;
        levelInfo = info;
        selfColor = new SKColor((byte)(r * 255), (byte)(g * 255), (byte)(b * 255), (byte)(a * 255));
        RealInit();
    }

    public override void GetElement()
    {
        _background = Need<Shape>("bg");
        image_fill = Need<Node>("fill_track/image_fill");
        _fillTrack = Need<Node>("fill_track");
        text_difficulty_name = Need<Label>("text_difficulty_name");
        text_percent = Need<Label>("text_percent");
        widget_lock = Need<Node>("widget_lock");
        text_unlock_price = Need<Label>("widget_lock/text_unlock_price");
        text_start_progress = Need<Label>("text_start_progress");
        image_star = Need<Node>("image_star");
        _progressPill = Need<Node>("progress_pill");
    }

    /// <summary>The passes of this cell's own game in its mode.</summary>
    protected int Passed => LobbyModel.Instance.GetPassStageNum(gameName, levelInfo.mode);

    public override void DrawCell()
    {
        _background.FillColor = new ColorRef(selfColor);
        var ink = new ColorRef(TextOn(selfColor));
        text_difficulty_name.Color = ink;
        text_percent.Color = ink;
        text_difficulty_name.Text = LobbyUtils.GetModeName(levelInfo.mode, gameName);
        float fraction = levelInfo.stageNum <= 0 ? 0 : Math.Clamp((float)Passed / levelInfo.stageNum, 0, 1);
        SetFill(fraction);
        text_percent.Text = string.Format(CultureInfo.InvariantCulture, "{0}%", (int)(fraction * 100));
        ShowLock(OpensUnlock, Passed);
    }

    /// <summary>
    /// A locked mode looks the same on every page of every game: the lock in place of the percentage, with the
    /// price that its tap asks, and a star with the passed levels in place of the progress bar.
    /// </summary>
    protected void ShowLock(bool locked, int passed)
    {
        widget_lock.Visible = locked;
        text_start_progress.Visible = image_star.Visible = _progressPill.Visible = locked;
        _fillTrack.Visible = !locked;
        text_percent.Visible = !locked;
        text_start_progress.Text = passed.ToString(CultureInfo.InvariantCulture) + "/" + levelInfo.stageNum.ToString(CultureInfo.InvariantCulture);
        if (locked) text_unlock_price.Text = LockPrice.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// What opening this mode costs: the game's price while the game itself is what is locked, else the mode's.
    /// </summary>
    public int LockPrice => NeedsGameUnlock ? GetSelfGameBrief()?.unlockCoin ?? 0 : levelInfo.unlockCoin;

    /// <summary>Whether a tap asks for coins rather than opening the levels; a mode that costs nothing never does.</summary>
    public bool OpensUnlock =>
        LockPrice > 0 && (NeedsGameUnlock || LobbyModel.Instance.GetUnlockCount(gameName, levelInfo.mode) <= levelInfo.freeUnlock);

    /// <summary>A mode past the first of a game that is not unlocked, and not bought on its own.</summary>
    bool NeedsGameUnlock
    {
        get
        {
            var lobby = LobbyModel.Instance;
            bool bought = levelInfo.unlockCoin > 0 && lobby.GetUnlockCount(gameName, levelInfo.mode) > levelInfo.freeUnlock;
            return levelInfo.mode != GameMode.EASY && lobby.GetUnlockState(gameName) != UnlockState.UNLOCK && !bought;
        }
    }

    protected void SetFill(float fraction) => image_fill.Width = fraction * _fillTrack.Width;

    /// <summary>White or dark text, whichever reads better on the cell's colour.</summary>
    public static SKColor TextOn(SKColor background)
    {
        double l = Luminance(background);
        double white = 1.05 / (l + 0.05), dark = (l + 0.05) / (Luminance(DARK_TEXT) + 0.05);
        return white >= dark ? SKColors.White : DARK_TEXT;
    }

    static double Luminance(SKColor c)
    {
        static double Channel(byte v)
        {
            double s = v / 255.0;
            return s <= 0.03928 ? s / 12.92 : Math.Pow((s + 0.055) / 1.055, 2.4);
        }
        return 0.2126 * Channel(c.Red) + 0.7152 * Channel(c.Green) + 0.0722 * Channel(c.Blue);
    }

    public override void OnClickSelf()
    {
        UploadClickEvent();
        if (!OpensUnlock)
        {
            OpenLevels();
            LobbyRoad.PlayFrameworkButtonSound();
            return;
        }
        if (NeedsGameUnlock)
        {
            // The game is what is locked: its own unlock sells it (or lets it be tried), then the levels open.
            Log.Error("解锁视图");
            WindowManager.Open(WindowId.GAME_UNLOCK, gameName, (Action)AfterGameUnlock, null);
            LobbyRoad.PlayFrameworkButtonSound();
            return;
        }
        Log.Error("解锁视图2");
        OpenUnlock();
    }

    /// <summary>The game is bought or tried: a mode with a price of its own still asks it once the game is bought.</summary>
    void AfterGameUnlock()
    {
        if (!NeedsGameUnlock && OpensUnlock) OpenUnlock();
        else OpenLevels();
    }

    void OpenLevels()
    {
        GameSltInfo.name = gameName;
        GameSltInfo.mode = levelInfo.mode;
        View.Jump(() => MonoFakeUI_Level.Instance.Init());
    }

    void OpenUnlock()
    {
        var popup = MonoFakeUI_UnlockDifficulty.Instance;
        popup.Init();
        popup.SetDelegate(LockPrice, OnUnlock, OnUnlock, LobbyUtils.GetModeName(levelInfo.mode, gameName));
        LobbyRoad.PlayFrameworkButtonSound();
    }

    public virtual void UploadClickEvent()
    {
        var names = MyUploadManager.Instance.SoGameChnName;
        string modeName;
        if (names.ExtraDifficultyNameDic.TryGetValue(levelInfo.name, out var extra))
        {
            modeName = extra;
            GameSltInfo.extraModeName = levelInfo.name;
        }
        else
        {
            modeName = names.DifficultyNameDic.GetValueOrDefault(levelInfo.mode, "");
            GameSltInfo.extraModeName = "";
        }
        MyUploadManager.Instance.DoEventMultiple(UpLoadEventEnum.difficulty,
            [ACTION, "difficulty_click", "model", MyExtend.GetGameModeCHNName(GetSelfGameBrief()?.name ?? gameName), "difficulty_click", modeName]);
    }

    public virtual GameBrief? GetSelfGameBrief() => View.GameBrief;

    /// <summary>The popup unlocked the mode: its every level opens and its grid shows, for this cell's game.</summary>
    public virtual void OnUnlock()
    {
        var lobby = LobbyModel.Instance;
        lobby.waitingToPlayUnlockGame = GameName.DEF;
        lobby.waitingToPlayUnlockMode = GameMode.DEF;
        GameSltInfo.name = gameName;
        GameSltInfo.mode = levelInfo.mode;
        lobby.SaveUnlockCount(gameName, levelInfo.mode, levelInfo.stageNum, true);
        View.Jump(() => MonoFakeUI_Level.Instance.Init());
        View.Close(false);
    }
}
