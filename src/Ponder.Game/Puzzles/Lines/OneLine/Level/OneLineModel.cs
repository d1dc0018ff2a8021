using Ponder.Game.Framework.Events;

namespace Ponder.Game.Puzzles.Lines.OneLine.Level;

/// <summary>The OneLine level being played and how many answer points the hints reveal.</summary>
public sealed class OneLineModel : ModelBase
{
    static OneLineModel? _inst;
    public static OneLineModel inst => _inst ??= new OneLineModel();

    int _tipCount;

    /// <summary>Revealed answer points; a change sends <see cref="OneLineEvent.TIP_COUNT_UPDATE"/> with the previous value.</summary>
    public int tipCount
    {
        get => _tipCount;
        set
        {
            int previous = _tipCount;
            _tipCount = value;
            SendEvent(OneLineEvent.TIP_COUNT_UPDATE, previous);
        }
    }

    /// <summary>Answer points that the stroke had matched when the board was last rebuilt.</summary>
    public int oldTipCount;

    public PathData? pathData;

    public void InitStageData(PathData data)
    {
        pathData = data;
        tipCount = 0;
    }

    public void ClearStageData()
    {
        pathData = null;
        tipCount = 0;
    }

    public void AddTip() => tipCount += OneLineDefine.TIP_ADD_NUM;
}
