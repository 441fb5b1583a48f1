namespace Vantorra.Engine.Rendering;

/// <summary>The picture on an effect's quad. All are white or grey, and take the effect's colour.</summary>
public enum EffectShape
{
    /// <summary>A lumpy, shaded toon cloud, for smoke, dust and fire.</summary>
    Puff,

    /// <summary>A soft spot of light.</summary>
    Glow,

    /// <summary>A streak that points along its motion.</summary>
    Spark,

    /// <summary>A slip of paper that tumbles.</summary>
    Confetti,

    /// <summary>A coin that flips; colour it gold.</summary>
    Coin,

    Star,

    Ring,

    /// <summary>A crisp bead with a highlight, for water and mud.</summary>
    Drop,

    /// <summary>A band with soft sides, for trails.</summary>
    Band,
}
