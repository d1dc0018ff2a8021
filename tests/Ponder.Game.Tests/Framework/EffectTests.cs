/*
 * Checks the effect helpers on a live stage: particle timing and clean-up, flights along paths,
 * toasts, polygons, gradients and spinning nodes. Most tests build a small node tree or load the
 * spark prefab, run a number of frames and look at what is left. Frames without a length last a
 * sixtieth of a second, so frame counts stand for times. Listeners on the static log and message
 * hubs are removed in finally blocks, and Dispose clears the toast manager and the packages.
 */
using System.Numerics;
using Ponder.Engine.Animation;
using Ponder.Engine.Drawing;
using Ponder.Engine.Particles;
using Ponder.Engine.Resources;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Effects;
using Ponder.Game.Framework.Events;

namespace Ponder.Game.Tests.Framework;

public sealed class EffectTests : IDisposable
{
    /// <summary>
    /// A single burst with no steady rate, so the effect is over after at most 0.4 seconds.
    /// </summary>
    const string Spark = """
        <component size="40,40">
          <particles name="sparks" size="40,40" burst="12" rate="0" life="0.2,0.4" speed="80,160" angle="0,360" gravity="0" colors="accent|coin"/>
        </component>
        """;

    readonly FrameworkFixture _f = new();

    public EffectTests()
    {
        // Written before any test body runs, because SparkTemplate loads it by this path without
        // the extension.
        _f.Write("Prefabs/FX/spark.xml", Spark);
        Ponder.Engine.Text.TextWidgets.Register();
    }

    public void Dispose()
    {
        if (MyFloatTextManager.HasInstance) MyFloatTextManager.Instance.DestroyNode();
        Ponder.Engine.Layouts.UIPackage.RemoveAllPackages();
        _f.Dispose();
    }

    static Template SparkTemplate => ResourceStore.Load<Template>("Prefabs/FX/spark")!;

    /// <summary>
    /// The systems hang below a plain node, so the helpers have to search the children. The name
    /// "fx" appears in the expected error texts.
    /// </summary>
    static Node Effect(params ParticleSystem[] systems)
    {
        var root = new Node("fx");
        foreach (var s in systems) root.AddChild(s);
        return root;
    }

    /// <summary>
    /// A system lasts its start delay plus the longer of its life and, if it has a rate, its
    /// duration: 1 + max(3, 1) = 4. For a burst alone the duration is ignored: 0.5 + 1.5 = 2. The
    /// longest system decides, one that emits nothing counts 0, and a rate with duration 0 loops,
    /// which makes the whole effect -1.
    /// </summary>
    public static TheoryData<ParticleSystem[], float> Lengths => new()
    {
        { [], 0f },
        { [new() { Burst = 0, Rate = 0, LifeMax = 5 }], 0f },
        { [new() { Burst = 10, Rate = 0, LifeMax = 1.5f, StartDelay = 0.5f, Duration = 9 }], 2f },
        { [new() { Burst = 0, Rate = 5, Duration = 3, LifeMax = 1, StartDelay = 1 }], 4f },
        { [new() { Burst = 0, Rate = 5, Duration = 0.5f, LifeMax = 2 }, new() { Burst = 3, LifeMax = 1 }], 2f },
        { [new() { Burst = 3, LifeMax = 1 }, new() { Rate = 5, Duration = 0 }], -1f },
    };

    [Theory]
    [MemberData(nameof(Lengths))]
    public void An_effect_lasts_by_its_systems(ParticleSystem[] systems, float seconds) =>
        Assert.Equal(seconds, ParticleSystemTool.GetParticleSystemTime(Effect(systems)), 4);

    [Fact]
    public void An_inactive_system_does_not_count()
    {
        // Left active, this system would loop and make the result -1; switched off, it leaves the
        // burst's 1 second.
        var looping = new ParticleSystem { Rate = 5 };
        var fx = Effect(looping, new ParticleSystem { Burst = 2, LifeMax = 1 });
        looping.SetActive(false);
        Assert.Equal(1f, ParticleSystemTool.GetParticleSystemTime(fx));
    }

