namespace Ponder.Game.Lobby.Widgets;

/// <summary>A tab whose looks are a background and a title, selected and unselected.</summary>
public sealed class VelButtonSingleWithText : VelSingleButtonForGroup
{
    public override void GetElement()
    {
        imageSelectList = Children("image_select_background", "text_title_select");
        imageUnSelectList = Children("image_un_select_background", "text_title_unselect");
    }
}
