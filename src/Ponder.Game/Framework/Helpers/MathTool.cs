/*
 * Finds the least common multiple of two positive integers by testing multiples of the larger: 4
 * and 6 try 6, then return 12.
 */
namespace Ponder.Game.Framework.Helpers;

public static class MathTool
{
    public static int CalculateLCM(int a, int b)
    {
        int max = Math.Max(a, b), min = Math.Min(a, b);
        for (int k = 1; k < min; k++)
            if (max * k % min == 0) return max * k;
        return min * max;
    }
}
