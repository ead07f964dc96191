/*
 * Sorts repeated samples and picks one of them, without averaging.
 */
namespace Rukomo.Playtest;

/// <summary>Sums up repeated timings.</summary>
static class Statistics
{
    public const double Megabyte = 1 << 20;

    extension(IEnumerable<double> samples)
    {
        public double Median() => samples.Percentile(50);

        public double Percentile(int percent)
        {
            var sorted = samples.Order().ToList();
            // Four samples at 50 % give index 2; the cap keeps 100 % inside the list, and an empty
            // list throws.
            return sorted[Math.Min(sorted.Count - 1, sorted.Count * percent / 100)];
        }
    }
}
