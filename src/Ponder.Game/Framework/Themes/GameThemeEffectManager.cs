using Ponder.Engine.Particles;
using Ponder.Engine.Resources;
using Ponder.Engine.Scene;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Helpers;
using Ponder.Game.Framework.Loading;
using Ponder.Game.Progress.Char;

namespace Ponder.Game.Framework.Themes;

/// <summary>
/// Shows the current theme's effect over the whole screen, in front of the windows: snow at Christmas.
/// The lobby shows and hides it as the player leaves and enters games.
/// </summary>
public sealed class GameThemeEffectManager : Behaviour
{
    /// <summary>In front of every layer of the screen.</summary>
    public const int EFFECT_SORTING_ORDER = 2001;

    public readonly Dictionary<GameTheme, string> DIC_EFFECT_PATH = new()
    {
        [GameTheme.CHRISTMAS] = "Prefabs/FX/snow_FX",
    };

    Node? _goEffect;
    CharModel? _charModel;

    // Each change of theme starts a new load; an answer to an older one comes too late and is dropped.
    int _loadVersion;

    /// <summary>The live effect, or null.</summary>
    public Node? Effect => _goEffect;

    protected override void Start()
    {
        ChangeThemeEffect();
        AddMessageListeners();
    }

    protected override void OnDestroy()
    {
        RemoveMessageListeners();
        _loadVersion++;
        DestroyEffect();
    }

    public void AddMessageListeners()
    {
        Message.AddListener(MsgType.SHOW_GAME_THEME_EFFECT, OnShowThemeEffect);
        Message.AddListener(MsgType.HIDE_GAME_THEME_EFFECT, OnHideThemeEffect);
        _charModel = CharModel.inst;
        _charModel.AddListener(CharEvent.GAME_THEME_CHANGE, OnGameThemeChange);
    }

    public void RemoveMessageListeners()
    {
        Message.RemoveListener(MsgType.SHOW_GAME_THEME_EFFECT, OnShowThemeEffect);
        Message.RemoveListener(MsgType.HIDE_GAME_THEME_EFFECT, OnHideThemeEffect);
        _charModel?.RemoveListener(CharEvent.GAME_THEME_CHANGE, OnGameThemeChange);
        _charModel = null;
    }

    /// <summary>Replaces the effect with the current theme's (none when the theme has none).</summary>
    public void ChangeThemeEffect()
    {
        DestroyEffect();
        int version = ++_loadVersion;
        if (!DIC_EFFECT_PATH.TryGetValue(CharModel.inst.gameTheme, out var path)) return;
        AssetManager.LoadResource<Template>(path, template =>
        {
            if (version != _loadVersion || IsDestroyed || template == null) return;
            ShowEffect(template);
        }, true);
    }

    void ShowEffect(Template template)
    {
        if (Node.Stage is not { } stage) return;
        var effect = template.Instantiate();
        effect.SetSize(Stage.ScreenWidth, Stage.ScreenHeight);
        effect.SetPosition(0, 0);
        effect.Touchable = false;
        effect.SortingOrder = EFFECT_SORTING_ORDER;
        stage.Root.AddChild(effect);
        // Each system draws its own chances, so that flakes and dots do not fall in pairs.
        foreach (var particles in effect.Descendants().OfType<ParticleSystem>()) particles.Play(GameRandom.Shared.Next());
        _goEffect = effect;
    }

    void DestroyEffect()
    {
        _goEffect?.Dispose();
        _goEffect = null;
    }

    public void OnShowThemeEffect(object? param) => _goEffect?.SetActive(true);

    public void OnHideThemeEffect(object? param) => _goEffect?.SetActive(false);

    public void OnGameThemeChange(object? param) => ChangeThemeEffect();
}
