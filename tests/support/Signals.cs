using System.Diagnostics;
using System.Runtime.InteropServices;

namespace TestSupport;

/// <summary>Asks a process to stop, where <see cref="Process.Kill()"/> would give it no say.</summary>
public static class Signals
{
    private const int Termination = 15;

    public static void Terminate(this Process process) => Send(process.Id, Termination);

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Send(int process, int signal);
}
