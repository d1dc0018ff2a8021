using Ponder.Engine.Widgets;
using Ponder.Engine.Scene;

namespace Ponder.Game.Boot;

/// <summary>The UI framework's process-wide settings, kept across scenes.</summary>
public sealed class UIFrameworkInit : Behaviour
{
    public const string BUTTON_SOUND = "Sound/button_click";

    public static UIFrameworkInit? inst { get; private set; }

    /// <summary>Plays a button's sound; the sound model sets it and clears it while muted.</summary>
    public static Action<string>? playButtonSound;

    protected override void Awake()
    {
        if (inst != null && inst != this)
        {
            DestroyNode();
            return;
        }
        inst = this;
        SceneManager.DontDestroyOnLoad(Node);
        Ponder.Engine.Text.RichMarkup.TagParser = new Ponder.Game.Framework.Texts.MyUBBParser().Parse;
        WindowRoot.ModalWaitFactory = UI.Preload.UIModalWaitingFrame.CreateInstance;
    }

    protected override void Start() =>
        Ponder.Engine.Widgets.Button.ClickSound = sound => playButtonSound?.Invoke(string.IsNullOrEmpty(sound) ? BUTTON_SOUND : sound);

    protected override void OnDestroy()
    {
        if (inst == this) inst = null;
    }
}
