using System.Globalization;

namespace Corvalen.Playtest;

/// <summary>
/// How much of the processors' time the host gave to others while the bench ran, as Linux counts it in /proc/stat. On a
/// shared virtual machine that share makes software OpenGL, whose threads wait for one another at every frame, slower
/// and its figures unsteady; a run with a large share says little.
/// </summary>
internal sealed class HostShare
{
    private const string Counters = "/proc/stat";

    private readonly long[]? start = Read();

    public void Report(TextWriter output)
    {
        if (start == null || Read() is not { } end) return;
        var spent = end.Zip(start, (after, before) => after - before).ToArray();
        var total = spent.Sum();
        if (total <= 0 || spent.Length < 8) return;
        // The eighth counter is the time that the host ran something else while this machine had work waiting.
        output.WriteLine(FormattableString.Invariant($"processor time taken by the host for others during the run: {100.0 * spent[7] / total:0.0} %"));
    }

    /// <summary>The counters of all processors together, in ticks; null where the system keeps none.</summary>
    private static long[]? Read()
    {
        try
        {
            if (!File.Exists(Counters)) return null;
            var fields = File.ReadLines(Counters).First().Split(' ', StringSplitOptions.RemoveEmptyEntries);
            return fields[0] == "cpu" ? [.. fields.Skip(1).Select(field => long.Parse(field, CultureInfo.InvariantCulture))] : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException or OverflowException)
        {
            return null;
        }
    }
}
