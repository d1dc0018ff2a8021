/*
 * Loads the JSON array of names from the resource store and keeps it in one lazily made shared
 * instance. Making the instance reads nothing: arrNpcData stays empty until Init has run.
 */
using System.Text.Json;
using Ponder.Engine.Logging;
using Ponder.Engine.Resources;
using Ponder.Game.Framework.Texts;
using Ponder.Game.Framework.Json;

namespace Ponder.Game.Progress.Brain;

/// <summary>A name of the simulated ranking; <see cref="name"/> is its translation.</summary>
public sealed class NpcData
{
    public string name_t { get; set; } = "";

    public string name => GameText._(name_t);
}

/// <summary>The names that fill the simulated ranking, from "bundle/RandomNameData".</summary>
public sealed class NpcModel
{
    public const string DATA_PATH = "bundle/RandomNameData";

    static NpcModel? _inst;

    public static NpcModel inst => _inst ??= new NpcModel();

    public static void Reset() => _inst = null;

    public NpcData[] arrNpcData { get; set; } = [];

    public void Init()
    {
        var text = ResourceStore.LoadText(DATA_PATH);
        if (text == null)
        {
            Log.Error("Load RandomNameData Fail!!!");
            return;
        }
        try
        {
            // A JSON null gives an empty array. Malformed text throws before the assignment, so
            // the earlier array stays and only the log tells.
            arrNpcData = GameJson.Plain.Read<NpcData[]>(text) ?? [];
        }
        catch (JsonException e)
        {
            Log.Error("Load RandomNameData Fail!!! " + e.Message);
        }
    }
}
