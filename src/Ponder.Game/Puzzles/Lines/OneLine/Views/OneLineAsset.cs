using Ponder.Engine.Resources;

namespace Ponder.Game.Puzzles.Lines.OneLine.Views;

/// <summary>The effect templates of the OneLine board, loaded by the play window and dropped when it closes.</summary>
public sealed class OneLineAsset
{
    static OneLineAsset? _inst;
    public static OneLineAsset inst => _inst ??= new OneLineAsset();

    /// <summary>The burst a point shows when the stroke reaches it.</summary>
    public Template? blowAsset;

    /// <summary>The larger burst; loaded with the other, shown by nothing on the board.</summary>
    public Template? finishAsset;

    /// <remarks>Templates are managed objects: once no board holds them, the collector takes them, so dropping the
    /// references is the whole unloading.</remarks>
    public void ReleaseAllAsset()
    {
        blowAsset = null;
        finishAsset = null;
    }
}
