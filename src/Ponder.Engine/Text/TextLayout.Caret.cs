using System.Numerics;

namespace Ponder.Engine.Text;

/// <summary>A caret's place in the box: its x, and the top and height of its line.</summary>
public readonly record struct CaretPlace(float X, float Top, float Height);

public sealed partial class TextLayout
{
    /// <summary>Where a caret before the character at the index stands (index = text length: after the last).</summary>
    public CaretPlace CaretAt(int index)
    {
        EnsureLaidOut();
        index = Math.Clamp(index, 0, _text.Length);
        var line = LineOf(index);
        return new CaretPlace(CaretX(line, index), line.Top, line.Height);
    }

    /// <summary>The caret index nearest to a point in the box.</summary>
    public int IndexAt(Vector2 point)
    {
        EnsureLaidOut();
        var line = _lines[^1];
        foreach (var l in _lines)
        {
            if (point.Y < l.Top + l.Height) { line = l; break; }
        }
        int best = line.Start;
        float bestDistance = float.MaxValue;
        for (int i = line.Start; i <= line.End; i++)
        {
            if (i < line.End && i > line.Start && (_flags[i] & CharFlags.ClusterStart) == 0) continue;
            float d = MathF.Abs(CaretX(line, i) - point.X);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = i;
            }
        }
        return best;
    }

    /// <summary>The index of the next caret stop after (or before) the index: whole clusters, never inside one.</summary>
    public int StepCaret(int index, int direction)
    {
        EnsureLaidOut();
        int i = Math.Clamp(index, 0, _text.Length);
        do
        {
            i += Math.Sign(direction);
        }
        while (i > 0 && i < _text.Length && (_flags[i] & (CharFlags.ClusterStart | CharFlags.LineBreak)) == 0
            && !(i > 0 && (_flags[i - 1] & CharFlags.LineBreak) != 0));
        return Math.Clamp(i, 0, _text.Length);
    }

    TextLine LineOf(int index)
    {
        var found = _lines[0];
        foreach (var line in _lines)
        {
            if (line.Start > index) break;
            found = line;
        }
        return found;
    }

    static float CaretX(TextLine line, int index)
    {
        foreach (var run in line.Runs)
        {
            if (index < run.Start || index >= run.End) continue;
            for (int g = 0; g < run.Glyphs.Length; g++)
            {
                if (run.Clusters[g] != index) continue;
                float left = run.Positions[g].X;
                // In a right-to-left run a character's caret stands at its right edge.
                return run.RightToLeft ? RightEdgeOfCluster(run, g) : left;
            }
        }
        if (line.Runs.Count == 0) return line.X;
        // After the line's last character: beyond the logically last run.
        GlyphRun last = line.Runs[0];
        foreach (var run in line.Runs)
            if (run.End > last.End || (run.End == last.End && run.Start > last.Start)) last = run;
        if (index <= line.Start) return line.X;
        return last.RightToLeft ? last.X : last.X + last.Width;
    }

    static float RightEdgeOfCluster(GlyphRun run, int glyph)
    {
        int cluster = run.Clusters[glyph];
        int first = glyph;
        while (first > 0 && run.Clusters[first - 1] == cluster) first--;
        float x = run.X;
        for (int g = 0; g < first; g++) x += run.Advances[g];
        float right = x;
        for (int g = first; g < run.Glyphs.Length && run.Clusters[g] == cluster; g++) right += run.Advances[g];
        return right;
    }
}
