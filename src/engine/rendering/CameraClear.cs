namespace Vantorra.Engine.Rendering;

public enum CameraClear
{
    Sky,
    Color,

    /// <summary>Draws over what earlier cameras left.</summary>
    DepthOnly,
}
