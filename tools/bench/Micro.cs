using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Diagnosers;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Loggers;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.NoEmit;
using Perfolizer.Horology;

namespace Veltria.Bench;

/// <summary>What one call costs: the median time and the bytes it allocates.</summary>
readonly record struct Cost(double Milliseconds, double Bytes)
{
    public double Microseconds => Milliseconds * 1000;
}

/// <summary>Measures a piece of code with a short BenchmarkDotNet job in this process.</summary>
public class Micro
{
    static Action subject = () => { };

    /// <param name="action">Is called many times over, so it must leave things fit for the next call.</param>
    internal static Cost Measure(Action action)
    {
        action();
        subject = action;
        var job = Job.Default.WithToolchain(InProcessNoEmitToolchain.Instance).WithUnrollFactor(1)
            .WithIterationTime(TimeInterval.FromMilliseconds(100)).WithWarmupCount(8).WithIterationCount(12);
        var config = ManualConfig.CreateEmpty().AddJob(job).AddDiagnoser(MemoryDiagnoser.Default).AddLogger(NullLogger.Instance)
            .WithArtifactsPath(Path.GetTempPath()).WithOptions(ConfigOptions.DisableLogFile);
        var report = BenchmarkRunner.Run<Micro>(config).Reports.Single();
        var nanoseconds = report.ResultStatistics?.Median ?? throw new InvalidOperationException("The measured code failed when repeated.");
        return new(nanoseconds / 1e6, report.GcStats.GetBytesAllocatedPerOperation(report.BenchmarkCase) ?? 0);
    }

    [Benchmark]
    public void Call() => subject();
}
