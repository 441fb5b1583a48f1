using System.Runtime.InteropServices;
using Vantorra.Engine.Rendering.Drawing;

namespace Vantorra.Engine.Particles;

/// <summary>Emits, moves and draws particles. Playing, stopping and clearing also reach every system on the objects below.</summary>
public sealed partial class ParticleSystem(ParticleSettings settings) : EffectRenderer
{
    private static readonly PerRun<Dice> Luck = new(() => new Dice(1));

    private readonly List<Particle> particles = [];
    private bool hasPlayed;

    /// <summary>It may be replaced with a changed copy, such as one with another burst.</summary>
    public ParticleSettings Settings { get; set; } = settings;

    public float Duration => Settings.Duration;

    /// <summary>Whether it is emitting.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Whether it, or a system below it, is emitting or still has particles.</summary>
    public bool IsAlive => Visit(Node, static system => system.IsRunning && (system.IsPlaying || system.Count > 0));

    public int Count => particles.Count;

    public override Bounds WorldBounds
    {
        get
        {
            Vector3 min = new(float.MaxValue), max = new(float.MinValue);
            float largest = 0;
            foreach (Particle particle in particles)
            {
                (min, max) = (Vector3.Min(min, particle.Position), Vector3.Max(max, particle.Position));
                largest = MathF.Max(largest, particle.Size * (Settings.SizeOverLife?.Evaluate(particle.Age / particle.Lifetime) ?? 1));
            }
            Bounds centers = IsEmpty ? Bounds.Around(Node.Position, default) : new Bounds(min, max).Transformed(ToWorld);
            return Bounds.Around(centers.Center, centers.Size + new Vector3(1.5f * largest));
        }
    }

    internal override bool IsEmpty => particles.Count == 0;

    private Matrix4x4 ToWorld => Settings.LocalSpace ? Node.World : Matrix4x4.Identity;

    private float Scale => MathF.Abs(Node.WorldScale.X);

    private Vector3 Gravity => Settings.LocalSpace
        ? new Vector3(0, -Settings.Gravity, 0).Rotated(Quaternion.Conjugate(Node.Rotation))
        : new Vector3(0, -Settings.Gravity * Scale, 0);

    /// <summary>Starts a cycle; a looping system that is already playing just goes on.</summary>
    public void Play() => ForEach(static system => system.Begin());

    /// <summary>Ends the emission, and lets the particles live out their lives.</summary>
    public void Stop() => ForEach(static system => system.IsPlaying = false);

    public void Clear() => ForEach(static system => system.particles.Clear());

    /// <summary>Adds particles now, where the object is, whether or not it is playing.</summary>
    public void Emit(int count)
    {
        hasPlayed = true;
        for (int i = 0; i < count; i++)
            Spawn(Vector3.Zero, 0);
    }

    internal override void Write(EffectQuads quads, Node eye)
    {
        var (right, up) = Settings.IsFlat ? (Vectors.Right, Vectors.Forward) : (eye.Right, eye.Up);
        var (toWorld, from) = (ToWorld, eye.Position);
        foreach (ref readonly Particle particle in CollectionsMarshal.AsSpan(particles))
            particle.Write(quads, Settings, toWorld, from, right, up);
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (Settings.PlayOnStart)
            Begin();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        (IsPlaying, hasPlayed) = (false, false);
        particles.Clear();
    }

    protected internal override void OnLateUpdate()
    {
        float seconds = Settings.RealTime ? Time.RealDelta : Time.Delta;
        if (!IsEmpty)
            Advance(seconds);
        if (IsPlaying && seconds > 0)
            EmitDue(seconds);
        if (Settings.DestroyWhenDone && hasPlayed && !IsAlive)
            Node.Destroy();
    }

    /// <summary>Calls on every system at and below a node, until one answers true.</summary>
    private static bool Visit<T>(Node node, T argument, Func<ParticleSystem, T, bool> call)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is ParticleSystem system && call(system, argument))
                return true;
        }
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (Visit(node.Children[i], argument, call))
                return true;
        }
        return false;
    }

    private static bool Visit(Node node, Predicate<ParticleSystem> test) => Visit(node, test, static (system, test) => test(system));

    private void ForEach(Action<ParticleSystem> action) => Visit(Node, action, static (system, action) =>
    {
        action(system);
        return false;
    });

    private void Advance(float seconds)
    {
        Vector3 gravity = Gravity;
        Span<Particle> all = CollectionsMarshal.AsSpan(particles);
        int living = 0;
        foreach (ref Particle particle in all)
        {
            particle.Advance(Settings, gravity, seconds);
            if (particle.Age < particle.Lifetime)
                all[living++] = particle;
        }
        CollectionsMarshal.SetCount(particles, living);
    }
}
