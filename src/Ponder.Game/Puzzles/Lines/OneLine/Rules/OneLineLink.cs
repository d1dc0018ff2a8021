using Ponder.Engine.Logging;

namespace Ponder.Game.Puzzles.Lines.OneLine.Rules;

/// <summary>The use state of one link, as its line view shows it.</summary>
/// <remarks>Plain and double links are given as (smaller, larger) and answer only that ordered pair;
/// the play side orders the pair before asking.</remarks>
public sealed class OneLineLink
{
    public const short MAX_LINK_COUNT = 2;

    public OneLineLinkKind Kind { get; }
    public int beginIndex { get; }
    public int endIndex { get; }

    /// <summary>The current start and end; they differ from begin and end only for a flipped switching arrow.</summary>
    public int curBeginIndex { get; private set; }
    public int curEndIndex { get; private set; }

    /// <summary>Uses left: 1 or 0 for single links, 2 to 0 for double ones.</summary>
    public int LeftLinkCount { get; private set; }

    public OneLineLink(OneLineLinkKind kind, int begin, int end)
    {
        Kind = kind;
        beginIndex = begin;
        endIndex = end;
        Reset();
    }

    public bool IsDouble => Kind is OneLineLinkKind.Double or OneLineLinkKind.DoubleArrow;
    int Capacity => IsDouble ? MAX_LINK_COUNT : 1;
    bool Undirected => Kind is OneLineLinkKind.Plain or OneLineLinkKind.Double;

    /// <summary>Whether the direction of a switching arrow is the initial one.</summary>
    public bool IsInitialDirection => curBeginIndex == beginIndex;

    public bool CanLink(int a, int b) => LeftLinkCount >= 1 && a == curBeginIndex && b == curEndIndex;

    public bool CanPassFrom(int p) => LeftLinkCount >= 1 && (p == curBeginIndex || (Undirected && p == curEndIndex));

    /// <summary>Whether the link must still be used.</summary>
    public bool HasNoLinkPath() => LeftLinkCount > 0;

    public void Use()
    {
        if (LeftLinkCount - 1 < 0)
        {
            Log.Error((Kind == OneLineLinkKind.Double ? "reduce double link error:" : "reduce double arrow error:") + (LeftLinkCount - 1));
            LeftLinkCount = 0;
            return;
        }
        LeftLinkCount--;
    }

    public bool TryUndoLink(int a, int b)
    {
        if (a != curBeginIndex || b != curEndIndex) return false;
        if (LeftLinkCount + 1 > Capacity)
        {
            if (IsDouble) Log.Error("undo double link error:" + (LeftLinkCount + 1));
            LeftLinkCount = Capacity;
            return true;
        }
        LeftLinkCount++;
        return true;
    }

    public void SwitchDirection() => (curBeginIndex, curEndIndex) = (curEndIndex, curBeginIndex);

    public void Reset()
    {
        LeftLinkCount = Capacity;
        curBeginIndex = beginIndex;
        curEndIndex = endIndex;
    }
}
