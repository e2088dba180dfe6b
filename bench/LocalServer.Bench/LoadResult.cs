/*
 * Holds a load run's figures and formats them as one line.
 */
namespace LocalServerBench;

/// <summary>What one load run measured; times in milliseconds, in order.</summary>
public sealed record LoadResult(int TargetRate, int Calls, double SentRate, double[] Times, int Failures)
{
    /// <summary>
    /// Nearest rank, so Times must be sorted: p50 of 600 takes index 299. p must be above 0.
    /// </summary>
    public double Percentile(double p) => Times.Length == 0 ? double.NaN : Times[Math.Min(Times.Length - 1, (int)Math.Ceiling(p / 100 * Times.Length) - 1)];

    public override string ToString() =>
        $"{TargetRate,5} calls/s ({Calls} calls, sent at {SentRate:F0}/s): p50 {Percentile(50):F2} ms  p99 {Percentile(99):F2} ms  max {Percentile(100):F2} ms  failed {Failures}";
}
