namespace Vantorra.Content.Cars.Bodywork;

/// <summary>A wheel on the right of the car, in centimetres. <paramref name="Face"/> is the x of its outer side.</summary>
public readonly record struct Wheel(float Face, float Z, float Radius, float Width, bool HasArch)
{
    public Vector3 Hub => new(Face - Width / 2, Radius, Z);
}
