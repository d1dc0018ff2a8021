using Ponder.Game.Puzzles.Lines.OneLine.Rules;
using Ponder.Game.Puzzles.Lines.OneLine.Views;

namespace UI.OneLine;

/// <summary>A plain link: drawn once, either way.</summary>
public sealed class UIOneLineLine : OneLineLinkView;

/// <summary>A double link: drawn twice, either way; dotted while both uses are left.</summary>
public sealed class UIDoubleLinkLine() : OneLineLinkView(twice: true);

/// <summary>A one-way link: drawn once, in the direction of its chevrons.</summary>
public sealed class UIArrowLine : OneLineLinkView;

/// <summary>A switching arrow: its direction flips whenever the stroke arrives at its trigger.</summary>
public sealed class UIDynamicArrowLine : OneLineLinkView;

/// <summary>A double one-way link: drawn twice, in the direction of its chevrons.</summary>
public sealed class UIDoubleArrowLine() : OneLineLinkView(twice: true);

/// <summary>Makes the view of each kind of link.</summary>
public static class OneLineLinkViews
{
    public static OneLineLinkView Create(OneLineLink link)
    {
        OneLineLinkView view = link.Kind switch
        {
            OneLineLinkKind.Plain => new UIOneLineLine(),
            OneLineLinkKind.Double => new UIDoubleLinkLine(),
            OneLineLinkKind.Arrow => new UIArrowLine(),
            OneLineLinkKind.DynamicArrow => new UIDynamicArrowLine(),
            _ => new UIDoubleArrowLine(),
        };
        view.Name = $"link{link.beginIndex}_{link.endIndex}";
        view.SetLink(link);
        return view;
    }
}
