namespace Ponder.Engine.Audio;

/// <summary>Changes the sample rate of interleaved samples.</summary>
/// <remarks>
/// Windowed-sinc interpolation: when lowering the rate the kernel is widened, which filters out what the
/// new rate cannot carry, so a high tone does not fold back as a false one.
/// </remarks>
static class Resampler
{
    const int HalfTaps = 8;

    public static float[] Resample(ReadOnlySpan<float> source, int channels, int fromRate, int toRate)
    {
        int frames = source.Length / channels;
        if (frames == 0) return [];
        long outFrames = Math.Max(1, (long)Math.Round((double)frames * toRate / fromRate));
        var result = new float[outFrames * channels];
        double step = (double)fromRate / toRate;
        double cutoff = Math.Min(1.0, 1.0 / step);
        int reach = (int)Math.Ceiling(HalfTaps / cutoff);
        for (long o = 0; o < outFrames; o++)
        {
            double center = o * step;
            int first = (int)Math.Floor(center) - reach + 1, last = (int)Math.Floor(center) + reach;
            for (int c = 0; c < channels; c++)
            {
                double sum = 0, weights = 0;
                for (int i = Math.Max(0, first); i <= Math.Min(frames - 1, last); i++)
                {
                    double w = Kernel((i - center) * cutoff, reach * cutoff);
                    sum += source[i * channels + c] * w;
                    weights += w;
                }
                result[o * channels + c] = weights == 0 ? 0 : (float)(sum / weights);
            }
        }
        return result;
    }

    /// <summary>A sinc windowed by a Hann window of the given half width.</summary>
    static double Kernel(double x, double halfWidth)
    {
        if (Math.Abs(x) >= halfWidth) return 0;
        double sinc = x == 0 ? 1 : Math.Sin(Math.PI * x) / (Math.PI * x);
        return sinc * (0.5 + 0.5 * Math.Cos(Math.PI * x / halfWidth));
    }
}
