/*
 * Formats and computes the figures that the benchmarks print, one name and value to a line.
 */
namespace Marzello.Gallery;

internal static class Figures
{
    public static void Print(string name, double value) => Console.WriteLine($"{name} {value:0.##}");

    public static double Megabytes(long bytes) => Math.Round(bytes / (1024.0 * 1024));

    public static double Percentile(IEnumerable<double> samples, int percent)
    {
        double[] sorted = [.. samples.Order()];
        // Nearest rank, without interpolation: of 200 samples, the 99th percentile is the 198th
        // smallest, at index 197. Needs at least one sample and a percent above 0.
        return sorted[(int)Math.Ceiling(sorted.Length * percent / 100.0) - 1];
    }
}
