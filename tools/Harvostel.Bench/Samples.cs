/*
 * Sorts a set of measurements once, when it is made, and answers percentiles by index, with
 * helpers that time work and print aligned columns.
 */
namespace Harvostel.Bench;

/// <summary>Many measurements of one thing.</summary>
internal sealed class Samples(IEnumerable<double> values)
{
    private readonly double[] sorted = [.. values.Order()];

    public double Median => Percentile(50);

    public static Samples Of(int count, Func<double> measure) => new(Enumerable.Range(0, count).Select(_ => measure()));

    public static double Milliseconds(Action work)
    {
        long began = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }

    public static void Print(string what, string figure, string target = "") => Console.WriteLine($"  {what,-34}{figure,-62}{target}");

    /// <summary>
    /// Of 400 values, 99 gives index 396; of 5, 50 gives index 2. The minimum keeps 100 within the
    /// array, which must not be empty.
    /// </summary>
    public double Percentile(int percent) => sorted[Math.Min(sorted.Length - 1, sorted.Length * percent / 100)];
}
