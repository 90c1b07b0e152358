using BenchmarkDotNet.Running;

namespace Nursery.Bench;

/// <summary>Runs the benchmarks named on the command line (see bench/README.md).</summary>
public static class Program
{
    public static void Main(string[] args) => BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
}
