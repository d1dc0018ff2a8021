using System.Text.Json;
using Ponder.Engine.Logging;
using Ponder.Engine.Resources;
using Ponder.Game.Framework.Json;

namespace Ponder.Game.Lobby.Views;

/// <summary>One row of the coin bursts: for amounts from Min up to below Max (-1: no bound), Count coins in a box.</summary>
public sealed record CoinGroupInfo(int Min, int Max, int Count, float XRange, float YRange)
{
    public bool Holds(int amount) => amount >= Min && (Max == -1 || amount < Max);
}

/// <summary>How many coins a flight shows for an amount, from "scriptableObject/SO_CoinCountGroup".</summary>
public sealed class SO_CoinCountGroup
{
    public const string RESOURCE_PATH = "scriptableObject/SO_CoinCountGroup";

    public List<CoinGroupInfo> CoinGroupInfoList { get; init; } = [];

    /// <summary>The first row that holds the amount, or null.</summary>
    public CoinGroupInfo? GetInfo(int count) => CoinGroupInfoList.FirstOrDefault(r => r.Holds(count));

    public static SO_CoinCountGroup Load()
    {
        var text = ResourceStore.LoadText(RESOURCE_PATH);
        if (text == null)
        {
            Log.Error($"{RESOURCE_PATH} is missing; flights use the default burst");
            return new SO_CoinCountGroup();
        }
        try
        {
            return GameJson.Plain.Read<SO_CoinCountGroup>(text) ?? new SO_CoinCountGroup();
        }
        catch (JsonException e)
        {
            Log.Error($"{RESOURCE_PATH} cannot be read: {e.Message}");
            return new SO_CoinCountGroup();
        }
    }
}
