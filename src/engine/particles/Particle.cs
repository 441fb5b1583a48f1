using Vantorra.Engine.Rendering.Drawing;

namespace Vantorra.Engine.Particles;

/// <summary>One living particle.</summary>
internal struct Particle
{
    private const float Bounciness = 0.45f;

    /// <summary>A spark is as long as it travels in this time, plus its own size.</summary>
    private const float StreakSeconds = 0.035f;

    public Vector3 Position, Velocity;
    public float Age, Lifetime, Size, Angle, Spin;
    public Color Color;

    /// <summary>Solved exactly, so that the path is the same at any frame rate.</summary>
    public void Advance(ParticleSettings settings, Vector3 gravity, float seconds)
    {
        Age += seconds;
        if (settings.Drag > 0)
        {
            Vector3 terminal = gravity / settings.Drag, lost = (Velocity - terminal) * Scalar.Damp(settings.Drag, seconds);
            Position += terminal * seconds + lost / settings.Drag;
            Velocity -= lost;
        }
        else
        {
            Position += (Velocity + gravity * (seconds / 2)) * seconds;
            Velocity += gravity * seconds;
        }
        if (settings.Floor is { } floor && Position.Y < floor && Velocity.Y < 0)
            (Position.Y, Velocity) = (floor, Velocity * new Vector3(0.7f, -Bounciness, 0.7f));
    }

    /// <param name="right">With <paramref name="up"/>, spans the plane that it is drawn in.</param>
    public readonly void Write(EffectQuads quads, ParticleSettings settings, in Matrix4x4 toWorld, Vector3 eye, Vector3 right, Vector3 up)
    {
        float life = Age / Lifetime, radius = Size * (settings.SizeOverLife?.Evaluate(life) ?? 1) / 2, turned = Angle + Spin * Age;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(turned));
        Vector2 reach = new(radius);
        switch (settings.Shape)
        {
            case EffectShape.Spark:
                Vector3 motion = Vector3.TransformNormal(Velocity, toWorld);
                Vector2 seen = new(Vector3.Dot(motion, right), Vector3.Dot(motion, up) + 1e-4f);
                (sin, cos) = (-seen.X / seen.Length(), seen.Y / seen.Length());
                reach.Y += seen.Length() * StreakSeconds;
                break;
            case EffectShape.Confetti or EffectShape.Coin:
                reach.X *= 0.15f + 0.85f * MathF.Abs(Scalar.CosDegrees(2 * turned));
                break;
            case EffectShape.Puff or EffectShape.Drop:
                // These are lit from above, so they rock instead of rolling over.
                (sin, cos) = MathF.SinCos(0.7f * sin);
                break;
        }
        // Drawn nearer and smaller, it looks the same, but the ground no longer slices through it.
        Vector3 center = Vector3.Transform(Position, toWorld);
        float nearer = settings.IsFlat ? 0 : MathF.Min(0.5f, radius / MathF.Max(0.01f, Vector3.Distance(center, eye)));
        (center, reach) = (Vector3.Lerp(center, eye, nearer), reach * (1 - nearer));
        uint color = EffectQuads.Pack(Color * settings.ColorOverLife.Evaluate(life), settings.Blend);
        quads.AddPicture(settings.Shape, center, (right * cos + up * sin) * reach.X, (up * cos - right * sin) * reach.Y, color);
    }
}
