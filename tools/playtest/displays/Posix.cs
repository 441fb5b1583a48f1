using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vantorra.Playtest.Displays;

/// <summary>Two things that .NET does not offer on Linux.</summary>
public static class Posix
{
    private const int TerminationSignal = 15;

    /// <summary>Asks a process to end, and lets it tidy up.</summary>
    public static void Terminate(Process process)
    {
        if (!process.HasExited)
            kill(process.Id, TerminationSignal);
    }

    /// <summary>Sets a variable where native libraries see it: .NET's own environment is only a copy.</summary>
    public static void SetVariable(string name, string value) => setenv(name, value, 1);

    [DllImport("libc")]
    private static extern int kill(int process, int signal);

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);
}
