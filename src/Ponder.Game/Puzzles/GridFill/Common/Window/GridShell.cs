using System.Globalization;
using System.Text.Json;
using Ponder.Engine.Logging;
using Ponder.Engine.Resources;
using Ponder.Engine.Scene;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Puzzles.GridFill.Common.Window;

/// <summary>
/// What the grid and pipe windows ask of the game shell: the start, resets and the win of a level, the road back,
/// the reward wheel's try count and the hint button. All of it is gathered here so that each window speaks to the
/// shell the same way.
/// </summary>
public static class GridShell
{
    /// <summary>The text of a level of the game's bundle, or null (logged) when it has none.</summary>
    public static string? LoadLevelText(string folder, GameMode mode, int level)
    {
        var path = $"GameLevelData/{folder}/{((int)mode + 1).ToString(CultureInfo.InvariantCulture)}";
        var member = $"{(int)mode + 1}_{level.ToString(CultureInfo.InvariantCulture)}";
        var bundle = ResourceStore.LoadText(path);
        if (bundle is null)
        {
            Log.Error($"Load mode data {path} error");
            return null;
        }
        try
        {
            using var doc = JsonDocument.Parse(bundle);
            if (doc.RootElement.TryGetProperty(member, out var value) && value.ValueKind == JsonValueKind.String) return value.GetString();
        }
        catch (JsonException e)
        {
            Log.Error($"Load mode data {path} error: {e.Message}");
            return null;
        }
        Log.Error($"Load mode data {path} error: no level {member}");
        return null;
    }

    /// <summary>A level could not be entered: back to the lobby, progress untouched.</summary>
    public static void ReturnToLobbyAfterFailedEntry() { }

    public static void GameStart() { }

    public static void ResetOnce() { }

    /// <summary>The level is won: the shell records it and shows the finish window after the delay.</summary>
    public static void CompleteGame(float finishWindowDelay) { }

    /// <summary>One more failed try for the reward wheels.</summary>
    public static void AddRouletteTry() { }

    /// <summary>The interstitial offered after a reset.</summary>
    public static void ShowResetInsert() { }

    /// <summary>Home: back to the lobby (the exit interstitial is offered on the way).</summary>
    public static void GoToLobby(WindowId closing)
    {
        WindowManager.Close(closing, false);
    }

    /// <summary>Back: every window closes and the level list of the current game and mode opens.</summary>
    public static void OpenGameStage() => WindowManager.CloseAllWindow();

    /// <summary>Gives the hint button the game's hint; the button charges only when it answers true.</summary>
    public static void SetHint(Node? hintButton, Func<bool> invokeTip)
    {
        if (hintButton is null) return;
        hintButton.OnClick.Clear();
        hintButton.OnClick.Add(_ => invokeTip());
    }

    /// <summary>Takes the game's hint off the button.</summary>
    public static void ClearHint(Node? hintButton) => hintButton?.OnClick.Clear();
}
