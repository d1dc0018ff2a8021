/*
 * Draws the last played game's icon and keeps its name in upLoadGameName, which both answers then
 * send with their usage event. The handlers are added once, while DrawView looks the game up
 * afresh. OK closes the offer before it joins the saved stage, and both answers end in the Close
 * override, which also closes the framework's window for this offer.
 */
using Abroad_Common;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Helpers;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Lobby.FakeUI;
using Ponder.Game.Services;
using Ponder.Game.Shell.Catalogue;
using static Ponder.Game.Services.MyUploadManager;

namespace Ponder.Game.Lobby.Views;

/// <summary>Offers to go on with the level the player left: OK enters it, cancel and close only close.</summary>
public sealed class MonoFakeUI_ContinueWindow : ReopenableView
{
    public const string TEMPLATE = "FakeUI_ContinueWindow";

    public static MonoFakeUI_ContinueWindow Instance => FakeUIViews.Single<MonoFakeUI_ContinueWindow>(TEMPLATE);

    public Button button_cancel = null!, button_close = null!, button_ok = null!;
    public Ponder.Engine.Widgets.Image image_icon = null!;
    public string upLoadGameName = "";
    bool _registered;

    protected override Button? BackButton => button_close;

    public override void GetElement()
    {
        button_cancel = GetElement<Button>("button_cancel");
        button_close = GetElement<Button>("image_title_background/button_close");
        button_ok = GetElement<Button>("button_ok");
        image_icon = GetElement<Ponder.Engine.Widgets.Image>("image_icon");
        // These four lookups keep nothing, and no method here changes the labels' texts.
        GetElement<Ponder.Engine.Text.Label>("button_cancel/text_cancel");
        GetElement<Ponder.Engine.Text.Label>("text_desc");
        GetElement<Ponder.Engine.Text.Label>("button_ok/text_ok");
        GetElement<Ponder.Engine.Text.Label>("image_title_background/text_title");
    }

    public override void DrawView()
    {
        var game = LobbyModel.Instance.GetLastPlayGame();
        var names = MyUploadManager.Instance.SoGameChnName;
        // A game without an icon entry stops the drawing with an exception, while one without a
        // name entry only leaves the reported name empty.
        if (!names.GameModeIconDic.TryGetValue(game, out var icon))
            throw new MissingElementException("此游戏模式并无Icon：" + game);
        upLoadGameName = names.GameNameDic.GetValueOrDefault(game, "");
        image_icon.Picture = Ponder.Engine.Drawing.Picture.Get(icon);
    }

    public override void RegisterEvent()
    {
        if (_registered) return;
        _registered = true;
        button_cancel.OnClick.Add(_ => OnNo());
        button_close.OnClick.Add(_ => OnNo());
        button_ok.OnClick.Add(_ => OnOk());
    }

    void OnNo()
    {
        MyUploadManager.Instance.DoEventMultiple(UpLoadEventEnum.@continue, [ACTION, "no_click", "model", upLoadGameName]);
        Close(false);
    }

    void OnOk()
    {
        MyUploadManager.Instance.DoEventMultiple(UpLoadEventEnum.@continue, [ACTION, "ok_click", "model", upLoadGameName]);
        Close(false);
        var lobby = LobbyModel.Instance;
        LobbyUtils.JoinGame(lobby.GetLastPlayStage(), lobby.GetLastPlayMode(), lobby.GetLastPlayGame(), false);
        // The time count is named after the current selection as it stands once JoinGame has
        // returned, so the two calls must keep this order.
        MyAdsManager.Instance.StartTimeCount(MyExtend.GetGameModeCHNName(GameSltInfo.gameName));
    }

    /// <summary>Closes the offer with the press's one click sound.</summary>
    public override void Close(bool isDestroy)
    {
        base.Close(isDestroy);
        if (WindowManager.IsOpened(WindowId.LB_CONTINUE_GAME)) WindowManager.Close(WindowId.LB_CONTINUE_GAME, false);
        // OnNo and OnOk play no sound of their own because this does; adding one there would sound
        // twice for a press.
        PlayClickSoundEffect();
    }

    public override void OnShow() { }
}
