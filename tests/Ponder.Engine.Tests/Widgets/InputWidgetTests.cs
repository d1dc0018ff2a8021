/*
 * Checks the slider and the combo box through real layouts: each test writes an XML file, adds the
 * package, creates the widget at 100,100 and taps it in stage coordinates. The order matters,
 * since the package must find the file and the widget must be on the stage to be tapped.
 */
using Ponder.Engine.Layouts;
using Ponder.Engine.Widgets;

namespace Ponder.Engine.Tests.Widgets;

[Collection("stage")]
public sealed class InputWidgetTests
{
    [Fact]
    public void A_slider_follows_the_pointer_along_its_track()
    {
        using var f = new LayoutFixture();
        f.Write("UI/Test/Volume.xml", """
            <component extends="slider" size="400,40" max="10" wholeNumbers="true">
              <graph name="track" size="400,40" type="rect" fill="well" radius="20"/>
              <graph name="bar" size="400,40" type="rect" fill="accent" radius="20"/>
              <graph name="grip" size="40,40" type="ellipse" fill="card"/>
            </component>
            """);
        UIPackage.AddPackage("UI/Test");
        var slider = (Slider)UIPackage.CreateObject("Test", "Volume")!;
        slider.SetPosition(100, 100);
        f.Stage.UI.AddChild(slider);
        int changes = 0;
        slider.OnChanged.Add(_ => changes++);

        // The tap is 300 along a track of 400, about three quarters of max 10, which whole numbers
        // round to 8.
        f.Tap(100 + 300, 120);

        Assert.Equal(8, slider.Value);
        // Press and release at one point give a single change.
        Assert.Equal(1, changes);
        // The bar is 8 / 10 of 400 = 320, and the grip of 40 is centred on its end: 320 - 20 =
        // 300.
        Assert.Equal(320, slider.GetChild("bar")!.Width);
        Assert.Equal(300, slider.GetChild("grip")!.X);
    }

    [Fact]
    public void A_drop_down_opens_its_items_and_takes_the_chosen_one()
    {
        using var f = new LayoutFixture();
        // The layout's text element has to become a Label, which the cast below relies on.
        Ponder.Engine.Text.TextWidgets.Register();
        f.Write("UI/Test/Pick.xml", """
            <component extends="combobox" size="300,56" items="Easy|Normal|Hard" values="e|n|h" selected="0">
              <graph name="bg" size="300,56" type="rect" fill="card" radius="16"/>
              <text name="title" size="300,56"/>
            </component>
            """);
        UIPackage.AddPackage("UI/Test");
        var combo = (ComboBox)UIPackage.CreateObject("Test", "Pick")!;
        combo.SetPosition(100, 100);
        f.Stage.UI.AddChild(combo);
        Assert.Equal("Easy", combo.Title);

        f.Tap(200, 128);
        Assert.True(combo.IsPopupShown);
        // Items of 56 below the box, after the card's padding of 8: the third starts at 100 + 56 + 4 + 8 + 112.
        f.Tap(200, 300);

        Assert.False(combo.IsPopupShown);
        Assert.Equal("h", combo.Value);
        Assert.Equal("Hard", ((Ponder.Engine.Text.Label)combo.GetChild("title")!).Text);

        // Opened again and tapped outside both box and list, it closes and keeps the earlier
        // choice.
        f.Tap(200, 128);
        f.Tap(20, 1000);
        Assert.False(combo.IsPopupShown);
        Assert.Equal("h", combo.Value);
    }
}
