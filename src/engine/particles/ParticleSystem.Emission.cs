namespace Vantorra.Engine.Particles;

public sealed partial class ParticleSystem
{
    /// <summary>Units a second; an object that moves faster has been put somewhere else, and leaves no wake.</summary>
    private const float FastestTravel = 400;

    private float clock, owed;
    private Vector3? lastPosition;
    private Vector3 velocity;

    private void Begin()
    {
        if (IsPlaying && Settings.Loop)
            return;
        (IsPlaying, hasPlayed, clock, owed, lastPosition) = (true, true, 0, 0, null);
    }

    private void EmitDue(float seconds)
    {
        Vector3 travel = Node.Position - lastPosition ?? Vector3.Zero;
        if (travel.Length() > FastestTravel * seconds)
            travel = Vector3.Zero;
        (lastPosition, velocity) = (Node.Position, travel / seconds);

        // Each is born at its own moment of the frame, so that a fast car leaves an even wake instead of clumps.
        float due = Settings.Rate * (Settings.Loop ? seconds : MathF.Min(seconds, Duration - clock)) + Settings.RateOverDistance * travel.Length();
        for (owed += due; owed >= 1; owed--)
            Spawn(-travel * ((owed - 1) / due), seconds * (owed - 1) / due);

        EmitBursts(clock, clock += seconds);
        if (clock < Duration)
            return;
        IsPlaying = Settings.Loop;
        if (IsPlaying)
            EmitBursts(0, clock %= Duration);
    }

    private void EmitBursts(float from, float until)
    {
        foreach (Burst burst in Settings.Bursts)
        {
            if (burst.Time >= from && burst.Time < until)
                Emit(burst.Count);
        }
    }

    private void Spawn(Vector3 offset, float age)
    {
        if (particles.Count >= Settings.MaxCount)
            return;
        Dice dice = Luck.Value;
        var (position, direction) = Settings.Emitter.Roll(dice);
        Vector3 motion = direction * Settings.Speed.Roll(dice);
        var particle = new Particle
        {
            Position = Settings.LocalSpace ? position : Node.ToWorld(position) + offset,
            Velocity = Settings.LocalSpace ? motion : Vector3.TransformNormal(motion, Node.World) + velocity * Settings.InheritVelocity,
            Lifetime = Settings.Lifetime.Roll(dice),
            Size = Settings.Size.Roll(dice) * Scale,
            Angle = dice.Range(0f, 360),
            Spin = Settings.Spin.Roll(dice) * (dice.Chance(0.5f) ? 1 : -1),
            Color = dice.Pick<Color>(Settings.Colors),
        };
        particle.Advance(Settings, Gravity, age);
        if (particles.Count == particles.Capacity)
            particles.Capacity = Math.Min(Settings.MaxCount, particles.Capacity == 0 ? ExpectedCount() : 2 * particles.Capacity);
        particles.Add(particle);
    }

    /// <summary>
    /// About how many live at once from the rate and the bursts, so that the list is sized once instead of growing
    /// step by step; what is emitted along the way is not foreseen, and doubles the list as it must.
    /// </summary>
    private int ExpectedCount()
    {
        int bursts = 0;
        foreach (Burst burst in Settings.Bursts)
            bursts += burst.Count;
        return Math.Max(4, bursts + (int)MathF.Ceiling(Settings.Rate * Settings.Lifetime.Max));
    }
}
