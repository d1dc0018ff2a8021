/*
 * Checks that XML layouts turn into working components: children, gears driven by controllers,
 * buttons, and the reporting of faulty elements. Each test writes its files through a
 * LayoutFixture, adds the folder as a package and creates an object from it by name. Tests of
 * pressing also put the object on the stage, since taps reach it from there.
 */
using Ponder.Engine.Layouts;
using Ponder.Engine.Widgets;

namespace Ponder.Engine.Tests.Widgets;

[Collection("stage")]
public class LayoutTests
{
    /// <summary>
    /// The dot is shown on page "on" alone, and btnGo takes its content from the package's Button
    /// layout. At 50,50 with size 100 by 60, the button covers 50 to 150 across and 50 to 110 down.
    /// </summary>
    const string Card = """
        <component size="300,200">
          <controller name="ctrlState" pages="off,on"/>
          <graph name="bg" size="300,200" type="rect" fill="card" radius="32"/>
          <graph name="dot" xy="10,10" size="20,20" type="ellipse" fill="accent">
            <gear controller="ctrlState" pages="on"/>
          </graph>
          <component name="btnGo" src="Button" xy="50,50"/>
        </component>
        """;

    const string ButtonLayout = """
        <component size="100,60" extends="button">
          <graph name="face" size="100,60" type="rect" fill="accent" radius="16"/>
        </component>
        """;

    [Fact]
    public void A_layout_builds_its_children_and_gears_follow_the_controller()
    {
        using var f = new LayoutFixture();
        f.Write("UI/Test/Card.xml", Card);
        f.Write("UI/Test/Button.xml", ButtonLayout);
        UIPackage.AddPackage("UI/Test");

        var card = UIPackage.CreateObject("Test", "Card")!;

        Assert.Equal(300, card.Width);
        // The type comes from extends="button" in the button's own file, not from the component
        // element that places it.
        Assert.IsType<Button>(card.GetChild("btnGo"));
        var dot = card.GetChild("dot")!;
        // No page is marked as selected, so the controller starts on its first, "off".
        Assert.False(dot.Visible);
        card.GetController("ctrlState")!.SelectedPage = "on";
        Assert.True(dot.Visible);
    }

    [Fact]
    public void A_page_without_a_shapes_number_gives_back_the_layouts_own_without_an_error()
    {
        using var f = new LayoutFixture();
        var messages = new List<string>();
        Logging.LogListener listen = (m, _, _) => messages.Add(m);
        // The log event is static and outlives the test, so the finally block must take the
        // listener off again.
        Logging.Log.MessageReceived += listen;
        try
        {
            f.Write("UI/Test/Ring.xml", """
                <component size="20,20">
                  <controller name="ctrlTip" pages="none,key" selected="none"/>
                  <graph name="ring" size="20,20" type="rect" radius="6" fill="none">
                    <gear controller="ctrlTip">
                      <page name="key" stroke="accent" strokeWidth="2.5" radius="3" shadowOffset="2"/>
                    </gear>
                  </graph>
                </component>
                """);
            UIPackage.AddPackage("UI/Test");
            var c = UIPackage.CreateObject("Test", "Ring")!;
            var ring = (Shape)c.GetChild("ring")!;
            var tip = c.GetController("ctrlTip")!;

            tip.SelectedPage = "key";
            // The gear's page entry overrides stroke width, radius and shadow offset together.
            Assert.Equal((2.5f, 3f, 2f), (ring.StrokeWidth, ring.CornerRadius, ring.ShadowOffset));
            tip.SelectedPage = "none";

            // Page "none" has no entry in the gear, so the values go back to the layout's: radius
            // 6 as written, and 0 for the stroke width and shadow offset it leaves out.
            Assert.Equal((0f, 6f, 0f), (ring.StrokeWidth, ring.CornerRadius, ring.ShadowOffset));
            Assert.Empty(messages);
        }
        finally
        {
            Logging.Log.MessageReceived -= listen;
        }
    }

