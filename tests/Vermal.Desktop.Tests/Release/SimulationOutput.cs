using System.Text.RegularExpressions;

namespace Vermal.Desktop.Tests.Release;

/// <summary>
/// What simulate prints, less how long it took: each career length's first line ends with its time and speed, and
/// everything else follows from the seed, so two builds of the same games print the same lines.
/// </summary>
internal static partial class SimulationOutput
{
    public static string[] Lines(string output) =>
        Array.ConvertAll(output.Replace("\r", "", StringComparison.Ordinal).Split('\n'),
            line => Timing().Replace(line, string.Empty));

    [GeneratedRegex(@" en [\d.,]+ s \([\d.,]+ turnos/s\)$")]
    private static partial Regex Timing();
}