    [Fact]
    public void A_played_effect_completes_once_and_can_dispose_itself()
    {
        int done = 0;
        var particle = UIParticleTool.PlayParticle(SparkTemplate, _f.Stage.UI, new Vector2(100, 100), true, -1, () => done++, true);
        // The burst is out as soon as the effect is played, before a frame has run.
        Assert.True(particle.particle!.Descendants().OfType<ParticleSystem>().Single().LiveCount > 0);
        // 40 frames are about 0.67 seconds, past the longest spark life of 0.4.
        _f.Frames(40);
        Assert.Equal(1, done);
        Assert.True(particle.IsDisposed);
    }

    [Theory]
    [InlineData("destroy", false, "")]
    [InlineData("hide", false, "")]
    [InlineData("destroy", true, "can auto destory loop particle:fx")]
    [InlineData("hide", true, "can auto hide loop particle:fx")]
    public void An_effect_goes_or_hides_once_played_and_a_looping_one_is_reported(string act, bool loops, string error)
    {
        var errors = new List<string>();
        // Only errors are kept, so other log messages cannot upset the comparison.
        Ponder.Engine.Logging.LogListener listen = (m, _, t) => { if (t == Ponder.Engine.Logging.LogType.Error) errors.Add(m); };
        Ponder.Engine.Logging.Log.MessageReceived += listen;
        try
        {
            var fx = _f.Stage.World.AddChild(Effect(loops ? new ParticleSystem { Rate = 5 } : new ParticleSystem { Burst = 3, LifeMax = 0.25f }));
            if (act == "destroy") fx.AddBehaviour<ParticleAutoDestory>();
            else fx.AddBehaviour<ParticleAutoHide>();
            // Half a second, twice the life of the finite burst.
            _f.Frames(30);

            Assert.Equal(error == "" ? [] : [error], errors);
            // Only a finite effect is destroyed. A looping one is reported and left as it was,
            // neither disposed nor hidden.
            Assert.Equal(!loops && act == "destroy", fx.IsDisposed);
            // Hiding clears ActiveSelf without disposing; a destroyed node still has it set.
            Assert.Equal(loops || act == "destroy", fx.ActiveSelf);
        }
        finally
        {
            Ponder.Engine.Logging.Log.MessageReceived -= listen;
        }
    }

    [Fact]
    public void A_hit_effect_tells_its_point_once_played()
    {
        var told = new List<object?>();
        Listener listen = told.Add;
        Message.AddListener(MsgType.OL_HIT_EFFECT_COMPLETE, listen);
        try
        {
            var fx = _f.Stage.World.AddChild(Effect(new ParticleSystem { Burst = 3, LifeMax = 0.25f }));
            fx.AddBehaviour(new HitEffectProxy { pointIndex = 7 });
            // 5 frames are about 0.08 seconds, within the life of 0.25; the 20 after them bring
            // the total to about 0.42.
            _f.Frames(5);
            Assert.Empty(told);
            _f.Frames(20);
            // The message carries the point index itself and is sent once.
            Assert.Equal([7], told);
        }
        finally
        {
            Message.RemoveListener(MsgType.OL_HIT_EFFECT_COMPLETE, listen);
        }
    }

    [Fact]
    public void Colours_set_from_a_number_are_opaque()
    {
        var image = new Image();
        // The top byte of this number is 0, yet the colour must come out with alpha 255.
        image.SetColor(0x12AB34u);
        var shape = new Shape();
        shape.SetColor(0xFF000000u | 0x00FF00u);
        Assert.Equal(new SkiaSharp.SKColor(0x12, 0xAB, 0x34, 255), image.Color);
        Assert.Equal(new SkiaSharp.SKColor(0, 0xFF, 0, 255), shape.FillColor);
    }

    [Fact]
    public void An_effect_goes_at_the_end_or_behind_the_other_children()
    {
        var parent = _f.Stage.UI.AddChild(new Node("parent"));
        parent.AddChild(new Node("a"));
        parent.AddChild(new Node("b"));
        // Index -1 puts the effect after the existing children, and 0 puts it before them, which
        // draws it behind.
        var last = UIParticleTool.PlayParticle(SparkTemplate, parent, Vector2.Zero, false, -1, null, true);
        var first = UIParticleTool.PlayParticle(SparkTemplate, parent, Vector2.Zero, false, 0, null, true);
        Assert.Same(first, parent.GetChildAt(0));
        Assert.Same(last, parent.GetChildAt(parent.ChildCount - 1));
    }

