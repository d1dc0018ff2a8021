using System.Reflection;
using Ponder.Game.Framework.Texts;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Playtest.Screens;

/// <summary>
/// What a dialog is opened with when it is shown on its own: for each parameter of its shortest constructor, a
/// value of the kind the game passes (a real text of the game, a count, the game being shown, a harder mode, no
/// callback). Null when a parameter is of a kind only play can make (a solver's answer).
/// </summary>
public static class SampleArguments
{
    const int SAMPLE_COUNT = 50;

    public static object?[]? For(Type windowType, GameName game)
    {
        var constructor = windowType.GetConstructors().OrderBy(c => c.GetParameters().Length).FirstOrDefault();
        if (constructor == null) return null;
        var values = new List<object?>();
        foreach (var p in constructor.GetParameters())
        {
            if (!TryValue(p, game, out var value)) return null;
            values.Add(value);
        }
        return [.. values];
    }

    static bool TryValue(ParameterInfo p, GameName game, out object? value)
    {
        var type = p.ParameterType;
        var name = p.Name ?? "";
        value = type switch
        {
            _ when type == typeof(string) && name.Contains("scene", StringComparison.OrdinalIgnoreCase) => SceneDef.LOBBY,
            _ when type == typeof(string) => GameText.COMMON_11,
            _ when type == typeof(int) && name.Contains("index", StringComparison.OrdinalIgnoreCase) => 0,
            _ when type == typeof(int) => SAMPLE_COUNT,
            _ when type == typeof(bool) => false,
            _ when type == typeof(GameName) => game,
            _ when type == typeof(GameMode) => GameMode.NORMAL,
            _ when type.IsEnum => Enum.GetValues(type).GetValue(0),
            _ when typeof(Delegate).IsAssignableFrom(type) => null,
            _ => Missing,
        };
        return !ReferenceEquals(value, Missing);
    }

    static readonly object Missing = new();
}
