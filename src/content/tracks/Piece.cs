using Vantorra.Content.Tracks.Roadside;
using Vantorra.Game;
using Vantorra.Game.Race.Track;

namespace Vantorra.Content.Tracks;

/// <summary>A kind of road piece, for any course: about how many seconds it lasts, and what is put on it.</summary>
public sealed record Piece(string Name, float Seconds, Action<Node, Course>? Furnish = null)
{
    private const int Variants = 6;

    /// <summary>Wreckage lands on the ground beside the road too.</summary>
    private const float GroundWidth = 120;

    /// <summary>Steps of height gained, or lost, over its first stretch.</summary>
    public int Climb { get; init; }

    /// <summary>The spots, as z from its start, whose stretches are lined with spectators.</summary>
    public Func<Course, float[]> CrowdsAt { get; init; } = _ => [];

    /// <summary>How much wider than the road the bare ground beside it is, for a piece with a building of its own.</summary>
    public Func<Course, float> Clearance { get; init; } = _ => 0;

    /// <summary>Templates for a run of pieces that sets out on the ground.</summary>
    public static Template[] Lay(Course course, params IEnumerable<Piece> pieces) => Lay(course, null, pieces);

    /// <summary>The same, lined with <paramref name="fill"/> in place of the era's scenery.</summary>
    public static Template[] Lay(Course course, Action<Node, Stretch>? fill, IEnumerable<Piece> pieces)
    {
        int level = 0;
        return [.. pieces.Select(piece => piece.On(course, level += piece.Climb, fill))];
    }

    /// <summary>A whole number of stretches, and at least two.</summary>
    public float LengthOn(Course course) => MathF.Max(2, MathF.Round(course.Distance(Seconds) / Stretch.Length)) * Stretch.Length;

    public Template On(Course course, int endLevel = 0, Action<Node, Stretch>? fill = null) => Template.Of(endLevel == 0 ? Name : $"{Name} at {endLevel}", node =>
    {
        float length = LengthOn(course), rise = Climb * Course.StepHeight;
        node.Add(new RoadPart { RoadEnd = node.Child("End", new Vector3(0, rise, length)), EndHeightLevel = endLevel });

        int firstVariant = Name.Sum(letter => letter);
        for (int i = 0; i * Stretch.Length < length; i++)
        {
            bool hasCrowd = CrowdsAt(course).Any(z => (int)(z / Stretch.Length) == i);
            float halfWidth = course.HalfWidth + Course.VergeWidth + (hasCrowd ? Stands.Depth : 0) + Clearance(course);
            var stretch = new Stretch(halfWidth, i == 0 ? rise : 0, (firstVariant + i) % Variants);
            Node ground = node.Child("Stretch", new Vector3(0, i == 0 ? 0 : rise, i * Stretch.Length));
            Tarmac.Lay(ground, course, stretch);
            (fill ?? Roadsides.Of(course.Era).Fill)(ground, stretch);
            if (hasCrowd)
                Stands.Add(ground, course);
        }

        var crest = new Vector3(0, rise, rise == 0 ? 0 : Stretch.Length);
        if (rise != 0)
            AddSurface(node, Vector3.Zero, crest);
        AddSurface(node, crest, new Vector3(0, rise, length));
        Furnish?.Invoke(node, course);
    });

    /// <summary>A level or sloping slab for cars to follow and wreckage to land on.</summary>
    public static void AddSurface(Node piece, Vector3 from, Vector3 to, float width = GroundWidth)
    {
        const float Depth = 2, Overlap = 0.2f;
        Node surface = piece.Child("Surface", (from + to) / 2, Rotations.Look(to - from).ToEuler());
        surface.Layer = Layers.Road;
        surface.Add(new BoxCollider { Center = -Vectors.Up * Depth / 2, Size = new Vector3(width, Depth, Vector3.Distance(from, to) + Overlap) });
    }
}
