using System.Numerics;
using Ponder.Engine.Drawing;
using Ponder.Engine.Resources;
using Ponder.Engine.Scene;
using Ponder.Game.Boot;
using Ponder.Game.Framework.Timing;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Shapes;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Road;
using SkiaSharp;

namespace Ponder.Game.Tests.Puzzles.Shapes;

/// <summary>
/// A stage on the real assets with the shape games' windows and entries registered, stepped frame by frame, and a
/// pointer that presses, moves and lets go as a player's finger does.
/// </summary>
sealed class ShapeWindowFixture : WindowStageDriver, IDisposable
{
    readonly Node _core;

    public ShapeWindowFixture(string theme = "NORMAL", string? assets = null)
    {
        ProcessReset.All();
        Engine.Storage.PreferenceStore.Open(Directory.CreateTempSubdirectory("ponder-shapes").FullName);
        ResourceStore.SetRoot(assets ?? AssetLocator.FindSourceAssets() ?? throw new InvalidOperationException("no assets"));
        Stage = new Stage();
        Engine.Text.TextWidgets.Register();
        ScreenCheck.UseTheme(theme);
        Stage.Background = Palette.Current["paper"];
        _core = new Node("Core");
        Stage.Root.AddChild(_core);
        _core.AddBehaviour<Core>();
        foreach (var (binder, package, rows) in ShapesWindows.Packages()) WinTool.InitWindowPackage(binder, package, rows);
        foreach (var (entry, games) in ShapesGames.Entries()) GameManager.inst.Register(entry, games);
        // The bars' buttons come from the common package, as in the game.
        LoadCommon();
    }

    protected override string PictureFolder => "ponder-shapes";

    public override Stage Stage { get; }

    /// <summary>Enters a level through the game's entry, as the lobby does, and lets its window come up.</summary>
    public void Enter(GameName game, GameMode mode, int level)
    {
        GameSltInfo.gameName = game;
        GameSltInfo.mode = mode;
        GameSltInfo.num = level;
        GameManager.inst.ChangeGame(game, false);
        Frames(3);
    }

    /// <summary>Enters every shipped level of the folder in turn, naming each ("{mode+1}_{stage}") once its window is up.</summary>
    public IEnumerable<string> EnterEvery(GameName game, string folder)
    {
        foreach (var (name, _) in ShippedLevels.Of(folder))
        {
            var parts = name.Split('_');
            Enter(game, (GameMode)(int.Parse(parts[0], System.Globalization.CultureInfo.InvariantCulture) - 1), int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture));
            yield return name;
        }
    }

    /// <summary>
    /// What is wrong with a tray: waiting pieces over the board's card (and its shadow), over the bottom bar, outside
    /// the side margins or over one another.
    /// </summary>
    public static List<string> TrayFaults(IReadOnlyList<Node> pieces, Node card, float cardShadow, Node bar)
    {
        var faults = new List<string>();
        var cardBox = ScreenBox(card, cardShadow);
        var barBox = ScreenBox(bar);
        // Less half a pixel each way, for the rounding of positions and scales.
        var boxes = pieces.Select(p => ScreenBox(p).Inflate(-0.5f)).ToList();
        for (int i = 0; i < boxes.Count; i++)
        {
            var b = boxes[i];
            if (b.Overlaps(cardBox)) faults.Add($"piece {i} lies over the board");
            if (b.Overlaps(barBox)) faults.Add($"piece {i} lies over the bottom bar");
            if (b.Left < SIDE_MARGIN || b.Right > 640 - SIDE_MARGIN) faults.Add($"piece {i} leaves the side margin ({b.Left:0.0} to {b.Right:0.0})");
            for (int j = 0; j < i; j++)
                if (b.Overlaps(boxes[j])) faults.Add($"pieces {j} and {i} overlap");
        }
        return faults;
    }

    /// <summary>The screen's side margin.</summary>
    public const float SIDE_MARGIN = 32;

    /// <summary>The three Tangram sets and their level folders.</summary>
    public static TheoryData<GameName, string> TangramSets => new()
    {
        { GameName.TANGRAM, "Tangram" },
        { GameName.TANGRAM_CLASSIC, "TangramClassic" },
        { GameName.TANGRAM_SHAPES, "TangramShapes" },
    };

    public T Window<T>(WindowId id) where T : WindowExtend =>
        WindowManager.GetWindow(id) as T ?? throw new InvalidOperationException($"{id} is not open");

    /// <summary>Shape drags take a few more steps, so that snapping sees the piece on its way.</summary>
    public new void Drag(Vector2 from, Vector2 to, int steps = 6) => base.Drag(from, to, steps);

    /// <summary>
    /// The screen points over <paramref name="area"/> that differ between a picture taken after
    /// <paramref name="first"/> seconds and one taken <paramref name="then"/> seconds later: what moved in between.
    /// </summary>
    public List<Vector2> ChangedPixels(Node area, double first, double then)
    {
        Wait(first);
        using var a = Stage.Snapshot();
        Wait(then);
        using var b = Stage.Snapshot();
        var changed = new List<Vector2>();
        for (int y = 0; y < a.Height; y++)
            for (int x = 0; x < a.Width; x++)
            {
                SKColor p = a.GetPixel(x, y), q = b.GetPixel(x, y);
                var local = area.GlobalToLocal(new Vector2(x + 0.5f, y + 0.5f));
                if (local.X < 0 || local.Y < 0 || local.X > area.Width || local.Y > area.Height) continue;
                if (Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue) > 24) changed.Add(new Vector2(x + 0.5f, y + 0.5f));
            }
        return changed;
    }

    public void Dispose()
    {
        WindowManager.CloseAllWindow();
        Frames(1);
        ProcessReset.All();
        _core.Dispose();
        Core.inst = null;
    }
}
