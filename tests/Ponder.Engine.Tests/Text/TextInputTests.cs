/*
 * Drives a TextInput through the stage's input as a player would, with pointer, text and key
 * calls, then reads its text, caret and events. FieldOnStage places the field at 100,100 with size
 * 300 by 50 and runs one frame before any input; each test runs another before it asserts.
 */
using Ponder.Engine.Input;
using Ponder.Engine.Scene;
using Ponder.Engine.Text;

namespace Ponder.Engine.Tests.Text;

[Collection("stage")]
public class TextInputTests
{
    static (Stage stage, TextInput field) FieldOnStage()
    {
        var stage = new Stage();
        var field = stage.UI.AddChild(new TextInput("field") { FontSize = 30, PromptText = "Level" });
        field.SetPosition(100, 100);
        field.SetSize(300, 50);
        stage.BeginFrame(0.016);
        return (stage, field);
    }

    [Fact]
    public void A_click_focuses_the_field_and_typing_edits_it_at_the_caret()
    {
        var (stage, field) = FieldOnStage();
        int changes = 0, submits = 0;
        field.On(Events.Changed).Add(_ => changes++);
        field.On(Events.Submit).Add(_ => submits++);

        // The text goes Helo, Hello, Hell, ell: Left puts the caret before the o, Backspace at the
        // end takes the o, and Delete at the start takes the H.
        stage.Input.PointerDown(new(150, 125));
        stage.Input.PointerUp(new(150, 125));
        stage.Input.Text("Helo");
        stage.Input.KeyDown(Key.Left);
        stage.Input.Text("l");
        stage.Input.KeyDown(Key.End);
        stage.Input.KeyDown(Key.Backspace);
        stage.Input.KeyDown(Key.Home);
        stage.Input.KeyDown(Key.Delete);
        stage.Input.KeyDown(Key.Enter);
        stage.BeginFrame(0.016);

        Assert.True(field.Focused);
        Assert.Equal("ell", field.Text);
        Assert.Equal(0, field.CaretIndex);
        // Four edits, one Changed each: a typed string counts once however long it is, and caret
        // moves do not count.
        Assert.Equal(4, changes);
        Assert.Equal(1, submits);
    }

    [Fact]
    public void A_number_field_takes_only_digits_up_to_its_length()
    {
        var (stage, field) = FieldOnStage();
        field.Restrict = TextInput.Digits;
        field.MaxLength = 3;
        field.Focus();

        // Refused characters use up none of the length: 1, 2 and 3 fill it and the 4 is dropped.
        stage.Input.Text("1a2-3 4");
        stage.Input.KeyDown(Key.Enter);
        stage.BeginFrame(0.016);

        Assert.Equal("123", field.Text);
    }

    [Fact]
    public void A_click_places_the_caret_between_the_characters_under_it()
    {
        var (stage, field) = FieldOnStage();
        field.Text = "abcdef";
        var afterC = field.TextLayout.CaretAt(3).X;

        // CaretAt is measured from the field's left edge at 100; one unit past the boundary is
        // still nearest to caret 3.
        stage.Input.PointerDown(new(100 + afterC + 1, 125));
        stage.Input.PointerUp(new(100 + afterC + 1, 125));
        stage.BeginFrame(0.016);

        Assert.Equal(3, field.CaretIndex);
    }
}
