/*
 * Steps iterators of Wait values from the frame loop. Start runs the first step at once, then
 * ResumeDue and ResumeAtEndOfFrame visit the run's shared list and resume each routine whose wait
 * is over. Stopping only clears IsRunning; the next visit drops the routine from the list.
 */
namespace Vantorra.Engine.Loop;

/// <summary>Work spread over frames. It runs at once up to its first wait, and stops when its object is deactivated.</summary>
public sealed class Routine
{
    private const float Rounding = 1e-5f;
    private static readonly PerRun<List<Routine>> Running = new(() => []);

    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private float waited;
    private int waitingSinceFrame;

    private Routine(Component owner, IEnumerable<Wait> steps) => (this.owner, this.steps) = (owner, steps.GetEnumerator());

    public bool IsRunning { get; private set; }

    public void Stop() => IsRunning = false;

    internal static Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps) { IsRunning = owner.Node.IsActive };
        if (routine.IsRunning)
        {
            Running.Value.Add(routine);
            Guard.Run(routine, static r => r.Resume());
        }
        return routine;
    }

    /// <summary>
    /// Only flags the routines, since this may be called from inside a visit, where removing
    /// entries would shift the indices.
    /// </summary>
    internal static void StopAllOf(Component owner)
    {
        foreach (Routine routine in Running.Value)
        {
            if (routine.owner == owner)
                routine.Stop();
        }
    }

    internal static void ResumeDue() => Visit(static routine =>
    {
        if (routine.IsDue())
            routine.Resume();
    });

    internal static void ResumeAtEndOfFrame() => Visit(static routine =>
    {
        if (routine.wait.Kind == WaitKind.EndOfFrame)
            routine.Resume();
    });

    private static void Visit(Action<Routine> visit)
    {
        List<Routine> running = Running.Value;
        // The count is taken beforehand, so a routine started during the visit joins the list
        // without being visited until the next one.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i].IsRunning)
                Guard.Run(running[i], visit);
        }
        running.RemoveAll(static routine => !routine.IsRunning);
    }

    private bool IsDue()
    {
        // The frame in which a wait began adds no time to it, so a wait of zero seconds ends in
        // the next frame.
        if (wait.Kind == WaitKind.EndOfFrame || waitingSinceFrame == Time.FrameCount)
            return false;
        waited += wait.Kind == WaitKind.GameTime ? Time.Delta : Time.RealDelta;
        // A condition, where there is one, decides alone. Otherwise the rounding absorbs float
        // error: a wait of 0.1 s at 0.02 s a frame ends on the fifth frame even if the sum falls a
        // hair short.
        return wait.Condition?.Invoke() ?? waited + Rounding >= wait.Duration;
    }

    private void Resume()
    {
        // A routine that has thrown reports its end at the next resume.
        if (!steps.MoveNext())
            IsRunning = false;
        else
            (wait, waited, waitingSinceFrame) = (steps.Current, 0, Time.FrameCount);
    }
}
