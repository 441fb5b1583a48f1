using Vantorra.Content;
using Vantorra.Desktop.Services;

namespace Vantorra.Playtest.Robots;

/// <summary>
/// The real game on a stepped clock, and a player for it. It may read the game's state to time itself,
/// but acts only through the pointer and the keys. A new robot sits on an empty scene, so that a save can be prepared first.
/// </summary>
public sealed partial class Robot : IDisposable
{
    /// <summary>The scene that <see cref="Show"/> makes.</summary>
    public const string SheetScene = "Sheet";

    private readonly RobotSetup setup;
    private readonly CommittedSave save;
    private Preferences preferences;
    private Runtime runtime;
    private Func<bool>? breakOff;

    public Robot(RobotSetup? setup = null)
    {
        this.setup = setup ?? new RobotSetup();
        FrameSeconds = this.setup.FrameSeconds;
        save = new CommittedSave(this.setup.Save);
        preferences = new Preferences(save);
        runtime = StartRun();
    }

    public SteppedClock Clock { get; } = new();

    public MemoryLog Journal { get; } = new();

    /// <summary>Every key of the save that a run of this robot has written.</summary>
    public IReadOnlySet<string> KeysWritten => save.KeysWritten;

    public MemoryServices Services { get; } = new();

    public float FrameSeconds { get; set; }

    /// <summary>Whether frames are drawn, where there is a device to draw them.</summary>
    public bool IsDrawing { get; set; }

    /// <summary>Runs each frame, where it is set: a stopwatch, say.</summary>
    public Action<Action>? AroundFrame { get; set; }

    /// <summary>Real time played, over all restarts.</summary>
    public double SecondsPlayed { get; private set; }

    /// <summary>Starts the game as a player does.</summary>
    public void Launch() => Load(SceneNames.Start);

    public void Load(string scene)
    {
        Scene.Load(scene);
        Step(2);
    }

    /// <summary>Plays a scene made for the occasion, such as a sheet of pictures.</summary>
    public void Show(Action<Scene> build)
    {
        Scene.Load(SheetScene, build);
        Step(2);
    }

    /// <summary>Quits and starts a new run on the same save, on an empty scene.</summary>
    public void Restart()
    {
        runtime.Dispose();
        Reopen();
    }

    /// <summary>
    /// Kills the game between two frames and starts it again on an empty scene, on the save as the last whole frame left it:
    /// whatever the run would write as it ends is lost, as it would be.
    /// </summary>
    /// <returns>The keys that a quit would have written, and that the kill lost.</returns>
    public IReadOnlySet<string> Kill()
    {
        var lost = new HashSet<string>();
        save.Refused = lost;
        try
        {
            runtime.Dispose();
        }
        finally
        {
            save.Refused = null;
        }
        Reopen();
        return lost;
    }

    /// <summary>
    /// Plays, but has the game die as it is about to make the first write to the save that <paramref name="diesAt"/> holds for,
    /// as it may between any two; then starts it again as <see cref="Kill"/> does.
    /// </summary>
    /// <returns>What the game tried to write from then on, while <paramref name="play"/> went on; empty when it never died.</returns>
    public IReadOnlyList<SaveWrite> KillAt(Predicate<SaveWrite> diesAt, Action play)
    {
        save.WritesTooLate.Clear();
        save.DiesAt = diesAt;
        try
        {
            play();
        }
        finally
        {
            save.DiesAt = null;
        }
        Kill();
        return [.. save.WritesTooLate];
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            SecondsPlayed += FrameSeconds;
            if (AroundFrame is { } around)
                around(() => runtime.Frame(FrameSeconds, IsDrawing));
            else
                runtime.Frame(FrameSeconds, IsDrawing);
            Journal.ThrowIfFaulted();
            if (breakOff?.Invoke() == true)
                throw new OperationCanceledException();
        }
    }

    /// <summary>Plays something, but drops it after the first frame in which a condition holds.</summary>
    public void BreakOff(Func<bool> when, Action play)
    {
        breakOff = when;
        try
        {
            play();
        }
        catch (OperationCanceledException)
        {
            Log.Info("The robot broke off.");
        }
        finally
        {
            breakOff = null;
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Plays on until something holds, doing <paramref name="eachFrame"/> meanwhile.</summary>
    public void WaitUntil(
        Func<bool> condition,
        float timeout = 30,
        Action? eachFrame = null,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (double deadline = SecondsPlayed + timeout; !condition(); Step())
        {
            if (SecondsPlayed > deadline)
                throw new StuckException($"Waited {timeout} s in {Scene.Current.Name} for {what}.", Journal);
            eachFrame?.Invoke();
        }
    }

    public void WaitForScene(string name, float timeout = 30)
    {
        WaitUntil(() => Scene.Current.Name == name, timeout, what: $"the scene {name}");
        Step();
    }

    public void Dispose()
    {
        runtime.Dispose();
        Journal.ThrowIfFaulted();
    }

    private void Reopen()
    {
        save.Open();
        preferences = new Preferences(save);
        runtime = StartRun();
    }

    private Runtime StartRun()
    {
        Log.Sink = Journal;
        return new Runtime(new RuntimeOptions
        {
            Catalog = GameContent.Catalog,
            Clock = Clock,
            Seed = setup.Seed,
            Preferences = preferences,
            Installers = [.. GameContent.Installers(), Services, new LocalCommerceInstaller()],
            Device = setup.Device,
            IsDevelopment = setup.IsDevelopment,
        });
    }
}
