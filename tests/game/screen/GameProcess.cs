/*
 * Runs the game as a separate process and collects what it prints, so that tests can judge its
 * exit code and messages. Both output streams are read from the start, and WaitForEnd joins them
 * once the process has exited. Disposing kills a game that still runs, so a failed test leaves
 * none behind.
 */
using System.Diagnostics;
using System.Threading.Tasks;

namespace RookieSeason.Tests;

/// <summary>The real program, started as a player would start it.</summary>
internal sealed class GameProcess : IDisposable
{
    private readonly Process _process;
    /// <summary>
    /// Read while the game runs, because a full pipe would block it and it would never exit.
    /// </summary>
    private readonly Task<string> _output;
    private readonly Task<string> _errors;

    public GameProcess(VirtualScreen? screen, params string[] arguments)
        : this(typeof(Boot).Assembly.Location, screen, arguments)
    {
    }

    /// <param name="program">The game's main module, where a copy of the game is to be played.</param>
    public GameProcess(string program, VirtualScreen? screen, params string[] arguments)
    {
        // A variable set to null is not passed on, so a null screen starts the game without a
        // display.
        _process = Process.Start(new ProcessStartInfo("dotnet", [program, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = screen?.Name, ["WAYLAND_DISPLAY"] = null },
        })!;
        (_output, _errors) = (_process.StandardOutput.ReadToEndAsync(), _process.StandardError.ReadToEndAsync());
    }

    public (int ExitCode, string[] Lines) WaitForEnd()
    {
        VirtualScreen.WaitUntil(() => _process.HasExited, "the game ended");
        // Error lines come before output lines, whatever order they were printed in, and empty
        // lines are dropped.
        return (_process.ExitCode, (_errors.Result + _output.Result).Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    public (int ExitCode, string[] Lines) Terminate()
    {
        _process.Terminate();
        return WaitForEnd();
    }

    public void Kill()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    public void Dispose()
    {
        if (!_process.HasExited) Kill();
        _process.Dispose();
    }
}