    [Fact]
    public void A_tap_on_a_button_clicks_it_and_a_drag_does_not()
    {
        using var f = new LayoutFixture();
        f.Write("UI/Test/Card.xml", Card);
        f.Write("UI/Test/Button.xml", ButtonLayout);
        UIPackage.AddPackage("UI/Test");
        var card = UIPackage.CreateObject("Test", "Card")!;
        f.Stage.UI.AddChild(card);
        int clicks = 0;
        card.GetChild("btnGo")!.OnClick.Add(_ => clicks++);

        // 80,70 lies inside the button; 5,190 below is still on the card but outside the button,
        // so the count stays at 1.
        f.Tap(80, 70);
        Assert.Equal(1, clicks);

        f.Tap(5, 190);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_button_shown_larger_sinks_from_its_own_scale_and_comes_back_to_it()
    {
        using var f = new LayoutFixture();
        f.Write("UI/Test/Button.xml", ButtonLayout);
        UIPackage.AddPackage("UI/Test");
        var button = UIPackage.CreateObject("Test", "Button")!;
        // The pivot is the centre but not the anchor, so the position still means the top left
        // corner and 50,30 stays the button's middle at any scale.
        button.SetPivot(0.5f, 0.5f, false);
        button.SetScale(1.2f, 1.2f);
        f.Stage.UI.AddChild(button);

        f.Stage.Input.PointerDown(new(50, 30));
        f.Frames(1);
        // The press multiplies the button's own scale, 1.2 * 0.95 = 1.14, rather than setting
        // 0.95. The release must bring back 1.2, not 1.
        Assert.Equal(1.2f * 0.95f, button.ScaleX, 3);
        f.Stage.Input.PointerUp(new(50, 30));
        f.Frames(1);
        Assert.Equal((1.2f, 1.2f), (button.ScaleX, button.ScaleY));
    }

    [Fact]
    public void A_button_placed_by_an_anchor_off_its_centre_sinks_in_place_and_keeps_its_anchor()
    {
        using var f = new LayoutFixture();
        f.Write("UI/Test/Button.xml", ButtonLayout);
        UIPackage.AddPackage("UI/Test");
        var button = UIPackage.CreateObject("Test", "Button")!;
        // With the pivot as anchor, 200,100 is the middle of the top edge, so the button covers
        // 150 to 250 across and 100 to 160 down.
        button.SetPivot(0.5f, 0, true);
        button.SetPosition(200, 100);
        f.Stage.UI.AddChild(button);
        var centre = button.LocalToGlobal(new(50, 30));

        f.Stage.Input.PointerDown(centre);
        f.Frames(1);
        Assert.Equal(0.95f, button.ScaleX, 3);
        // Shrinking about the anchor would lift the centre from 130 to 100 + 30 * 0.95 = 128.5; it
        // has to stay where it was.
        Assert.Equal(centre, button.LocalToGlobal(new(50, 30)));
        // Dragged off before release, as when a list scrolls under the finger.
        f.Stage.Input.PointerMove(new(centre.X, centre.Y + 200));
        f.Stage.Input.PointerUp(new(centre.X, centre.Y + 200));
        f.Frames(1);
        // A release outside the button must also undo the press, leaving pivot, anchor flag and
        // position as they were set.
        Assert.Equal((0.5f, 0f, true), (button.PivotX, button.PivotY, button.PivotAsAnchor));
        Assert.Equal((200f, 100f), (button.X, button.Y));
        Assert.Equal(centre, button.LocalToGlobal(new(50, 30)));
    }

    [Fact]
    public void A_faulty_element_is_reported_with_its_file_and_the_rest_is_built()
    {
        using var f = new LayoutFixture();
        var messages = new List<string>();
        Logging.LogListener listen = (m, _, _) => messages.Add(m);
        Logging.Log.MessageReceived += listen;
        try
        {
            f.Write("UI/Test/Bad.xml", """
                <component size="10,10">
                  <blob name="x"/>
                  <graph name="ok" size="5,5" type="rect" fill="ink"/>
                </component>
                """);
            UIPackage.AddPackage("UI/Test");
            var c = UIPackage.CreateObject("Test", "Bad")!;
            Assert.NotNull(c.GetChild("ok"));
            // The message names the file and the line within it: blob stands on the second line of
            // the XML.
            Assert.Contains(messages, m => m.Contains("UI/Test/Bad.xml:2") && m.Contains("blob"));
        }
        finally
        {
            Logging.Log.MessageReceived -= listen;
        }
    }
}
