using System.Globalization;
using Ponder.Engine.Host;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Texts;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Progress.Brain;

/// <summary>
/// The five brain values, rebuilt from the pass counts (2 for every ten levels passed in the games of a type),
/// the common upper limit of the chart, the ranking percentage and a simulated ranking of fifteen rows.
/// </summary>
public sealed class BrainModel : ModelBase
{
    public const int RANK_ROWS = 15;
    const int RANK_BASE = 10;
    static readonly int[] LIMIT_STEPS = [5, 10, 20, 30, 50, 70, 100];
    const int LIMIT_STEP_ABOVE = 20;

    static BrainModel? _inst;

    int _currSelectFriendIndex;

    BrainModel()
    {
        foreach (var t in arrBrainType) dicBrainValue[t] = 0;
        UpdateCurrBrainValueUpperLimit();
    }

    public static BrainModel inst => _inst ??= new BrainModel();

    public static void Reset() => _inst = null;

    public int currSelectFriendIndex
    {
        get => _currSelectFriendIndex;
        set => SetAndSend(ref _currSelectFriendIndex, value, BrainEvent.SELECT_FRIEND_UPDATE);
    }

    public BrainType[] arrBrainType { get; } = Enum.GetValues<BrainType>();

    public int totalBrainValue { get; private set; }

    public Dictionary<BrainType, int> dicBrainValue { get; } = [];

    public int currBrainValueUpperLimit { get; private set; }

    public void InitBrainValue(LobbyModel lobbyModel)
    {
        totalBrainValue = 0;
        foreach (var t in arrBrainType) dicBrainValue[t] = 0;
        foreach (var game in lobbyModel.lstGames)
        {
            if (game == GameName.DEF || lobbyModel.GetGameBrief(game) is not { } brief) continue;
            if (!dicBrainValue.ContainsKey(brief.brainType)) continue;
            for (int m = 0; m < brief.arrInfos.Length; m++)
                dicBrainValue[brief.brainType] += lobbyModel.GetPassStageNum(game, (GameMode)m) / BrainDefine.ADD_BRAIN_LEVEL * BrainDefine.ONCE_ADD_BRAIN;
        }
        totalBrainValue = dicBrainValue.Values.Sum();
        UpdateCurrBrainValueUpperLimit();
    }

    public void AddBrainValue(BrainType type, int value)
    {
        dicBrainValue[type] = GetBrainValue(type) + value;
        totalBrainValue += value;
        UpdateCurrBrainValueUpperLimit();
        SendEvent(BrainEvent.BRAIN_VALUE_UPDATE);
    }

    public int GetBrainValue(BrainType type) => dicBrainValue.GetValueOrDefault(type);

    public void UpdateCurrBrainValueUpperLimit()
    {
        int top = Math.Max(0, dicBrainValue.Values.DefaultIfEmpty(0).Max());
        foreach (var step in LIMIT_STEPS)
        {
            if (step < top) continue;
            currBrainValueUpperLimit = step;
            return;
        }
        int last = LIMIT_STEPS[^1];
        currBrainValueUpperLimit = last + (top - last + LIMIT_STEP_ABOVE - 1) / LIMIT_STEP_ABOVE * LIMIT_STEP_ABOVE;
    }

    public static string GetBrainTypeDesc(BrainType type) => type switch
    {
        BrainType.LOGIC => GameText.BRAIN_2,
        BrainType.DIGITAL => GameText.BRAIN_3,
        BrainType.CREATIVE => GameText.BRAIN_4,
        BrainType.ANALYSIS => GameText.BRAIN_5,
        BrainType.IMAGINATION => GameText.BRAIN_6,
        _ => "",
    };

    /// <summary>The percentage of players the value is among the best of.</summary>
    public static int GetBrainTop(int value) => value switch
    {
        <= 50 => 100 - value,
        <= 100 => 50 - (int)((value - 50) * 0.5),
        <= 160 => 25 - (int)((value - 100) * 0.25),
        <= 250 => 10 - (int)((value - 160) * 0.1f),
        _ => 1,
    };

    /// <summary>
    /// The ranking percentage as shown beside a value, "Top 100%" for instance: a bare "100%" beside a value of 0
    /// would read as a finished bar.
    /// </summary>
    public static string GetBrainTopText(int value) =>
        string.Format(CultureInfo.InvariantCulture, GameText.BRAIN_TOP, GetBrainTop(value));

    /// <summary>
    /// Fifteen rows for a game: invented rows above and below the player, sorted by brain value, and the player's
    /// own row (no name) last; <paramref name="selfRank"/> is where the caller places it.
    /// </summary>
    public List<PlayerBrainData> SimulateBrainRank(LobbyModel lobbyModel, NpcModel npcModel, GameName gameName, out int selfRank)
    {
        var random = HostServices.Current.Random;
        var names = npcModel.arrNpcData.Select(n => n.name).ToList();
        var rows = new List<PlayerBrainData>();
        selfRank = RANK_BASE - lobbyModel.FetchPassModeCount(gameName);
        selfRank += random.Next(0, 2) == 0 ? 1 : -1;
        if (selfRank <= 0) selfRank = random.Next(0, 2) == 0 ? 1 : 2;
        var type = lobbyModel.GetGameBrief(gameName)?.brainType ?? BrainType.LOGIC;
        int v = GetBrainValue(type);
        for (int i = 1; i < selfRank; i++) rows.Add(new PlayerBrainData(TakeName(names, random), Even(Draw(random, v + 2, (int)(v * 1.5 + 2)))));
        for (int i = selfRank + 1; i <= RANK_ROWS; i++) rows.Add(new PlayerBrainData(TakeName(names, random), Even(Draw(random, (int)(v * 0.5), v - 2))));
        rows.Sort((a, b) => b.brain.CompareTo(a.brain));
        rows.Add(new PlayerBrainData("", v));
        return rows;
    }

    /// <summary>A random remaining name, removed from the list; with none left the row stays nameless.</summary>
    static string TakeName(List<string> names, Random random)
    {
        if (names.Count == 0) return "";
        int i = random.Next(names.Count);
        var name = names[i];
        names.RemoveAt(i);
        return name;
    }

    static int Draw(Random random, int from, int to) => from >= to ? from : random.Next(from, to);

    static int Even(int n) => n - (((n % 2) + 2) % 2);
}
