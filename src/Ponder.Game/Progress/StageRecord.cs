using System.Text.Json.Serialization;

namespace Ponder.Game.Progress;

/// <summary>One passed level: the level number of its mode (mode + 1), the 1-based stage and the pass time in seconds.</summary>
public sealed class StageRecord
{
    [JsonInclude] public int lv;
    [JsonInclude] public int stg;
    [JsonInclude] public int t;

    public StageRecord() { }

    public StageRecord(int level, int stage, int passSecond)
    {
        lv = level;
        stg = stage;
        t = passSecond;
    }
}
