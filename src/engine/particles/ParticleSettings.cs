namespace Vantorra.Engine.Particles;

/// <summary>An effect's authored values, in seconds, world units and degrees. Its object's scale multiplies every length.</summary>
public sealed record ParticleSettings
{
    public EffectShape Shape { get; init; }

    /// <summary>Alpha or additive.</summary>
    public Blend Blend { get; init; } = Blend.Alpha;

    /// <summary>Lies level, as a ripple on water does, instead of facing the camera.</summary>
    public bool IsFlat { get; init; }

    /// <summary>The length of one cycle of emission.</summary>
    public float Duration { get; init; } = 1;

    public bool Loop { get; init; }

    /// <summary>Plays whenever its object becomes active.</summary>
    public bool PlayOnStart { get; init; } = true;

    /// <summary>Destroys its object once it, and every system below it, has played out.</summary>
    public bool DestroyWhenDone { get; init; }

    /// <summary>Ignores the time scale.</summary>
    public bool RealTime { get; init; }

    /// <summary>Particles move with their object, instead of staying behind in the world.</summary>
    public bool LocalSpace { get; init; }

    public int MaxCount { get; init; } = 200;

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    /// <summary>Particles for each unit that the object travels.</summary>
    public float RateOverDistance { get; init; }

    public Burst[] Bursts { get; init; } = [];

    public Emitter Emitter { get; init; } = Emitter.Cone(25);

    public Between Lifetime { get; init; } = 1;

    public Between Speed { get; init; } = 1;

    /// <summary>The share of its object's own velocity that a particle sets off with.</summary>
    public float InheritVelocity { get; init; }

    /// <summary>A particle's width.</summary>
    public Between Size { get; init; } = 1;

    /// <summary>Units a second squared, downwards; negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast speed decays, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The height at which falling particles bounce, in the space that they move in.</summary>
    public float? Floor { get; init; }

    /// <summary>Degrees a second, either way round.</summary>
    public Between Spin { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Multiplies the size, over a life from 0 to 1.</summary>
    public Curve? SizeOverLife { get; init; }

    /// <summary>Multiplies the colour, over a life from 0 to 1. By default particles fade out at the end.</summary>
    public Gradient ColorOverLife { get; init; } = new((0.7f, Color.White), (1, Color.White.WithAlpha(0)));
}
