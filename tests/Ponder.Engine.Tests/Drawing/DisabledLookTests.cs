using Ponder.Engine.Drawing;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using SkiaSharp;

namespace Ponder.Engine.Tests.Drawing;

[Collection("stage")]
public sealed class DisabledLookTests
{
    /// <summary>A control as the game draws them: a shadow below, a face over it, a mark on the face.</summary>
    sealed record Control(Node Root, Shape Face);

    static Control Build(Stage stage, SKColor shadow, SKColor face, SKColor mark)
    {
        var root = stage.UI.AddChild(new Node("control"));
        root.SetPosition(50, 50);
        root.SetSize(200, 100);
        var under = root.AddChild(new Shape("shadow"));
        under.SetPosition(0, 20);
        under.SetSize(200, 100);
        under.DrawRect(0, ColorRef.None, new ColorRef(shadow));
        var top = root.AddChild(new Shape("face"));
        top.SetSize(200, 100);
        top.DrawRect(0, ColorRef.None, new ColorRef(face));
        var ink = top.AddChild(new Shape("mark"));
        ink.SetPosition(80, 30);
        ink.SetSize(40, 40);
        ink.DrawRect(0, ColorRef.None, new ColorRef(mark));
        return new Control(root, top);
    }

    static int Chroma(SKColor c) => Math.Max(c.Red, Math.Max(c.Green, c.Blue)) - Math.Min(c.Red, Math.Min(c.Green, c.Blue));

    static float Luminance(SKColor c) => (0.2126f * c.Red + 0.7152f * c.Green + 0.0722f * c.Blue) / 255f;

    public static TheoryData<string, string, string, string, string> Themes => new()
    {
        // paper, shadow, face, mark: a day card with ink, a night card with ink, a coloured button with white on it
        { "#F6F3EC", "#E2DCCD", "#FFFFFF", "#22263A", "white card" },
        { "#151827", "#0E1020", "#232840", "#F1F2F8", "night card" },
        { "#F6F3EC", "#E2DCCD", "#4F5BD5", "#FFFFFF", "accent button" },
    };

    [Theory]
    [MemberData(nameof(Themes))]
    public void A_disabled_control_is_grey_faded_towards_the_paper_and_still_hides_its_shadow(string paper, string shadow, string face, string mark, string what)
    {
        static SKColor C(string hex) => ColorRef.TryParseHex(hex, out var c) ? c : throw new ArgumentException(hex);
        var saved = Palette.Current;
        try
        {
            Palette.Current = new Palette("test", new() { ["paper"] = C(paper) });
            var stage = new Stage { Background = C(paper) };
            var control = Build(stage, C(shadow), C(face), C(mark));
            using var on = stage.Snapshot();
            control.Root.Enabled = false;
            using var off = stage.Snapshot();

            Assert.False(control.Root.IsTouchableInHierarchy);
            var faceOff = off.GetPixel(60, 60);
            var markOff = off.GetPixel(100, 100);
            // Grey, tinted only by the half of the paper it fades towards.
            Assert.True(Chroma(faceOff) <= Chroma(C(paper)) / 2 + 2, $"{what}: the face keeps its colour: {faceOff}");
            float before = Math.Abs(Luminance(on.GetPixel(100, 100)) - Luminance(on.GetPixel(60, 60)));
            float after = Math.Abs(Luminance(markOff) - Luminance(faceOff));
            Assert.InRange(after, before * 0.3f, before * 0.6f);
            // Where the face lies over its shadow it looks as where it does not: colours fade, not the opacity.
            Assert.Equal(faceOff, off.GetPixel(60, 115));

            control.Root.Enabled = true;
            using var back = stage.Snapshot();
            Assert.Equal(on.GetPixel(60, 60), back.GetPixel(60, 60));
            Assert.Equal(on.GetPixel(100, 100), back.GetPixel(100, 100));
        }
        finally
        {
            Palette.Current = saved;
        }
    }
}
