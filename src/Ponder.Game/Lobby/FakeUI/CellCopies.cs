using Ponder.Engine.Layouts;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;

namespace Ponder.Game.Lobby.FakeUI;

/// <summary>New copies of a template cell: built again from the layout item the template was made from.</summary>
public static class CellCopies
{
    public static Component Copy(Node template, string name)
    {
        var url = (template as Component)?.Url ?? throw new MissingElementException("找不到组件【Component】于路径【" + template.Path + "】");
        var copy = UIPackage.CreateObjectFromUrl(url) ?? throw new MissingElementException("找不到路径【" + url + "】");
        copy.Name = name;
        copy.SetPivot(template.PivotX, template.PivotY, template.PivotAsAnchor);
        copy.SetPosition(template.X, template.Y);
        copy.SetActive(true);
        copy.Visible = true;
        AbsFakeUIBase.SilenceButtons(copy);
        return copy;
    }
}
