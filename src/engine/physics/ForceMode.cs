namespace Vantorra.Engine.Physics;

public enum ForceMode
{
    /// <summary>A push that lasts for one physics step.</summary>
    Force,

    /// <summary>A sudden change of momentum.</summary>
    Impulse,
}
