/*
 * Keeps one JSON record per level and stage in PreferenceStore, plus a flag that the tutorial has
 * run. SavePlayRecord, GetSudokuPlayRecord and RmovePlayRecord all build their key through
 * RecordKey, so they meet at the same entry. Saving again for the same level and stage replaces
 * the earlier record.
 */
using System.Globalization;
using System.Text.Json;
using Ponder.Engine.Logging;
using Ponder.Engine.Storage;

namespace Ponder.Game.Puzzles.Sudoku.Entry;

using Ponder.Game.Puzzles.Sudoku.SudokuLib;
using Ponder.Game.Framework.Json;

/// <summary>Saves, reads and removes the unfinished play of a level in the preference store.</summary>
public sealed class SudokuModel
{
    public const string PLAY_RECORD_KEY = "sudoku_play_record_{0}_{1}";
    public const string HAS_RUN_GUIDE_KEY = "sudoku_has_run_guide";

    static readonly JsonSerializerOptions _json = GameJson.Plain;
    static SudokuModel? _inst;

    public static SudokuModel inst => _inst ??= new SudokuModel();

    /// <summary>
    /// RecordKey(2, 15) gives "sudoku_play_record_2_15"; the invariant culture keeps the key the
    /// same whatever the device's language.
    /// </summary>
    public static string RecordKey(int level, int stage) => string.Format(CultureInfo.InvariantCulture, PLAY_RECORD_KEY, level, stage);

    public void SavePlayRecord(Sudoku sudoku, int level, int stage, int useTime, int useTipsCnt, int resetCount)
    {
        var record = new SudokuPlayRecord
        {
            iLevel = level,
            iStage = stage,
            iUseTime = useTime,
            iUseTipsCnt = useTipsCnt,
            resetCount = resetCount,
        };
        foreach (var node in sudoku.Nodes)
        {
            // Raw cells and blank cells are left out, so a cell absent from the record has no
            // digit or notes of the player's. A cell with notes only is kept with num 0.
            if (node.isRaw || (node.num == 0 && node.lstCandidate.Count == 0)) continue;
            record.nodes.Add(new SudokuPlayRecordNode
            {
                index = node.index,
                num = node.num,
                strCandidate = string.Join(",", node.lstCandidate.Select(c => c.ToString(CultureInfo.InvariantCulture))),
            });
        }
        PreferenceStore.SetString(RecordKey(level, stage), _json.Write(record));
    }

    /// <summary>The saved play, or null. A record that does not read is logged and removed, so the level starts fresh.</summary>
    public SudokuPlayRecord? GetSudokuPlayRecord(int level, int stage)
    {
        var key = RecordKey(level, stage);
        if (!PreferenceStore.HasKey(key)) return null;
        try
        {
            var record = _json.Read<SudokuPlayRecord>(PreferenceStore.GetString(key));
            // The stored text "null" is valid JSON and reads as null without an error; throwing
            // here sends it down the same discard path as broken text.
            if (record == null) throw new JsonException("empty record");
            // An explicit null in the JSON overrides the property initializers, so both are
            // restored here and callers can loop and split without null checks.
            record.nodes ??= [];
            foreach (var node in record.nodes) node.strCandidate ??= "";
            return record;
        }
        catch (JsonException e)
        {
            Log.Error($"@SudokuModel play record {key} cannot be read ({e.Message}); it is discarded");
            PreferenceStore.DeleteKey(key);
            return null;
        }
    }

    public void RmovePlayRecord(int level, int stage)
    {
        var key = RecordKey(level, stage);
        if (PreferenceStore.HasKey(key)) PreferenceStore.DeleteKey(key);
    }

    /// <summary>
    /// A stored value other than 1 counts as not guided, just like a missing key.
    /// </summary>
    public bool HasRunGuide() => PreferenceStore.HasKey(HAS_RUN_GUIDE_KEY) && PreferenceStore.GetInt(HAS_RUN_GUIDE_KEY, 0) == 1;

    public void SetGuided() => PreferenceStore.SetInt(HAS_RUN_GUIDE_KEY, 1);
}
