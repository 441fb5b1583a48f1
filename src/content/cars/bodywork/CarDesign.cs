namespace Vantorra.Content.Cars.Bodywork;

/// <summary>A car on the drawing board, in centimetres, with the ground at y = 0 and the nose towards +z. Only its right half is described.</summary>
public sealed record CarDesign(string Key, Shell Body, Cabin Cabin, Axles Axles, Action<Coachwork> Details)
{
    /// <summary>World units in a centimetre of the drawing.</summary>
    public const float Scale = 0.01f;

    /// <summary>Further shells: separate wings, pontoons, fairings.</summary>
    public Shell[] Pods { get; init; } = [];

    /// <summary>The right tailpipe, seen from behind.</summary>
    public (float X, float Y, float Radius) Exhaust { get; init; } = (55, 30, 6);

    /// <summary>Where along the car the engine top stands, if not in the middle of the bonnet.</summary>
    public float? EngineZ { get; init; }

    public IEnumerable<Shell> Shells => Pods.Prepend(Body);

    public Wheel FrontWheel => WheelAt(Axles.Front, Axles.Radius, hasArch: true);

    public Wheel RearWheel => WheelAt(Axles.Rear, Axles.RearRadius, !Axles.Skirted);

    public IEnumerable<Vector3> Tailpipes => new[] { -Exhaust.X, Exhaust.X }.Distinct().Select(x => new Vector3(x, Exhaust.Y, Body.Tail - 10));

    public Vector3 EngineMount
    {
        get
        {
            float z = EngineZ ?? float.Lerp(Cabin.Front, Body.Nose, 0.42f);
            return new Vector3(0, Body.HeightAt(0, z), z);
        }
    }

    public Bounds Bounds
    {
        get
        {
            float half = Shells.Max(shell => shell.Widest);
            return new(new Vector3(-half, 0, Shells.Min(shell => shell.Tail)),
                new Vector3(half, Cabin.Height + Cabin.Dome, Shells.Max(shell => shell.Nose)));
        }
    }

    private Wheel WheelAt(float z, float radius, bool hasArch)
    {
        float flank = Shells.Where(shell => z < shell.Nose && z > shell.Tail).Max(shell => shell.X + shell.HalfAt(z));
        return new Wheel(hasArch ? flank + Axles.Flare - 1 : flank - 14, z, radius, Axles.Width, hasArch);
    }
}
