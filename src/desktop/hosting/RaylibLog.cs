using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Desktop;

/// <summary>Sends Raylib's complaints to the engine log, and ends the process if it cannot open a window.</summary>
internal static unsafe class RaylibLog
{
    // No display; no OpenGL at all; no OpenGL 3.3.
    private static readonly string[] Fatal = ["GLFW: Failed to initialize", "GLFW: Error: 65542", "GLFW: Error: 65543"];

    public static void Install()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Write);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Write(int level, sbyte* format, sbyte* arguments)
    {
        var text = Logging.GetLogMessage((nint)format, (nint)arguments);

        // Raylib only warns of these, then crashes on its first GL call, and an exception cannot cross its frames.
        if (Fatal.Any(start => text.StartsWith(start, StringComparison.Ordinal)))
        {
            Console.Error.WriteLine("Cannot open a window: there is no display with OpenGL 3.3.");
            Environment.Exit(1);
        }

        Log.Warning(text);
    }
}
