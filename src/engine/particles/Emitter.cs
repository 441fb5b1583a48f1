namespace Vantorra.Engine.Particles;

/// <summary>Where particles are born and which way they set off, in their object's own space.</summary>
public sealed class Emitter
{
    private readonly Func<Dice, (Vector3, Vector3)> roll;

    private Emitter(Func<Dice, (Vector3, Vector3)> roll) => this.roll = roll;

    /// <summary>From a disc, up to <paramref name="angle"/> degrees off the axis, which is +z unless given.</summary>
    public static Emitter Cone(float angle, float radius = 0, Vector3? axis = null)
    {
        Quaternion aim = Rotations.FromTo(Vectors.Forward, axis ?? Vectors.Forward);
        return new Emitter(dice =>
        {
            Vector2 spot = dice.InsideUnitCircle();
            float lean = spot.Length() * angle;
            Vector3 direction = new Vector3(spot, 0).Normalized() * Scalar.SinDegrees(lean) + Vectors.Forward * Scalar.CosDegrees(lean);
            return (new Vector3(spot * radius, 0).Rotated(aim), direction.Rotated(aim));
        });
    }

    /// <summary>Outwards, from inside a ball.</summary>
    public static Emitter Sphere(float radius = 0) => new(dice =>
    {
        Vector3 direction = dice.OnUnitSphere();
        return (direction * radius * MathF.Cbrt(dice.Value()), direction);
    });

    /// <summary>From inside a box, all one way: +z unless given.</summary>
    public static Emitter Box(Vector3 size, Vector3? direction = null) => new(dice =>
        ((new Vector3(dice.Value(), dice.Value(), dice.Value()) - new Vector3(0.5f)) * size, (direction ?? Vectors.Forward).Normalized()));

    internal (Vector3 Position, Vector3 Direction) Roll(Dice dice) => roll(dice);
}
