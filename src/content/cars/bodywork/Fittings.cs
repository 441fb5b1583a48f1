using Vantorra.Content.Modelling;

namespace Vantorra.Content.Cars.Bodywork;

/// <summary>Details that stand proud of the skin. Whatever is off the centre line is fitted to both sides.</summary>
public static class Fittings
{
    /// <summary>A round lamp, let into the skin at the front or the rear.</summary>
    public static void Lamp(this Coachwork car, Drawing view, Surface lens, float x, float y, float radius) =>
        car.Lamp(car.On(view, x, y) + view.Outward() * (2 + radius * 0.25f), view, lens, radius);

    /// <summary>A round lamp in a bullet-shaped housing, anywhere.</summary>
    public static void Lamp(this Coachwork car, Vector3 at, Drawing view, Surface lens, float radius) => car.FitPair(at.X, mesh =>
    {
        Surface[] bands = [Trim.Paint, Trim.Chrome, lens];
        Vector2[] profile = [new(0.75f, -2.4f), new(1.2f, -0.15f), new(0.92f, 0.08f), new(0, 0.4f)];
        using (mesh.At(at, new Vector3(view == Drawing.Front ? 90 : -90, 0, 0), new Vector3(radius)))
            mesh.Loft([.. profile.Select(p => Sweeps.Circle(Vectors.Up * p.Y, p.X, radius < 10 ? 8 : 10))], (band, _) => bands[band], smooth: true,
                capped: false);
    });

    /// <summary>A bar that wraps round an end of the car, with a pair of overriders if they are given a place.</summary>
    public static void Bumper(this Coachwork car, Drawing view, Surface surface, float y, float radius = 7, float overriders = 0)
    {
        Vector3[] half = Hem(car, view, y, radius * 0.6f);
        car.Fit(mesh => mesh.Tube(Across(half), radius, surface, sides: 6), BumperAt(view));
        if (overriders == 0)
            return;
        Vector3 at = car.On(view, overriders, y) + view.Outward() * radius * 1.3f + Vectors.Up * 3;
        car.FitPair(overriders, mesh => mesh.Ball(at, new Vector3(6, 15, 8), surface, sides: 6, smooth: true), BumperAt(view));
    }

    /// <summary>A flat blade under an end of the car: a splitter, or with vanes a diffuser.</summary>
    public static void Blade(this Coachwork car, Drawing view, Surface surface, float reach = 10)
    {
        float y = car.Design.Body.Floor;
        Vector3[] outline = [.. Across(Hem(car, view, y + 10, reach)).Select(p => p with { Y = y - 3 })];
        car.Fit(mesh =>
        {
            mesh.Loft([outline, [.. outline.Select(p => p + Vectors.Up * 6)]], surface);
            for (int vane = -2; view == Drawing.Rear && vane <= 2; vane++)
                mesh.Block(new Vector3(vane * 20, y - 8, car.Design.Body.Tail + 8), new Vector3(3, 22, 32), surface);
        }, BumperAt(view));
    }

    /// <summary>An upright blade with a (z, y) outline, thinning towards its top and leaning out by <paramref name="cant"/> per unit of height.</summary>
    public static void Fin(this Coachwork car, Surface surface, float x, float thickness, float cant, params (float Z, float Y)[] outline)
    {
        float low = outline.Min(p => p.Y), high = outline.Max(p => p.Y);
        car.FitPair(x, mesh => mesh.Loft([Face(-1), Face(1)], surface));

        Vector3[] Face(int side) => [.. outline.Select(p => new Vector3(x + cant * (p.Y - low) + side * ThicknessAt(p.Y) / 2, p.Y, p.Z))];

        float ThicknessAt(float y) => float.Lerp(thickness, Math.Min(thickness, 5), (y - low) / (high - low));
    }

    /// <summary>An aerofoil across the car, on a pair of struts if they are given a place.</summary>
    public static void Wing(this Coachwork car, Surface surface, float z, float y, float half, float chord, float struts = 0, Surface? tips = null)
    {
        float front = z + chord / 2, back = z - chord / 2;
        Vector3[] Rib(float x) => [new(x, y - 2, front), new(x, y + 3, front - chord * 0.25f), new(x, y + 8, back), new(x, y + 4, back),
            new(x, y - 3, z)];
        car.Fit(mesh => mesh.Loft([Rib(-half), Rib(half)], surface), Piece.RearBumper);
        if (tips is { } plate)
            car.FitPair(half, mesh => mesh.Taper(new Vector3(half, y - 9, z), new(3, chord), new(3, chord + 4), 21, plate, new(0, -5)),
                Piece.RearBumper);
        if (struts == 0)
            return;
        float deck = car.Design.Body.HeightAt(struts, z + 12) - 6;
        car.FitPair(struts, mesh => mesh.Taper(new Vector3(struts, deck, z + 12), new(5, 22), new(4, 14), y - deck, Trim.Carbon, new(0, -12)),
            Piece.RearBumper);
    }

