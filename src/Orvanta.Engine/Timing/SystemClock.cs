/*
 * Measures elapsed time as the difference between two uptime readings, so changing the device's
 * date affects Now but not Elapsed.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Orvanta.Engine;

/// <summary>The computer's own clocks.</summary>
public sealed class SystemClock : IClock
{
    // The stopwatch stands still during sleep on Linux and macOS; these clocks do not.
    private const int LinuxBootTime = 7;
    private const int MacMonotonic = 6;

    private readonly TimeSpan start = Uptime();

    public TimeSpan Elapsed => Uptime() - start;

#pragma warning disable RS0030 // The one place that reads the device's date.
    public DateTime Now => DateTime.Now;
#pragma warning restore RS0030

    private static TimeSpan Uptime()
    {
        // Timestamp zero as the start gives the stopwatch's whole reading.
        if (OperatingSystem.IsWindows())
            return Stopwatch.GetElapsedTime(0);
        clock_gettime(OperatingSystem.IsMacOS() ? MacMonotonic : LinuxBootTime, out var time);
        // A tick is 100 nanoseconds: 2 seconds and 500 nanoseconds give 20,000,000 + 5 ticks.
        return new TimeSpan(time.Seconds * TimeSpan.TicksPerSecond + time.Nanoseconds / TimeSpan.NanosecondsPerTick);
    }

    [DllImport("libc")]
    private static extern int clock_gettime(int clock, out TimeSpec time);

    /// <summary>
    /// The native call fills this in, so the order and size of the fields matter.
    /// </summary>
    private readonly record struct TimeSpec(nint Seconds, nint Nanoseconds);
}
