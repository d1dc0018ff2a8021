using Ponder.Engine.Scene;
using Ponder.Game.Framework.Texts;
using Ponder.Game.Framework.Windows;

namespace Ponder.Game.Boot;

/// <summary>
/// Loads the texts and opens the preload window on its first frame. Each start-up loads them, a restart too:
/// the language list restarts the game to show its choice.
/// </summary>
public sealed class InitPreload : Behaviour
{
    protected override void Awake()
    {
        LangueModel.inst.LoadLangueText();
        LangueModel.inst.LoadUIText();
    }

    protected override void Start() => WindowManager.Open(WindowId.PRELOAD);
}
