using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Valquor.Desktop;

/// <summary>
/// When Raylib cannot open a window it logs a warning and then crashes, and nothing can be thrown through it. So its log is watched,
/// and the process ends from there with a clear line.
/// </summary>
internal static unsafe class OpeningWatch
{
    // The three codes say that OpenGL, its version or a pixel format is not to be had.
    private static readonly string[] _noOpenGl =
        ["GLFW: Error: 65542", "GLFW: Error: 65543", "GLFW: Error: 65545", "GLFW: Failed to initialize Window"];

    private static Action? _beforeExit;

    public static void Start(Action? beforeExit)
    {
        _beforeExit = beforeExit;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
    }

    public static void Stop() => Raylib.SetTraceLogLevel(TraceLogLevel.None);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        var warning = Logging.GetLogMessage((nint)format, (nint)arguments);
        var problem = warning == "GLFW: Failed to initialize GLFW" ? "No display was found to open a window on."
            : _noOpenGl.Any(warning.StartsWith) ? "This display has no OpenGL 3.3, which the game needs."
            : null;
        if (problem is not null)
        {
            Console.Error.WriteLine(problem);
            _beforeExit?.Invoke();
            Environment.Exit(1);
        }
    }
}
