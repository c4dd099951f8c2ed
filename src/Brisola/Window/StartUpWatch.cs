using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Brisola.Window;

/// <summary>
/// Raylib logs that it could not open a window, carries on regardless and crashes. No exception can cross its native frames,
/// so its log is the last place to leave in good order.
/// </summary>
static unsafe class StartUpWatch
{
    const string NoDisplay = "Brisola cannot open its window because there is no display.";
    const string NoOpenGl = "Brisola cannot open its window because OpenGL 3.3 is not available; a graphics driver may be missing.";

    /// <summary>The window layer's errors for no OpenGL at all, for too old a version, and for no usable pixel format.</summary>
    static readonly string[] OpenGlErrors = ["Error: 65542", "Error: 65543", "Error: 65545"];

    public static void Begin()
    {
        try
        {
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            Raylib.SetTraceLogCallback(&OnLog);
        }
        catch (DllNotFoundException)
        {
            GiveUp("Brisola cannot open its window because this system's window or OpenGL libraries are missing.");
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnLog(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (message.Contains("Failed to initialize GLFW") || message.Contains("Failed to get primary monitor"))
            GiveUp(NoDisplay);
        if (message.Contains("Failed to initialize Window") || OpenGlErrors.Any(message.Contains))
            GiveUp(NoOpenGl);
    }

    static void GiveUp(string reason)
    {
        Console.Error.WriteLine(reason);
        Environment.Exit(1);
    }
}
