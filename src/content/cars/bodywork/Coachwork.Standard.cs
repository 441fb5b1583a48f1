/*
 * Cuts the wheel arches and the cockpit out of the right half's skin, and adds the parts common to
 * every car that is not coarse. The constructor calls CutArch for each axle, then CutCockpit, and
 * FitStandardParts once the design's details are on. Cuts replace skin, while linings go into
 * coats, which Find and Coat do not search, so later markings cannot land on them. Solids wait in
 * fittings until the car is modelled.
 */
using Vantorra.Content.Modelling;

namespace Vantorra.Content.Cars.Bodywork;

// What every car has, whatever its design says.
public sealed partial class Coachwork
{
    private const float ArchGap = 6, LipWidth = 7, CockpitDepth = 34;
    private static readonly Vector3 LipLift = new(1.2f, 0.8f, 0);

    /// <summary>
    /// Panels cuts the door 1 further out than this, so the tub's side wall stays with the hull.
    /// The default cabin gives 86 * 0.96 - 10 = 72.56.
    /// </summary>
    private float CockpitHalf => Design.Cabin.Half * Design.Cabin.Taper - 10;

    private (float Front, float Rear) Door
    {
        get
        {
            // Keeps 18 clear of both tyres and is at most 112 long. With the front axle at 130, a
            // radius of 42 and the cowl at 60, the door starts at min(66, 70) = 66.
            float front = Math.Min(glasshouse.Cowl.Z + 6, Design.Axles.Front - Design.Axles.Radius - 18);
            return (front, Math.Max(front - 112, Design.Axles.Rear + Design.Axles.RearRadius + 18));
        }
    }

    private Vector2[] DoorOutline => Drawings.Rounded((Door.Front + Door.Rear) / 2, Design.Body.Floor + 110, Door.Front - Door.Rear, 200, 0);

    private Vector2[] BonnetOutline
    {
        get
        {
            // At least 12 long, however short the nose. The 1.35 makes a full width out of a half,
            // so each side reaches 0.675 of the body's half width.
            float rear = Design.Cabin.Front + 4, front = Math.Max(Design.Body.Nose - 24, rear + 12);
            return Drawings.Rounded(0, (front + rear) / 2, Design.Body.HalfAt(front) * 1.35f, front - rear, 0);
        }
    }

    /// <summary>An open load bed between two places along the car.</summary>
    public void Bed(float front, float rear, float half, Surface boards)
    {
        // One above the highest that the rear arch can reach: a radius of 42 gives 91, over an
        // arch of at most 90.
        float floor = Design.Axles.RearRadius * 2 + ArchGap + 1;
        Hollow([new(0, front), new(half, front), new(half, rear), new(0, rear)], floor, boards);
        for (float x = 12; x < half; x += 24)
            this.Box(boards.Darker(0.45f), (x, floor, (front + rear) / 2), (3, 2, front - rear));
    }

    // Sinks a tub into the body, within an outline that runs from the centre line round to it again. Returns its rim.
    private Vector3[] Hollow(Vector2[] outline, float floor, Surface lining)
    {
        // The last plane spares the skin below the floor, such as the car's underside.
        Plane[] opening = [.. Drawing.Top.Prism(outline), new(Vectors.Up, -floor)];
        skin = [.. skin.SelectMany(facet => facet.Piece == Piece.Hull ? facet.Outside(opening) : [facet])];
        Vector3[] rim = [.. outline.Select(p => new Vector3(p.X, Design.Body.HeightAt(p.X, p.Y) + 1, p.Y))];
        Vector3[][] tub = [rim, [.. rim.Select(p => p with { Y = floor })], [.. rim.Select(p => new Vector3(0, floor, p.Z))]];
        // Row 0 is the wall and row 1 the floor. Reversing turns them to face into the tub.
        coats.AddRange(Skin.Over(tub, (row, _, _) => row == 0 ? lining.Darker(0.2f) : lining, Piece.Hull, smooth: false)
            .Select(facet => facet.Reversed()));
        return rim;
    }

