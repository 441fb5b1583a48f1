namespace Vantorra.Engine.Loop;

/// <summary>One run of the game. A process holds one at a time; starting another ends the one before.</summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? current;

    public Runtime(RuntimeOptions options)
    {
        current?.Dispose();
        current = this;
        RunNumber++;
        Options = options;
        Time.Reset();
        options.SoundOutput?.BeginRun(options.Catalog);
        Container = Container.Open(null, options.Installers);
        Stage = new Stage(Container);
        Stage.Root.Attach(Stage.Scene.Root);
        Container.CreateEagerBindings();
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("The game is not running.");

    public RuntimeOptions Options { get; }

    /// <summary>The application-wide container.</summary>
    public Container Container { get; }

    /// <summary>The frame rate that the game asks the host not to exceed; 0 leaves it to the display.</summary>
    public int TargetFrameRate { get; set; }

    internal static int RunNumber { get; private set; }

    internal Stage Stage { get; }

    /// <summary>Plays one frame. A host that is racing ahead unseen passes false for <paramref name="draw"/>.</summary>
    public void Frame(float realSeconds, bool draw = true)
    {
        Time.BeginFrame(realSeconds);
        InputQueue.BeginFrame();
        UiInput.Dispatch();
        Simulation.Current.DeliverPress();
        RunDuePhysicsSteps();
        Stage.RunStarts();
        Stage.RunUpdates();
        Routine.ResumeDue();
        Tween.StepAll();
        Stage.RunStarts();
        Stage.RunLateUpdates();
        if (draw)
            Options.Device?.DrawFrame();
        Routine.ResumeAtEndOfFrame();
        Stage.DestroyDoomed();
        Stage.LoadRequestedScene();
        Sound.Step(Options.SoundOutput);
        Options.Preferences.EndFrame();
    }

    /// <summary>Tells every component that the application went to sleep or woke.</summary>
    public void SetPaused(bool paused)
    {
        Options.SoundOutput?.SetPaused(paused);
        Stage.Broadcast(component => component.OnPause(paused));
    }

    public void SetFocused(bool focused) => Stage.Broadcast(component => component.OnFocus(focused));

    public void Dispose()
    {
        if (current != this)
            return;
        Stage.Clear();
        Options.SoundOutput?.EndRun();
        Options.Preferences.Commit();
        Container.Dispose();
        current = null;
    }

    private void RunDuePhysicsSteps()
    {
        float frameDelta = Time.Delta;
        Time.Delta = Time.FixedDelta;
        while (Time.TakeDueStep())
        {
            Stage.RunFixedUpdates();
            Simulation.Current.Step();
        }
        Simulation.Current.ShowBodies();
        Time.Delta = frameDelta;
    }
}
