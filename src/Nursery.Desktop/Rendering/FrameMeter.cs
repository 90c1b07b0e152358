using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Nursery.Platform.Logging;

namespace Nursery.Desktop.Rendering;

/// <summary>
/// Measures the main thread in each frame of the window: the time of the engine's frame and of
/// drawing up to the hand-over to the screen (the walk, the drawing calls, the driver's work on
/// them and any wait for the driver's own threads), and, where the system tells it (Linux), the
/// processor time the main thread itself spent in them. Every <see cref="Window"/> frames it logs
/// the averages, the slowest frame and the frames per second the window achieved.
/// </summary>
public sealed partial class FrameMeter
{
    private const int ThreadCpuClock = 3;

    public const int Window = 300;

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly bool _hasThreadClock = OperatingSystem.IsLinux();
    private double _cpuStart;
    private double _cpuTotal;
    private long _frameStart;
    private long _tickEnd;
    private long _windowStart;
    private double _tickTotal;
    private double _drawTotal;
    private double _slowest;
    private int _frames;

    /// <summary>What the log line names the drawing path (pictures from textures, or shapes traced each frame).</summary>
    public string PathName { get; init; } = "pictures";

    public void BeginFrame()
    {
        _frameStart = _clock.ElapsedTicks;
        _cpuStart = ThreadCpuMilliseconds();
        if (_frames == 0)
        {
            _windowStart = _frameStart;
        }
    }

    public void EndTick() => _tickEnd = _clock.ElapsedTicks;

    /// <summary>Drawing is submitted; what follows is the wait for the screen.</summary>
    public void EndDraw(int rasterised)
    {
        var now = _clock.ElapsedTicks;
        _cpuTotal += ThreadCpuMilliseconds() - _cpuStart;
        var tick = Milliseconds(_tickEnd - _frameStart);
        var draw = Milliseconds(now - _tickEnd);
        _tickTotal += tick;
        _drawTotal += draw;
        _slowest = Math.Max(_slowest, tick + draw);
        _frames++;
        if (_frames < Window)
        {
            return;
        }

        var seconds = Milliseconds(now - _windowStart) / 1000.0;
        Log.Info(string.Create(
            CultureInfo.InvariantCulture,
            $"Frame time ({PathName}) over {_frames} frames: engine {_tickTotal / _frames:F2} ms + drawing {_drawTotal / _frames:F2} ms = main thread {(_tickTotal + _drawTotal) / _frames:F2} ms a frame ({Cpu(_cpuTotal / _frames)}), slowest {_slowest:F2} ms; {_frames / seconds:F1} frames per second; {rasterised} pictures rasterised so far."));
        _frames = 0;
        _tickTotal = 0;
        _drawTotal = 0;
        _slowest = 0;
        _cpuTotal = 0;
    }

    private string Cpu(double milliseconds) =>
        _hasThreadClock ? string.Create(CultureInfo.InvariantCulture, $"{milliseconds:F2} ms of it processor time") : "no processor time on this system";

    private double ThreadCpuMilliseconds()
    {
        if (!_hasThreadClock || ClockGetTime(ThreadCpuClock, out var time) != 0)
        {
            return 0;
        }

        return (time.Seconds * 1000.0) + (time.Nanoseconds / 1e6);
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    private static double Milliseconds(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;
}
