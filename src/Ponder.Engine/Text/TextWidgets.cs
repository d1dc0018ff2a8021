/*
 * Connects the text widgets to the layout reader. Register hands over a factory for each element
 * name and one property setter, SetProperty, which turns a property's text into a typed value on
 * the node. For an input, SetInputProperty gets the first try, and names it does not know go on to
 * the properties shared by labels.
 */
using Ponder.Engine.Drawing;
using Ponder.Engine.Layouts;
using Ponder.Engine.Scene;
using static Ponder.Engine.Layouts.NodeProperties;

namespace Ponder.Engine.Text;

/// <summary>
/// Teaches layout files the text widgets: the elements "text", "richtext" and "input", and their properties
/// (the text itself is set through <see cref="Widgets.IHasText"/>).
/// </summary>
public static class TextWidgets
{
    static bool _registered;

    /// <summary>Registers once; later calls do nothing.</summary>
    public static void Register()
    {
        if (_registered) return;
        _registered = true;
        LayoutReader.RegisterElement("text", () => new Label());
        LayoutReader.RegisterElement("richtext", () => new RichLabel());
        LayoutReader.RegisterElement("input", () => new TextInput());
        NodeProperties.Register(SetProperty);
    }

    /// <summary>
    /// Returns true once the property is set, and false when the node is no Label or the name is
    /// unknown. Names must match in case. A value that Choice cannot read throws instead of
    /// returning false.
    /// </summary>
    static bool SetProperty(Node node, string name, string value)
    {
        if (node is not Label label) return false;
        if (node is TextInput input && SetInputProperty(input, name, value)) return true;
        switch (name)
        {
            case "color": label.Color = ColorRef.Parse(value); return true;
            case "fontSize": label.FontSize = F(value); return true;
            case "bold": label.Bold = B(value); return true;
            // Choice ignores case, so "CENTER" works as well as "center". Enum.TryParse also
            // accepts bare numbers, which is why Choice checks IsDefined too: "99" parses but is
            // then refused with a FormatException.
            case "align": label.Align = Choice<HorizontalAlign>(value); return true;
            case "vAlign": label.VerticalAlign = Choice<VerticalAlign>(value); return true;
            case "autoSize": label.AutoSize = Choice<AutoSize>(value); return true;
            case "singleLine": label.SingleLine = B(value); return true;
            case "letterSpacing": label.LetterSpacing = F(value); return true;
            case "leading": label.Leading = F(value); return true;
            case "minFontSize": label.MinFontSize = F(value); return true;
            case "strokeColor": label.StrokeColor = ColorRef.Parse(value); return true;
            case "strokeWidth": label.Stroke = F(value); return true;
            case "shadowColor": label.ShadowColor = ColorRef.Parse(value); return true;
            case "shadowOffset":
                var (x, y) = Pair(value);
                label.ShadowOffset = new(x, y);
                return true;
            default: return false;
        }
    }

    /// <summary>A named choice ("center", "shrink"); anything else is a format error that the layout reports.</summary>
    static T Choice<T>(string value) where T : struct, Enum =>
        Enum.TryParse<T>(value, ignoreCase: true, out var choice) && Enum.IsDefined(choice) ? choice : throw new FormatException(value);

    /// <summary>
    /// False here is not an error: it lets SetProperty go on to the label properties, so an input
    /// takes "color" or "fontSize" too.
    /// </summary>
    static bool SetInputProperty(TextInput input, string name, string value)
    {
        switch (name)
        {
            case "prompt": input.PromptText = value; return true;
            case "promptColor": input.PromptColor = ColorRef.Parse(value); return true;
            case "maxLength": input.MaxLength = I(value); return true;
            // Only the exact word "digits" stands for the predefined set; other values are passed
            // on as written.
            case "restrict": input.Restrict = value == "digits" ? TextInput.Digits : value; return true;
            default: return false;
        }
    }
}
