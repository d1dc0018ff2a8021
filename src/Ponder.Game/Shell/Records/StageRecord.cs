namespace Ponder.Game.Shell.Records;

/// <summary>One passed level: the mode's level number (mode + 1), the 1-based stage and the pass time in seconds.</summary>
public sealed class StageRecord
{
    public StageRecord() { }

    public StageRecord(int level, int stage, int passSecond)
    {
        lv = level;
        stg = stage;
        t = passSecond;
    }

    public int lv { get; set; }

    public int stg { get; set; }

    public int t { get; set; }
}