    [Fact]
    public void A_flight_of_two_points_is_straight_and_of_more_is_a_curve_through_them()
    {
        // A single point gives no path, so there is no tween.
        Assert.Null(UIParticleTool.FlyParticle(SparkTemplate, [new(0, 0, 0)], 1, null, null, EaseType.Linear, 10));

        bool arrived = false;
        var tween = UIParticleTool.FlyParticle(SparkTemplate, [new(100, 100, 0), new(300, 100, 0)], 1, null, () => arrived = true, EaseType.Linear, 10)!;
        // Single also shows that the refused flight above left no particle on the stage.
        var flying = _f.Stage.UI.Children.OfType<UIParticle>().Single();
        _f.Frames(30);
        Assert.Equal(100, flying.Y, 3);
        // Halfway through one second, linear motion from 100 to 300 is near 200; the range allows
        // for a few frames either way.
        Assert.InRange(flying.X, 180, 220);
        // 70 frames in all pass the end of the flight, which calls back and disposes the particle.
        _f.Frames(40);
        Assert.True(arrived);
        Assert.True(flying.IsDisposed);

        var path = MotionPath.CatmullRom([new(0, 0, 0), new(100, 100, 0), new(200, 0, 0)], 10);
        // The count is points times steps plus one: 3 * 10 + 1 = 31.
        Assert.Equal(31, path.Count);
        Assert.Equal(new Vector3(0, 0, 0), path[0]);
        Assert.Equal(new Vector3(200, 0, 0), path[^1]);
        Assert.Contains(path, p => Vector3.Distance(p, new(100, 100, 0)) < 0.01f);
        // The curve stays above the line between its ends and does not dip below it on the way.
        Assert.All(path.Skip(1).SkipLast(1), p => Assert.True(p.Y > 0));
    }

    [Fact]
    public void Six_finished_toasts_leave_five_for_reuse()
    {
        // Replaces the fixture's root, since the toasts are loaded from the source assets.
        ResourceStore.SetRoot(AssetLocator.FindSourceAssets()!);
        var manager = MyFloatTextManager.Instance;
        for (int i = 0; i < 6; i++) manager.ShowFloatText($"Toast {i}");
        // GetBehaviour gives null for nodes without the behaviour, and OfType drops those.
        var toasts = _f.Stage.UI.Descendants().Select(n => n.GetBehaviour<VelFloatText>()).OfType<VelFloatText>().ToList();
        // Six toasts are showing and a seventh stands by inactive, so the two counts differ by
        // one.
        Assert.Equal(7, toasts.Count);
        Assert.Equal(6, toasts.Count(t => t.Node.ActiveSelf));
        _f.Frames(130);
        // The stack keeps at most five finished toasts, so one of the six is not kept.
        Assert.Equal(5, manager.floatTextStack.Count);
        Assert.All(manager.floatTextStack, t => Assert.False(t.Node.ActiveSelf));
        // The top of the stack is the one the next call should take, so it must light up again
        // with the new text.
        var reused = manager.floatTextStack.Peek();
        manager.ShowFloatText("Again");
        Assert.True(reused.Node.ActiveSelf);
        Assert.Equal("Again", reused.floatText.Text);
    }

    /// <summary>
    /// A simple polygon of n corners gives n - 2 triangles, and two points give none. The square
    /// comes in both windings, and the last shape has a notch at 5,3.
    /// </summary>
    public static TheoryData<Vector2[], int> Polygons => new()
    {
        { [new(0, 0), new(10, 0)], 0 },
        { [new(0, 0), new(10, 0), new(0, 10)], 1 },
        { [new(0, 0), new(10, 0), new(10, 10), new(0, 10)], 2 },
        { [new(0, 0), new(0, 10), new(10, 10), new(10, 0)], 2 },
        { [new(0, 0), new(10, 0), new(10, 10), new(5, 3), new(0, 10)], 3 },
    };

