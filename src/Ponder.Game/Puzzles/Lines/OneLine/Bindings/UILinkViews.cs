using Ponder.Engine.Widgets;
using Ponder.Game.Puzzles.Lines.OneLine.Rules;
using Ponder.Game.Puzzles.Lines.OneLine.Views;

namespace UI.OneLine;

/// <summary>A plain link: drawn once, either way.</summary>
public sealed class UIOneLineLine : OneLineLinkView
{
    public static readonly string URL = OneLineBinder.Url("OneLineLine");

    public static UIOneLineLine CreateInstance() => OneLineBinder.Create<UIOneLineLine>("OneLineLine");

    protected override void ShowState(OneLineLink link) => imgLine.Visible = link.LeftLinkCount > 0;
}

/// <summary>A double link: drawn twice, either way; dotted while both uses are left.</summary>
public sealed class UIDoubleLinkLine : OneLineDoubleLinkView
{
    public static readonly string URL = OneLineBinder.Url("DoubleLinkLine");

    public static UIDoubleLinkLine CreateInstance() => OneLineBinder.Create<UIDoubleLinkLine>("DoubleLinkLine");
}

/// <summary>A one-way link: drawn once, in the direction of its chevrons.</summary>
public sealed class UIArrowLine : OneLineLinkView
{
    public static readonly string URL = OneLineBinder.Url("ArrowLine");

    public Controller ctrlPass = null!;

    public static UIArrowLine CreateInstance() => OneLineBinder.Create<UIArrowLine>("ArrowLine");

    protected override void ShowState(OneLineLink link) => ctrlPass.SelectedIndex = link.LeftLinkCount > 0 ? 0 : 1;
}

/// <summary>A switching arrow: its direction flips whenever the stroke arrives at its trigger.</summary>
public sealed class UIDynamicArrowLine : OneLineLinkView
{
    public static readonly string URL = OneLineBinder.Url("DynamicArrowLine");

    public Controller ctrlPass = null!;
    public Controller ctrlDirection = null!;

    public static UIDynamicArrowLine CreateInstance() => OneLineBinder.Create<UIDynamicArrowLine>("DynamicArrowLine");

    protected override void ShowState(OneLineLink link)
    {
        ctrlPass.SelectedIndex = link.LeftLinkCount > 0 ? 0 : 1;
        ctrlDirection.SelectedIndex = link.IsInitialDirection ? 0 : 1;
    }
}

/// <summary>A double one-way link: drawn twice, in the direction of its chevrons.</summary>
public sealed class UIDoubleArrowLine : OneLineDoubleLinkView
{
    public static readonly string URL = OneLineBinder.Url("DoubleArrowLine");

    public static UIDoubleArrowLine CreateInstance() => OneLineBinder.Create<UIDoubleArrowLine>("DoubleArrowLine");
}

/// <summary>Makes the view of each kind of link.</summary>
public static class OneLineLinkViews
{
    public static OneLineLinkView Create(OneLineLink link)
    {
        OneLineLinkView view = link.Kind switch
        {
            OneLineLinkKind.Plain => UIOneLineLine.CreateInstance(),
            OneLineLinkKind.Double => UIDoubleLinkLine.CreateInstance(),
            OneLineLinkKind.Arrow => UIArrowLine.CreateInstance(),
            OneLineLinkKind.DynamicArrow => UIDynamicArrowLine.CreateInstance(),
            _ => UIDoubleArrowLine.CreateInstance(),
        };
        view.Name = $"link{link.beginIndex}_{link.endIndex}";
        view.SetLink(link);
        return view;
    }
}
