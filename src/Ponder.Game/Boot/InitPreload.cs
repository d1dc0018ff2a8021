using Ponder.Engine.Scene;
using Ponder.Game.Framework.Texts;
using Ponder.Game.Framework.Windows;

namespace Ponder.Game.Boot;

/// <summary>Loads the texts of the current language and opens the preload window on its first frame.</summary>
public sealed class InitPreload : Behaviour
{
    static LangueModel? _loadedModel;
    static string? _loadedCode;

    protected override void Awake() => LoadTexts();

    /// <summary>
    /// Loads the texts once per language: a restart after the player chose another language loads that
    /// language's texts, any other restart keeps the loaded ones. True when it loaded.
    /// </summary>
    public static bool LoadTexts()
    {
        var model = LangueModel.inst;
        if (_loadedModel == model && _loadedCode == model.langueCode) return false;
        _loadedModel = model;
        _loadedCode = model.langueCode;
        model.LoadLangueText();
        model.LoadUIText();
        return true;
    }

    protected override void Start() => WindowManager.Open(WindowId.PRELOAD);
}