    /// <summary>A hood with its mouth at z, which sinks back into the skin over its length. A negative length faces it backwards.</summary>
    public static void Scoop(
        this Coachwork car, float x, float z, float width, float height, float length, Surface? mouth = null, Piece piece = Piece.Bonnet)
    {
        Vector3 open = car.On(Drawing.Top, x, z), closed = car.On(Drawing.Top, x, z - length);
        car.FitPair(x, mesh =>
        {
            mesh.Loft([Hoop(open, width, height), Hoop(closed, width * 0.8f, 1)], Trim.Paint);
            Vector3 lip = open + Vectors.Forward * MathF.Sign(length) * 0.6f;
            mesh.Loft([Hoop(open, width - 7, height - 3), Hoop(lip, width - 7, height - 3)], mouth ?? Trim.Black);
        }, piece);

        static Vector3[] Hoop(Vector3 foot, float w, float h) =>
            [.. Across([new(0.38f * w, h, 0), new(0.5f * w, h * 0.7f, 0), new(0.52f * w, -6, 0)]).Select(p => foot + p)];
    }

    public static void Pipe(this Coachwork car, Surface surface, float radius, params (float X, float Y, float Z)[] path) =>
        car.FitPair(path.Max(p => p.X), mesh => mesh.Tube([.. path.Select(p => new Vector3(p.X, p.Y, p.Z))], radius, surface, radius < 4 ? 4 : 6));

    public static void Box(
        this Coachwork car, Surface surface, (float X, float Y, float Z) centre, (float X, float Y, float Z) size, Piece piece = Piece.Hull) =>
        car.FitPair(centre.X, mesh => mesh.Box(new Vector3(centre.X, centre.Y, centre.Z), new Vector3(size.X, size.Y, size.Z), surface), piece);

    public static void Blister(this Coachwork car, Surface surface, (float X, float Y, float Z) centre, (float X, float Y, float Z) radii) =>
        car.FitPair(centre.X, mesh => mesh.Ball(new Vector3(centre.X, centre.Y, centre.Z), new Vector3(radii.X, radii.Y, radii.Z), surface,
            sides: 8, smooth: true));

    /// <summary>A spare wheel under a painted cover, tipped back from lying flat by an angle.</summary>
    public static void Spare(this Coachwork car, float y, float z, float tilt) => car.Fit(mesh =>
    {
        Surface[] bands = [Trim.Chrome, Trim.Paint, Trim.Ivory, Trim.Chrome];
        using (mesh.At(new Vector3(0, y, z), new Vector3(-tilt, 0, 0)))
            mesh.Lathe(Vector3.Zero, [new(34, -10), new(34, 6), new(24, 11), new(14, 10), new(0, 16)], (band, _) => bands[band], smooth: true);
    }, Piece.RearBumper);

    /// <summary>An air duct along the spine, from its mouth over the roof down to the engine cover.</summary>
    public static void Snorkel(this Coachwork car, float mouth, float end) => car.Fit(mesh =>
    {
        Vector3[] spine = [.. Enumerable.Range(0, 5)
            .Select(i => car.On(Drawing.Top, 1, float.Lerp(mouth, end, i / 4f)) with { X = 0 } + Vectors.Up * (9 - i * 3))];
        mesh.Tube(spine, 13, Trim.Paint, sides: 8);
        mesh.Rod(spine[0], spine[0] + (spine[0] - spine[1]).Normalized(), 10, Trim.Black, sides: 8);
    }, Piece.Cabin);

    private static Piece BumperAt(Drawing view) => view == Drawing.Front ? Piece.FrontBumper : Piece.RearBumper;

    private static Vector3[] Across(Vector3[] half) => [.. Enumerable.Reverse(half).Select(p => p with { X = -p.X }), .. half];

    // The right half of an end of the car, seen from above and grown by a margin.
    private static Vector3[] Hem(Coachwork car, Drawing view, float y, float margin)
    {
        Shell body = car.Design.Body;
        var (end, inward, round) = view == Drawing.Front ? (body.Nose, -1, body.NoseRound) : (body.Tail, 1, body.TailRound);
        Wheel wheel = view == Drawing.Front ? car.Design.FrontWheel : car.Design.RearWheel;
        float tip = car.Find(view, 1, y)?.Z ?? end, wrap = Math.Clamp(MathF.Abs(end - wheel.Z) - wheel.Radius - 14, 12, 46);
        float corner = Math.Min(round * 0.42f, wrap / 2);
        float widest = Math.Max(body.HalfAt(end + inward * wrap), car.Design.Pods.Length > 0 ? wheel.Face - 16 : 0);
        float wings = widest - body.HalfAt(end + inward * wrap);
        return
        [
            new(body.HalfAt(end) * 0.45f, y, tip - inward * margin),
            new(wings + body.HalfAt(end), y, tip - inward * (margin - 3)),
            new(wings + body.HalfAt(end + inward * corner) + margin * 0.4f, y, tip + inward * (corner + 3 - margin * 0.6f)),
            new(widest + margin * 0.2f, y, end + inward * wrap),
        ];
    }
}
