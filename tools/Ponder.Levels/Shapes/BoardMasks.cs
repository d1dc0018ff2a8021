namespace Ponder.Levels.Shapes;

/// <summary>Designed board outlines: a rectangle with symmetric cuts (corners, notches, a centre hole).</summary>
public static class BoardMasks
{
    /// <summary>A w × h mask, [x, y] true where the board is open; with <paramref name="cuts"/> false a full rectangle.</summary>
    public static bool[,] Make(int w, int h, bool cuts, Random rng)
    {
        for (int attempt = 0; attempt < 50; attempt++)
        {
            var open = new bool[w, h];
            for (int x = 0; x < w; x++)
                for (int y = 0; y < h; y++) open[x, y] = true;
            if (!cuts) return open;
            bool mirrorBoth = rng.Next(2) == 0;
            int kinds = 0;
            if (rng.Next(3) > 0)
            {
                int size = rng.Next(1, Math.Max(2, Math.Min(w, h) / 3 + 1));
                bool allFour = mirrorBoth || rng.Next(2) == 0;
                CutSymmetric(open, 0, 0, size, size, allFour);
                kinds++;
            }
            if (rng.Next(3) == 0 && w >= 5)
            {
                int nw = w % 2 == 1 ? 1 : 2;
                CutSymmetric(open, (w - nw) / 2, 0, nw, 1, mirrorBoth);
                kinds++;
            }
            if (rng.Next(3) == 0 && w >= 5 && h >= 5)
            {
                int hw = w % 2 == 1 ? 1 : 2, hh = h % 2 == 1 ? 1 : 2;
                for (int x = (w - hw) / 2; x < (w + hw) / 2; x++)
                    for (int y = (h - hh) / 2; y < (h + hh) / 2; y++) open[x, y] = false;
                kinds++;
            }
            if (kinds > 0 && RegionPartition.IsConnected(open) && !HasSliver(open)) return open;
        }
        return Make(w, h, false, rng);
    }

    /// <summary>Cuts the block and its mirror images: left-right always, top-bottom when asked.</summary>
    static void CutSymmetric(bool[,] open, int x0, int y0, int cw, int ch, bool mirrorY)
    {
        int w = open.GetLength(0), h = open.GetLength(1);
        for (int x = x0; x < x0 + cw; x++)
            for (int y = y0; y < y0 + ch; y++)
            {
                open[x, y] = false;
                open[w - 1 - x, y] = false;
                if (mirrorY)
                {
                    open[x, h - 1 - y] = false;
                    open[w - 1 - x, h - 1 - y] = false;
                }
            }
    }

    /// <summary>An open cell with at most one open side neighbour, or a one-cell-wide arm, looks like a mistake.</summary>
    static bool HasSliver(bool[,] open)
    {
        int w = open.GetLength(0), h = open.GetLength(1);
        for (int x = 0; x < w; x++)
            for (int y = 0; y < h; y++)
            {
                if (!open[x, y]) continue;
                bool left = x > 0 && open[x - 1, y], right = x < w - 1 && open[x + 1, y];
                bool up = y > 0 && open[x, y - 1], down = y < h - 1 && open[x, y + 1];
                if ((left ? 1 : 0) + (right ? 1 : 0) + (up ? 1 : 0) + (down ? 1 : 0) <= 1) return true;
                if (!left && !right || !up && !down) return true;
            }
        return false;
    }
}
