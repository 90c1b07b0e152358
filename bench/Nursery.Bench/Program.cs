using BenchmarkDotNet.Running;

namespace Nursery.Bench;

/// <summary>Runs the benchmarks named on the command line (see bench/README.md).</summary>
public static class Program
{
    public static void Main(string[] args)
    {
        // The SVG comparison is a report, not a timing: every picture drawn by the game and by the library.
        if (args is ["--compare-svg", .. var rest])
        {
            Art.SvgComparison.Run(rest.Length > 0 ? rest[0] : null);
            return;
        }

        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
    }
}
