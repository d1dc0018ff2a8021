using Ponder.Engine.Scene;
using Ponder.Game.Framework.Texts;
using Ponder.Game.Framework.Windows;

namespace Ponder.Game.Boot;

/// <summary>Loads the texts once and opens the preload window on its first frame.</summary>
public sealed class InitPreload : Behaviour
{
    static bool initlized;

    protected override void Awake()
    {
        if (initlized) return;
        initlized = true;
        LangueModel.inst.LoadLangueText();
        LangueModel.inst.LoadUIText();
    }

    protected override void Start() => WindowManager.Open(WindowId.PRELOAD);
}
