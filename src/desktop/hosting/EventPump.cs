/*
 * Turns SDL events into calls on the window, the runtime, the speakers and the input queue. Each
 * call of Pump empties SDL's queue through Handle; if the window is then minimised, it pauses the
 * runtime and blocks until the window is restored or closed. Termination signals take the same
 * path, as QuitInstead pushes a quit event. Once isOpen is false it stays so, and Pump keeps
 * returning false.
 */
using System.Runtime.InteropServices;
using SDL;
using Vantorra.Desktop.Windowing;
using static SDL.SDL3;

namespace Vantorra.Desktop.Hosting;

/// <summary>Hands the desktop's events to the game, each one and in order, so that no tap is too brief to count.</summary>
internal sealed unsafe class EventPump(GameWindow window, Runtime runtime, Speakers speakers) : IDisposable
{
    private readonly PosixSignalRegistration[] signals =
        [PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInstead), PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInstead)];

    private bool isOpen = true;

    /// <summary>Takes all that has happened, and sleeps for as long as the window is minimised. False once it has been closed.</summary>
    public bool Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
        if (!isOpen || !window.IsMinimised)
            return isOpen;

        Log.Info("Minimised: the game sleeps.");
        runtime.SetPaused(true);
        runtime.Options.Preferences.Commit();
        // Waiting blocks without using the processor. Each event is still handled, so a quit or a
        // restored window ends the loop, as does a failed wait.
        while (isOpen && window.IsMinimised && SDL_WaitEvent(&next))
            Handle(next);
        // Closed while minimised: the runtime is left paused, since no further frame is due.
        if (!isOpen)
            return false;
        Log.Info("Restored: the game wakes.");
        runtime.SetPaused(false);
        return true;
    }

    public void Dispose() => Array.ForEach(signals, signal => signal.Dispose());

    /// <summary>
    /// Runs on a thread of the runtime's own, so it only pushes an event, which SDL allows from any
    /// thread.
    /// </summary>
    private static void QuitInstead(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        // Cancelling stops the signal from ending the process at once. If the event cannot be
        // pushed, Cancel is false and the signal ends it as usual.
        signal.Cancel = SDL_PushEvent(&quit);
    }

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                isOpen = false;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.FitPicture();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                runtime.SetFocused(happened.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                InputQueue.Move(window.ToCanvas(happened.motion.x, happened.motion.y));
                break;
            // Other buttons match no case and are dropped, like any event not listed here.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.button == SDL_BUTTON_LEFT:
                InputQueue.Press(window.ToCanvas(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.button == SDL_BUTTON_LEFT:
                InputQueue.Release(window.ToCanvas(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                InputQueue.Scroll(happened.wheel.y);
                break;
            // Repeats are left out, so a held key counts as one press. Keys other than Escape and
            // Space are still queued, as Key.None.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !happened.key.repeat:
                InputQueue.PressKey(happened.key.key switch { SDL_Keycode.SDLK_ESCAPE => Key.Escape, SDL_Keycode.SDLK_SPACE => Key.Space, _ => Key.None });
                break;
            case SDL_EventType.SDL_EVENT_AUDIO_DEVICE_REMOVED:
                speakers.NoteRemoval(happened.adevice.which);
                break;
        }
    }
}
