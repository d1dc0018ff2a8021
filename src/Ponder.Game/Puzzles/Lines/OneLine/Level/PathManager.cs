using Ponder.Engine.Logging;
using Ponder.Engine.Scene;

namespace Ponder.Game.Puzzles.Lines.OneLine.Level;

/// <summary>A scene component that holds a graph being drawn by hand; nothing in the game places one.</summary>
public sealed class PathManager : Behaviour
{
    /// <summary>How many graphs the editor meant to prepare ahead; nothing reads it.</summary>
    public const int PREPARE_CNT = 2;

    static PathManager? _inst;

    public PathData pathData = new();

    /// <summary>The scene's component, set up when first found; null, with an error, when the scene has none.</summary>
    public static PathManager? inst
    {
        get
        {
            if (_inst is { IsDestroyed: false }) return _inst;
            _inst = Stage.Current.Root.GetBehavioursInChildren<PathManager>().FirstOrDefault(b => !b.IsDestroyed);
            if (_inst == null) Log.Error("@PathManager the scene has no PathManager");
            else _inst.Init();
            return _inst;
        }
    }

    public void Init() => pathData = new PathData();

    protected override void OnDestroy()
    {
        if (_inst == this) _inst = null;
    }
}