    private void CutArch(Wheel wheel)
    {
        if (!wheel.HasArch)
            return;
        float radius = wheel.Radius + ArchGap, inner = wheel.Face - wheel.Width - 6;
        Vector2[] edge = Arc(radius), lip = Arc(radius + LipWidth);
        // Flank searches the skin, so these points and the root must be measured before the hole
        // is cut.
        float[] flank = [.. edge.Select(p => Flank(p)?.X ?? wheel.Face - 14)];
        Vector3[] ridge = [.. edge.Select((p, i) => new Vector3(flank[i] + Design.Axles.Flare, p.Y, p.X))];
        // A null from Flank makes the whole sum null, and the root is then tucked 8 inboard of the
        // flank.
        Vector3[] root = [.. lip.Select((p, i) => Flank(p) + LipLift ?? new Vector3(flank[i] - 8, edge[i].Y + 2, edge[i].X))];
        // Keeps the lip full in the middle: a ridge at 83 and a root at 80.2 average 81.6, which
        // is raised to 82.
        Vector3[] crest = [.. ridge.Zip(root, (a, b) => Vector3.Lerp(a, b, 0.5f) with { X = Math.Max(a.X - 1, b.X) })];
        Vector3[] deep = [.. ridge.Select(p => p with { X = inner })];

        // The ends drop to the ground so that the cut also goes through the sill.
        Plane[] arch = [new(Vectors.Right, -inner), .. Drawing.Side.Prism([edge[0] with { Y = 0 }, .. edge[1..^1], edge[^1] with { Y = 0 }])];
        skin = [.. skin.SelectMany(facet => facet.Piece == Piece.Hull ? facet.Outside(arch) : [facet])];
        coats.AddRange(Skin.Over([root, crest, ridge], (_, _, _) => Design.Axles.Lip, Piece.Hull, smooth: true));
        coats.AddRange(Skin.Over([ridge, deep], (_, _, _) => Trim.Black, Piece.Hull, smooth: true));
        coats.Add(new Facet([.. Enumerable.Reverse(deep).Select(p => new Corner(p, Vectors.Right, Trim.Black))], Piece.Hull));

        // Past the end of a separate wing, the skin in view is the body's, far inboard.
        Vector3? Flank(Vector2 point) => Find(Drawing.Side, point.X, point.Y) is { } found && found.X > wheel.Face - 26 ? found : null;

        // Gives ten points whatever the radius, so that edge, lip and flank can be paired by
        // index.
        Vector2[] Arc(float r) =>
        [
            new(wheel.Z + r, Design.Body.Floor + 1),
            .. from i in Enumerable.Range(0, 8)
               let angle = 6 + i * 24f
               select new Vector2(wheel.Z + r * Scalar.CosDegrees(angle), wheel.Radius + r * Scalar.SinDegrees(angle)),
            new(wheel.Z - r, Design.Body.Floor + 1),
        ];
    }

    private void CutCockpit()
    {
        Cabin cabin = Design.Cabin;
        Vector3 head = cabin.Head;
        float belt = Design.Body.HeightAt(cabin.Half, head.Z), floor = belt - CockpitDepth, half = CockpitHalf;
        // Under a roof the tub ends 45 behind the head, or sooner if the bowed foot of the rear
        // screen is further forward.
        float front = glasshouse.Cowl.Z, rear = cabin.Open ? cabin.Rear : Math.Max(head.Z - 45, cabin.Rear + cabin.Bow);
        Vector3[] rim = Hollow([new(0, front), new(half, front), new(half, rear + 16), new(half - 16, rear), new(0, rear)], floor,
            cabin.Seats.Darker(0.4f));
        Vector2[] deck = [.. glasshouse.Foot.Where(p => !cabin.Open || p.Z >= front).Select(p => new Vector2(p.X * 0.97f, p.Z))];
        // Seen from above, the roof and glass show too, so only hull facets are kept.
        Coat([.. Seen(Drawing.Top, deck).Where(facet => facet.Piece == Piece.Hull)], Trim.Carbon);
        FitPair(head.X, mesh => mesh.Taper(new Vector3(head.X, floor, head.Z - 22), new(52, 22), new(40, 12), head.Y - floor - 12, cabin.Seats,
            new(0, -9)));
        Fit(mesh =>
        {
            using (mesh.At(new Vector3(head.X, Math.Min(belt + 6, head.Y - 20), head.Z + 42), new Vector3(-65, 0, 0)))
                mesh.Torus(Vector3.Zero, 15, 2.5f, cabin.Open ? Trim.Ivory : Trim.Black, sides: 8, roundness: 3);
        });
        if (!cabin.Open)
            return;
        FitPair(half, mesh => mesh.Tube(glasshouse.ScreenEdge, 2.8f, cabin.Frame, sides: 4), Piece.Cabin);
        // Skips the rim's first point, on the centre line, so the padding follows the sides and
        // back but does not cross the front.
        FitPair(half, mesh => mesh.Tube(rim[1..], 4, cabin.Seats, sides: 4));
        coats.AddRange(skin.Where(facet => facet.IsGlass).Select(facet => facet.Reversed()));
    }

