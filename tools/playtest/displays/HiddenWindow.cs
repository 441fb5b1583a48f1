using Vantorra.Desktop.Graphics;
using Vantorra.Desktop.Windowing;

namespace Vantorra.Playtest.Displays;

/// <summary>The real renderer in a window that nobody sees, on a virtual display where there is no other.</summary>
public sealed class HiddenWindow : IDisposable
{
    private readonly VirtualDisplay? display;

    public HiddenWindow()
    {
        if (OperatingSystem.IsLinux() && IsUnset("DISPLAY") && IsUnset("WAYLAND_DISPLAY"))
        {
            display = new VirtualDisplay();
            Posix.SetVariable("DISPLAY", display.Name);
        }
        // SDL would turn Ctrl+C into an event, which nothing here reads.
        SDL.SDL3.SDL_SetHint(SDL.SDL3.SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        Window = new GameWindow();
    }

    public GameWindow Window { get; }

    public GlDevice Device => Window.Device;

    public void Dispose()
    {
        Window.Dispose();
        display?.Dispose();
    }

    private static bool IsUnset(string variable) => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
}
