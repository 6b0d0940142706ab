using System.Runtime.InteropServices;

namespace Valquor.Playtest;

/// <summary>
/// The CPU time the calling thread has used, which a busy machine does not stretch as it does the real clock: a frame that waits for
/// a core adds nothing to it.
/// </summary>
internal static class ThreadClock
{
    private const int ThreadCpuTime = 3;

    /// <summary>Whether the thread's own CPU time can be read here; elsewhere <see cref="Ms"/> is not a number.</summary>
    public static bool IsAvailable { get; } = OperatingSystem.IsLinux() && Read(out _);

    /// <summary>The calling thread's CPU time in milliseconds.</summary>
    public static double Ms => IsAvailable && Read(out var time) ? time.Seconds * 1e3 + time.Nanoseconds / 1e6 : double.NaN;

    private static bool Read(out TimeSpec time) => ClockGetTime(ThreadCpuTime, out time) == 0;

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ClockGetTime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