    [Theory]
    [MemberData(nameof(Polygons))]
    public void Polygons_cut_into_triangles_that_cover_them(Vector2[] corners, int triangles)
    {
        var indices = new Triangulator(corners).Triangulate();
        Assert.Equal(triangles * 3, indices.Length);
        // The triangle count alone would not reveal a wrong cut. The notched shape has area 100 -
        // 35 = 65, while a plain fan from its first corner would add up to 50 + 10 + 25 = 85.
        float area = 0;
        for (int i = 0; i < indices.Length; i += 3)
        {
            Vector2 a = corners[indices[i]], b = corners[indices[i + 1]], c = corners[indices[i + 2]];
            area += MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X)) / 2;
        }
        // Area depends on the winding for its sign, so its absolute value is compared.
        Assert.Equal(MathF.Abs(new Triangulator(corners).Area()), area, 3);
    }

    [Fact]
    public void A_polygon_follows_its_markers()
    {
        var holder = _f.Stage.UI.AddChild(new Node("poly"));
        var markers = new[] { new Vector2(0, 0), new(100, 0), new(100, 100) }.Select(p => holder.AddChild(new Node { Position = p })).ToArray();
        var polygon = holder.AddBehaviour(new MyPolygon2D { vertices = markers });
        _f.Frames(1);
        Assert.Equal(3, polygon.Renderer!.Mesh.currentIndexCount);
        markers[2].Position = new(0, 100);
        // The mesh picks up the moved marker during a frame, not when the position is set.
        _f.Frames(1);
        Assert.Equal(new Vector3(0, 100, 0), polygon.Renderer.Mesh.Vertices[2].position);
    }

    [Fact]
    public void A_middle_gradient_splits_a_quad_into_four_triangles()
    {
        var graphic = new MeshGraphic { Color = SkiaSharp.SKColors.Red };
        graphic.SetSize(100, 40);
        graphic.AddModifier(new Gradint { color = SkiaSharp.SKColors.Yellow });
        var mesh = graphic.Mesh;
        // Four corners and two points on the middle line make 6 vertices, and four triangles use
        // 12 indices.
        Assert.Equal(6, mesh.currentVertCount);
        Assert.Equal(12, mesh.currentIndexCount);
        Assert.Equal(SkiaSharp.SKColors.Yellow, mesh.Vertices[2].color);
        // Vertex 2 is the middle of the top edge, 100 / 2 = 50, where the gradient has its own
        // colour.
        Assert.Equal(new Vector3(50, 0, 0), mesh.Vertices[2].position);
    }

    [Fact]
    public void A_plain_gradient_runs_from_the_first_colour_to_its_own()
    {
        var graphic = new MeshGraphic { Color = SkiaSharp.SKColors.Black };
        graphic.SetSize(100, 40);
        graphic.AddModifier(new Gradint { color = SkiaSharp.SKColors.White, isMid = false, mDirection = Gradint.Direction.Horizontal });
        var mesh = graphic.Mesh;
        // Holds only if the vertices all lie on the two ends, so it also shows that no middle line
        // was added.
        Assert.All(mesh.Vertices, v => Assert.Equal(v.position.X == 0 ? SkiaSharp.SKColors.Black : SkiaSharp.SKColors.White, v.color));
    }

    [Fact]
    public void The_end_of_an_animation_is_told()
    {
        string? ended = null;
        Listener listener = p => ended = (string?)p;
        Message.AddListener(MsgType.ANIMATION_PLAY_COMPLETE, listener);
        try
        {
            var c = _f.Stage.UI.AddChild(new Component("fx"));
            // The exit is called directly, without playing an animation; the message carries the
            // name given here.
            c.AddBehaviour<AnimationController>().OnAnimationExit("pop");
            Assert.Equal("pop", ended);
        }
        finally
        {
            Message.RemoveListener(MsgType.ANIMATION_PLAY_COMPLETE, listener);
        }
    }

    [Fact]
    public void A_spinning_node_turns_a_hundred_degrees_a_second()
    {
        var coin = _f.Stage.UI.AddChild(new Node("coin"));
        coin.AddBehaviour<Rotate>();
        // 30 frames of 1/30 make one second; the comparison is to the whole degree, which absorbs
        // rounding in the sum.
        _f.Frames(30, 1 / 30.0);
        Assert.Equal(100, coin.RotationY, 0);
    }
}
