using Vantorra.Content.Modelling;

namespace Vantorra.Content.Cars.Bodywork;

/// <summary>
/// A car in the making: the skin of its right half, the coats laid on that, and the solid fittings.
/// A design's details are written with <see cref="Markings"/> and <see cref="Fittings"/>.
/// </summary>
public sealed partial class Coachwork
{
    private const float CoatThickness = 0.3f, EndDepth = 75, LeastFacing = 0.2f;

    private readonly List<Facet> coats = [];
    private readonly List<(Bounds Bounds, int Layer)> coated = [];
    private readonly List<(Piece Piece, Action<MeshBuilder> Model)> fittings = [];
    private readonly Glasshouse glasshouse;
    private List<Facet> skin;

    /// <summary>A <paramref name="coarse"/> car is the bare outline, for scenery.</summary>
    public Coachwork(CarDesign design, bool coarse = false)
    {
        Design = design;
        glasshouse = new Glasshouse(design.Cabin, design.Body, coarse);
        skin = [.. design.Shells.SelectMany(shell => shell.Facets(coarse)), .. glasshouse.Facets()];
        if (coarse)
            return;
        CutArch(design.FrontWheel);
        CutArch(design.RearWheel);
        CutCockpit();
        design.Details(this);
        FitStandardParts();
    }

    public CarDesign Design { get; }

    /// <summary>Lays a surface on the skin, wherever the view shows it inside a convex outline. Later coats lie over earlier ones.</summary>
    public void Coat(Drawing view, Surface surface, IReadOnlyList<Vector2> outline, bool overGlass = false) =>
        Coat([.. Seen(view, outline).Where(facet => overGlass || !facet.IsGlass)], surface);

    /// <summary>The nearest point of the skin that the view shows at (u, v), if it shows any.</summary>
    public Vector3? Find(Drawing view, float u, float v) =>
        Seen(view, Drawings.Rounded(u, v, 0.2f, 0.2f, 0)).Select(facet => (Vector3?)facet.Corners[0].Position)
            .MaxBy(point => Vector3.Dot(point!.Value, view.Outward()));

    public Vector3 On(Drawing view, float u, float v) =>
        Find(view, u, v) ?? throw new ContentException($"{Design.Key} has no skin at ({u}, {v}) in its {view} view.");

    /// <summary>Adds a solid, once.</summary>
    public void Fit(Action<MeshBuilder> model, Piece piece = Piece.Hull) => fittings.Add((piece, model));

    /// <summary>Adds a solid and, unless it stands at <paramref name="x"/> = 0, its mirror image.</summary>
    public void FitPair(float x, Action<MeshBuilder> model, Piece piece = Piece.Hull) =>
        Fit(x == 0 ? model : mesh => mesh.Mirror(() => model(mesh)), piece);

    /// <summary>The undamaged car without its wheels, in world units.</summary>
    public void ModelWhole(MeshBuilder mesh)
    {
        using var scaled = mesh.At(0, 0, 0, scale: CarDesign.Scale);
        mesh.Mirror(() => skin.Concat(coats).ToList().ForEach(facet => facet.AddTo(mesh)));
        fittings.ForEach(fitting => fitting.Model(mesh));
    }

    /// <summary>One piece, in its place on the car, in world units.</summary>
    public void ModelPiece(MeshBuilder mesh, Piece piece)
    {
        bool isDoor = piece is Piece.LeftDoor or Piece.RightDoor;
        using var scaled = mesh.At(Vector3.Zero, scale: new Vector3(piece == Piece.LeftDoor ? -1 : 1, 1, 1) * CarDesign.Scale);
        Piece half = isDoor ? Piece.RightDoor : piece;
        Facet[] outside = [.. Panels(skin, half)];
        IEnumerable<Facet> inside = outside.Where(facet => !facet.IsGlass).Select(facet => facet.Reversed().Coated(Trim.Carbon, 1));
        List<Facet> facets = [.. Panels(coats, half), .. outside, .. inside];
        if (isDoor)
            facets.ForEach(facet => facet.AddTo(mesh));
        else
            mesh.Mirror(() => facets.ForEach(facet => facet.AddTo(mesh)));
        fittings.FindAll(fitting => fitting.Piece == piece).ForEach(fitting => fitting.Model(mesh));
        if (piece == Piece.Hull)
            ModelEngine(mesh);
    }

    private static bool Overlap(Bounds a, Bounds b) =>
        Vector3.LessThanAll(a.Min, b.Max + new Vector3(0.05f)) && Vector3.LessThanAll(b.Min, a.Max + new Vector3(0.05f));

    private void Coat(Facet[] patch, Surface surface)
    {
        if (patch.Length == 0)
            return;
        Vector3[] points = [.. patch.SelectMany(facet => facet.Corners).Select(corner => corner.Position)];
        var bounds = new Bounds(points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        int layer = 1 + coated.Where(under => Overlap(under.Bounds, bounds)).Select(under => under.Layer).DefaultIfEmpty().Max();
        coated.Add((bounds, layer));

        // Lifted each its own way, flat facets would part at their creases.
        Vector3? direction = Design.Body.Faceted ? patch.Select(facet => facet.Normal).Aggregate(Vector3.Add).Normalized() : null;
        coats.AddRange(patch.Select(facet => facet.Coated(surface, (layer + 0.5f) * CoatThickness, direction)));
    }

    private IEnumerable<Facet> Panels(List<Facet> facets, Piece piece)
    {
        Plane[] door = [.. Drawing.Side.Prism(DoorOutline), new(Vectors.Right, -CockpitHalf - 1)];
        Plane[] bonnet = [.. Drawing.Top.Prism(BonnetOutline), new(Vectors.Up, -Design.Body.Floor - 20)];
        IEnumerable<Facet> hull = facets.Where(facet => facet.Piece == Piece.Hull);
        return piece switch
        {
            Piece.Hull => hull.SelectMany(facet => facet.Outside(door)).SelectMany(facet => facet.Outside(bonnet)),
            Piece.RightDoor => hull.Select(facet => facet.Inside(door)).OfType<Facet>(),
            Piece.Bonnet => hull.Select(facet => facet.Inside(bonnet)).OfType<Facet>(),
            _ => facets.Where(facet => facet.Piece == piece),
        };
    }

    private IEnumerable<Facet> Seen(Drawing view, IReadOnlyList<Vector2> outline)
    {
        Plane[] region = view switch
        {
            Drawing.Front => [new(Vectors.Forward, EndDepth - Design.Body.Nose), .. view.Prism(outline)],
            Drawing.Rear => [new(-Vectors.Forward, EndDepth + Design.Body.Tail), .. view.Prism(outline)],
            _ => view.Prism(outline),
        };
        float least = view == Drawing.Side ? LeastFacing * 2 : LeastFacing;
        return skin.Where(facet => Vector3.Dot(facet.Normal, view.Outward()) > least).Select(facet => facet.Inside(region)).OfType<Facet>();
    }
}