    private void FitStandardParts()
    {
        Shell body = Design.Body;
        var (front, rear) = Door;
        float belt = body.HeightAt(Design.Cabin.Half, rear);
        // Runs after the design's details, so these coats lie over theirs.
        if (Design.Pods.Length == 0)
        {
            foreach (float z in (float[])[front, rear])
                this.Panel(Drawing.Side, Trim.Shade, z, (belt + body.Floor + 6) / 2, 1.6f, belt - body.Floor - 10);
            this.Panel(Drawing.Side, Design.Cabin.Frame, rear + 18, belt - 17, 17, 4.5f);
        }

        Vector3 cowl = glasshouse.Cowl, mirror = cowl + new Vector3(19, 12, -10);
        FitPair(cowl.X, mesh =>
        {
            mesh.Rod(cowl + new Vector3(0, 0, -8), mirror, 2, Design.Cabin.Frame, sides: 3);
            mesh.Ball(mirror, new Vector3(11, 7.5f, 6), Design.Cabin.Frame == Trim.Chrome ? Trim.Chrome : Trim.Paint, sides: 6, smooth: true);
        }, Piece.Cabin);

        float bore = Design.Exhaust.Radius;
        Fit(mesh =>
        {
            foreach (Vector3 pipe in Design.Tailpipes)
            {
                // Turns local up to the rear: the pipe runs 40 forward from its mouth, and the
                // disc sits 0.4 behind the end so that the two do not coincide. Tailpipes lists
                // both sides already, hence no mirroring.
                using var lying = mesh.At(pipe, new Vector3(-90, 0, 0));
                mesh.Cylinder(new Vector3(0, -40, 0), bore, 40, Trim.Chrome, sides: 8, smooth: true);
                mesh.Disc(new Vector3(0, 0.4f, 0), bore * 0.72f, Trim.Black, sides: 8);
            }
        });

        // Keeps the underbody at least 6 inboard of the front tyres.
        float width = 2 * Math.Min(body.HalfAt(Design.Axles.Front) * 0.85f, Design.FrontWheel.Face - Design.Axles.Width - 6);
        Fit(mesh => mesh.Block(new Vector3(0, body.Floor - 4, (body.Nose + body.Tail) / 2), new Vector3(width, 12, (body.Nose - body.Tail) * 0.8f),
            Trim.Black));
    }

    private void ModelEngine(MeshBuilder mesh)
    {
        Vector3 foot = Design.EngineMount with { Y = Design.Body.Floor };
        // Stops 20 below the bonnet's skin: a mount at 90 over a floor at 20 gives 50.
        float height = Design.EngineMount.Y - foot.Y - 20;
        mesh.Taper(foot, new Vector2(40, 60), new Vector2(58, 60), height, Trim.Steel);
        mesh.Mirror(() => mesh.Block(foot + new Vector3(18, height, 0), new Vector3(16, 7, 54), Trim.Scarlet));
        foreach (Wheel wheel in (Wheel[])[Design.FrontWheel, Design.RearWheel])
            mesh.Rod(wheel.Hub, wheel.Hub with { X = -wheel.Hub.X }, 7, Trim.Steel, sides: 6);
    }
}
