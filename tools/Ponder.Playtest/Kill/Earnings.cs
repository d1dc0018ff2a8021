using System.Globalization;
using Ponder.Game.Progress.Brain;
using Ponder.Game.Progress.Char;
using Ponder.Game.Shell.Catalogue;
using Ponder.Playtest.Levels;

namespace Ponder.Playtest.Kill;

/// <summary>
/// What the player has earned, as one line of "name=value" figures: coins, player level and experience, brain
/// value, and the passed stages of each game's modes. None of them falls while levels are won by pointer.
/// </summary>
public sealed record Earnings(IReadOnlyDictionary<string, int> Figures)
{
    const string Level = "level";
    const string Experience = "exp";

    /// <summary>The earnings the running game holds now.</summary>
    public static Earnings Now(string assets)
    {
        var figures = new SortedDictionary<string, int>(StringComparer.Ordinal)
        {
            ["coins"] = CharModel.inst.gold,
            [Level] = CharModel.inst.level,
            [Experience] = CharModel.inst.exp,
            ["brain"] = BrainModel.inst.totalBrainValue,
        };
        foreach (var name in LevelPlayers.All.SelectMany(p => p.Games))
        {
            var folder = LobbyUtils.GetGameLevelDataFolderName(name);
            foreach (var mode in ModesOf(assets, folder))
                figures[FormattableString.Invariant($"{folder}:{(int)mode + 1}")] = LobbyModel.Instance.GetPassStageNum(name, mode);
        }
        return new Earnings(figures);
    }

    static readonly Dictionary<string, GameMode[]> _modes = [];

    static GameMode[] ModesOf(string assets, string folder)
    {
        if (!_modes.TryGetValue(folder, out var modes))
            _modes[folder] = modes = [.. LevelsCommand.ShippedLevels(assets, folder).Select(l => l.mode).Distinct()];
        return modes;
    }

    /// <summary>The figures in brief: coins, level, experience, brain value and the passed stages of all games.</summary>
    public string Summary() => FormattableString.Invariant(
        $"{Figures.GetValueOrDefault("coins")} coins, level {Figures.GetValueOrDefault(Level)} with {Figures.GetValueOrDefault(Experience)} experience, brain value {Figures.GetValueOrDefault("brain")}, {Figures.Where(f => f.Key.Contains(':')).Sum(f => f.Value)} stages passed");

    public override string ToString() =>
        string.Join(' ', Figures.Select(f => FormattableString.Invariant($"{f.Key}={f.Value}")));

    public static Earnings Parse(string text) => new(text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
        .Select(pair => pair.Split('='))
        .ToDictionary(p => p[0], p => int.Parse(p[1], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture), StringComparer.Ordinal));

    /// <summary>Every figure that is below the earlier one, as "name was X, is Y"; level and experience count as one.</summary>
    public IReadOnlyList<string> ShortOf(Earnings earlier)
    {
        var missing = new List<string>();
        foreach (var (name, was) in earlier.Figures)
        {
            if (name is Level or Experience) continue;
            int now = Figures.GetValueOrDefault(name);
            if (now < was) missing.Add(FormattableString.Invariant($"{name} was {was}, is {now}"));
        }
        var (level, exp) = (Figures.GetValueOrDefault(Level), Figures.GetValueOrDefault(Experience));
        var (wasLevel, wasExp) = (earlier.Figures.GetValueOrDefault(Level), earlier.Figures.GetValueOrDefault(Experience));
        if (level < wasLevel || (level == wasLevel && exp < wasExp))
            missing.Add(FormattableString.Invariant($"level {wasLevel} with {wasExp} experience became level {level} with {exp}"));
        return missing;
    }
}
