namespace Vantorra.Content.Tracks.Roadside;

/// <summary>
/// One side of a stretch, measured outwards from the verge. The camera is narrow, so only the first twenty units or so are ever seen up close.
/// </summary>
public sealed class Side
{
    private const float GroundReach = 200;
    private const int Rows = 4;

    private readonly Stretch stretch;

    private Side(MeshBuilder mesh, Stretch stretch, int sign) => (Mesh, this.stretch, Sign, Dice) = (mesh, stretch, sign, new Dice(stretch.Variant * 7 + sign));

    public MeshBuilder Mesh { get; }

    public Dice Dice { get; }

    /// <summary>-1 on the left, 1 on the right.</summary>
    public int Sign { get; }

    public bool IsLeft => Sign < 0;

    /// <summary>Which of an era's six lots this is; the two sides of a stretch never match.</summary>
    public int Lot => (stretch.Variant + (IsLeft ? 0 : 3)) % 6;

    public static void Both(MeshBuilder mesh, Stretch stretch, Action<Side> build)
    {
        build(new Side(mesh, stretch, -1));
        build(new Side(mesh, stretch, 1));
    }

    /// <summary>One side alone, which is drawn alike: each side rolls its own dice.</summary>
    public static void One(MeshBuilder mesh, Stretch stretch, int sign, Action<Side> build) => build(new Side(mesh, stretch, sign));

    /// <summary>How far out a fixed distance from the road's middle is: for a shore, which must not step where spectators widen the road.</summary>
    public float Beyond(float fromMiddle) => fromMiddle - stretch.HalfWidth;

    public Vector3 Point(float outwards, float z, float up = 0) => new(Sign * (stretch.HalfWidth + outwards), stretch.HeightAt(z) + up, z);

    /// <summary>Builds a prop that faces the oncoming cars, turned <paramref name="toRoad"/> degrees towards the road.</summary>
    public void Put(float outwards, float z, Action prop, float toRoad = 0, float scale = 1)
    {
        // On a slope it is sunk a little, so that its downhill edge does not hang in the air.
        using (Mesh.At(Point(outwards, z, stretch.Rise == 0 ? 0 : -0.15f), new Vector3(0, Sign * toRoad, 0), new Vector3(scale)))
            prop();
    }

    /// <summary>Spaces props evenly, so that the row runs on unbroken into the next stretch.</summary>
    public void Repeat(int count, float outwards, Action prop, float toRoad = 0, float scale = 1)
    {
        for (int i = 0; i < count; i++)
            Put(outwards, (i + 0.5f) * Stretch.Length / count, prop, toRoad, scale);
    }

    public void Scatter(int count, float nearest, float farthest, Action prop, float scale = 1, float fromZ = 0, float toZ = Stretch.Length)
    {
        for (int i = 0; i < count; i++)
            Put(Dice.Range(nearest, farthest), float.Lerp(fromZ, toZ, (i + Dice.Value()) / count), prop, Dice.Range(0f, 360), scale * Dice.Range(0.8f, 1.25f));
    }

    /// <summary>Runs something such as a fence the whole way along.</summary>
    public void Run(float outwards, Action<Vector3, Vector3> build) => build(Point(outwards, 0), Point(outwards, Stretch.Length));

    /// <summary>A flat band along the road.</summary>
    public void Strip(float near, float far, Surface surface, float lift = 0, float fromZ = 0, float toZ = Stretch.Length) =>
        Mesh.Floor(surface, Point(near, fromZ, lift), Point(far, fromZ, lift), Point(far, toZ, lift), Point(near, toZ, lift));

    /// <summary>Faceted ground that drifts between two surfaces, out to the fog unless told where to stop.</summary>
    public void Field(Surface one, Surface other, float near = 0, float far = GroundReach)
    {
        for (float inner = near, width = 4; inner < far; inner += width, width *= 1.8f)
        {
            float outer = MathF.Min(far, inner + width);
            for (int row = 0; row < Rows; row++)
            {
                float from = row * Stretch.Length / Rows, to = from + Stretch.Length / Rows;
                Mesh.Floor(one.Mixed(other, Dice.Value()), Point(inner, from), Point(outer, from), Point(outer, to));
                Mesh.Floor(one.Mixed(other, Dice.Value()), Point(inner, from), Point(outer, to), Point(inner, to));
            }
        }
    }
}
