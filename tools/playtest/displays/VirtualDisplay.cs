using System.ComponentModel;
using System.Diagnostics;
using Vantorra.Desktop.Windowing;

namespace Vantorra.Playtest.Displays;

/// <summary>An Xvfb server of our own, on whichever display number is free.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;

    public VirtualDisplay()
    {
        // Should this process be killed, the server ends by itself a minute after its last window.
        var start = new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1600x1200x24 -nolisten tcp -terminate 60")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            server = Process.Start(start)!;
        }
        catch (Win32Exception)
        {
            throw new CannotStartException("There is no display, and Xvfb is not installed: ./test.sh installs it.");
        }
        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new CannotStartException("Xvfb did not start."));
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    public void Dispose()
    {
        Posix.Terminate(server);
        server.WaitForExit();
        server.Dispose();
    }
}
