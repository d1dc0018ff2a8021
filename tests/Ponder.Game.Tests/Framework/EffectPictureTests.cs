/*
 * Draws several effects together on one stage, takes a snapshot and checks a few pixels: a
 * gradient bar, a star polygon, a card turned in depth, particles and a toast. It uses the source
 * assets, so the expected colours depend on the NORMAL theme there. The positions set in the test
 * decide which pixels can be sampled.
 */
using System.Numerics;
using Ponder.Engine.Animation;
using Ponder.Engine.Drawing;
using Ponder.Engine.Resources;
using Ponder.Engine.Scene;
using Ponder.Engine.Text;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Effects;
using SkiaSharp;

namespace Ponder.Game.Tests.Framework;

public sealed class EffectPictureTests : IDisposable
{
    readonly FrameworkFixture _f = new();

    public EffectPictureTests()
    {
        // The particle prefab comes from the source assets, so the root must be set before it is
        // loaded.
        ResourceStore.SetRoot(AssetLocator.FindSourceAssets()!);
        TextWidgets.Register();
    }

    public void Dispose()
    {
        // Asking HasInstance first avoids creating the manager only to destroy it.
        if (MyFloatTextManager.HasInstance) MyFloatTextManager.Instance.DestroyNode();
        Ponder.Engine.Layouts.UIPackage.RemoveAllPackages();
        _f.Dispose();
    }

    [Fact]
    public void Effects_draw_over_a_screen()
    {
        var ui = _f.Stage.UI;
        ui.Palette = Palette.Parse("NORMAL", File.ReadAllText(Path.Combine(AssetLocator.FindSourceAssets()!, "themes", "NORMAL.json")));
        var bar = ui.AddChild(new MeshGraphic("bar") { Color = ColorRef.Parse("accent") });
        bar.SetPosition(32, 80);
        bar.SetSize(576, 48);
        bar.AddModifier(new Gradint { color = new SKColor(0xF9, 0xC4, 0x40), isMid = false, mDirection = Gradint.Direction.Horizontal });

        var star = ui.AddChild(new Node("star"));
        var corners = Enumerable.Range(0, 10).Select(i =>
        {
            // Ten corners 36 degrees apart, starting at the top, with radius 90 and 38 in turn: a
            // five-pointed star around 170,290.
            float a = -MathF.PI / 2 + i * MathF.PI / 5, r = i % 2 == 0 ? 90 : 38;
            return star.AddChild(new Node($"p{i}") { Position = new Vector2(170 + r * MathF.Cos(a), 290 + r * MathF.Sin(a)) });
        }).ToArray();
        star.AddBehaviour(new MyPolygon2D { vertices = corners, material = ColorRef.Parse("coin") });

        var card = ui.AddChild(new Shape("card"));
        card.SetPosition(340, 200);
        card.SetSize(240, 180);
        card.DrawRect(0, ColorRef.None, ColorRef.Parse("accent"), 32);
        var label = card.AddChild(new Label("title") { Text = "2-7", FontSize = 44, Bold = true, Color = ColorRef.White, Align = HorizontalAlign.Center, VerticalAlign = VerticalAlign.Middle });
        label.SetSize(240, 180);
        // Turning about the left edge keeps that edge at x 340, so 360,290 still falls on the
        // card.
        card.SetPivot(0, 0.5f);
        card.RotationY = 40;

        var spark = ResourceStore.Load<Template>("Prefabs/FX/spark_FX")!;
        UIParticleTool.PlayParticle(spark, ui, new Vector2(300, 600), true, -1, null, true);
        UIParticleTool.FlyParticle(spark, [new(80, 1000, 0), new(320, 760, 0), new(560, 1000, 0)], 1.2f, null, null, EaseType.SineInOut, 10);
        MyFloatTextManager.Instance.ShowFloatText("No network connection");
        // 12 frames of 1/30 make 0.4 seconds, so the flight of 1.2 seconds is caught on its way.
        _f.Frames(12, 1 / 30.0);

        using var shot = _f.Stage.Snapshot();
        // The saved picture is for looking at; the checks read the snapshot itself.
        using (var file = File.Create(Path.Combine(Path.GetTempPath(), "ponder-effects.png")))
            shot.Encode(file, SKEncodedImageFormat.Png, 90);

        // Both points lie inside the bar, which runs from 32 to 608, near its two ends, so equal
        // colours would mean no gradient.
        Assert.NotEqual(shot.GetPixel(40, 104), shot.GetPixel(600, 104));
        Assert.Equal(new SKColor(0xF9, 0xC4, 0x40), shot.GetPixel(170, 290));
        Assert.Equal(new SKColor(0x4F, 0x5B, 0xD5), shot.GetPixel(360, 290));
    }
}
