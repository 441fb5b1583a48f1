using SDL;
using Vantorra.Desktop.Windowing;

namespace Vantorra.Desktop.Hosting;

/// <summary>Says why the game will not start: in one line, and in a message box where one can be shown.</summary>
internal static class Refusal
{
    public const int ExitCode = 1;

    private static readonly TimeSpan TimeToRead = TimeSpan.FromSeconds(6);

    public static unsafe void Tell(string reason)
    {
        Console.Error.WriteLine(reason);
        // The box waits for a click, and there may be nobody to give one.
        using var patience = new Timer(_ => Environment.Exit(ExitCode), null, TimeToRead, Timeout.InfiniteTimeSpan);
        SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, reason, null);
    }
}
