namespace Vantorra.Content.Scenery.Buildings;

public enum Roof
{
    /// <summary>The ridge runs along x, so the front shows a slope.</summary>
    Pitched,

    /// <summary>The ridge runs along z, so the front shows a triangle.</summary>
    Gabled,

    Hipped,

    Flat,
}
