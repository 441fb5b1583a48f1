using Vantorra.Content.Cars;
using Vantorra.Content.Scenery.Buildings;
using Vantorra.Content.Sounds;
using Vantorra.Content.Tracks.Roadside;
using Vantorra.Content.Scenery.Streets;
using Vantorra.Game;
using Vantorra.Game.Race.Cameras;
using Vantorra.Game.Race.Police;
using Vantorra.Game.Race.Track;

namespace Vantorra.Content.Tracks;

/// <summary>
/// The end of a police race: a trigger across the road, and a depot on the right whose door lies at the entrance angle to it.
/// A wall runs along the verge with one gap, which leads down an angled drive to the door; a barricade closes the road beyond.
/// Everything is sized by the era's pace, so that the moment to tap lasts alike in every era.
/// </summary>
public static class Garage
{
    /// <summary>The survivor has the middle lane, and slides straight on until the tap.</summary>
    public const float PlayerLaneX = 0;

    private const float WallThickness = 0.8f, WallHeight = 2.2f, DriveIn = 2;

    /// <summary>Units of road that one mesh of the yard covers, so that the pieces out of sight cost nothing.</summary>
    private const float YardPiece = 60;

    /// <summary>Seconds, at the pace, from the trigger to the moment to tap: time for the slow motion to settle.</summary>
    private const float LeadSeconds = 1.3f;

    /// <summary>Real seconds that the moment to tap lasts at the pace, with the drift at half speed; a faster car has a little less.</summary>
    private const float TapWindowSeconds = 0.5f;

    private static float Angle => Environment.GarageEntranceAngle * MathF.PI / 180;

    /// <summary>The way into the garage, and across it.</summary>
    private static Vector3 In => new(MathF.Sin(Angle), 0, MathF.Cos(Angle));

    private static Vector3 Across => new(MathF.Cos(Angle), 0, -MathF.Sin(Angle));

    public static float TriggerZ => Stretch.Length / 2;

    /// <summary>The width of the door, square to the way in.</summary>
    public static float DoorWidth(Course course) => CarWidth + 0.5f * course.Pace * MathF.Sin(Angle) * TapWindowSeconds;

    /// <summary>How far along the road, from end to end, a tap still takes the car through the door.</summary>
    public static float TapWindow(Course course) => (DoorWidth(course) - CarWidth) / MathF.Sin(Angle);

    /// <summary>Where the player's car should be when the player taps.</summary>
    public static float TapZ(Course course) => TriggerZ + course.Distance(LeadSeconds);

    public static float DoorDepth(Course course) => 8 + course.Distance(0.22f);

    private static float CarWidth => 2.3f;

    private static float WallX(Course course) => course.HalfWidth + Course.VergeWidth + WallThickness / 2;

    /// <summary>The gap in the wall runs along z from the middle of the drive, this far each way.</summary>
    private static float HalfGap(Course course) => DoorWidth(course) / MathF.Sin(Angle) / 2;

    private static float GapZ(Course course) => TapZ(course) + (WallX(course) - PlayerLaneX) / MathF.Tan(Angle);

    /// <summary>How far beyond the verge the depot reaches.</summary>
    public static float Clearance(Course course) =>
        WallX(course) - course.HalfWidth + (DriveIn + DoorDepth(course)) * MathF.Sin(Angle) + DoorWidth(course) * MathF.Cos(Angle) + 4;

    public static float BarricadeZ(Course course) => GapZ(course) + HalfGap(course) + 12 + course.Distance(0.3f);

    public static void Add(Node road, Course course)
    {
        float wallX = WallX(course), gapZ = GapZ(course), halfGap = HalfGap(course), width = DoorWidth(course), depth = DoorDepth(course);
        Node trigger = road.Child("DriftTrigger", new Vector3(0, 1, TriggerZ));
        trigger.Layer = Layers.FinalDrift;
        trigger.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(2 * course.HalfWidth, 2, 1) });

        Wall(road, "Verge wall", new Vector3(wallX, 0, 0), new Vector3(wallX, 0, gapZ - halfGap));
        Wall(road, "Verge wall", new Vector3(wallX, 0, gapZ + halfGap), new Vector3(wallX, 0, BarricadeZ(course) + 30));
        road.Model($"{course.Key}/GarageVerge", mesh => Verge(mesh, course, wallX, gapZ, halfGap));
        Barricade(road, course, wallX);

        // The building's own frame: the door at its origin, its drive along +z.
        Vector3 leftJamb = new(wallX, 0, gapZ + halfGap);
        Node depot = road.Child("Depot", leftJamb + In * DriveIn + Across * width / 2, Vectors.Up * Environment.GarageEntranceAngle);
        float driveLength = 2 * halfGap * MathF.Cos(Angle) + DriveIn;
        float side = width / 2 + WallThickness / 2;
        Wall(depot, "Left wall", new Vector3(-side, 0, -DriveIn), new Vector3(-side, 0, depth));
        Wall(depot, "Right wall", new Vector3(side, 0, -driveLength), new Vector3(side, 0, depth));
        Wall(depot, "Back wall", new Vector3(-side, 0, depth), new Vector3(side, 0, depth));
        Node inside = depot.Child("Inside", new Vector3(0, 1, 3.5f));
        inside.Layer = Layers.GarageInside;
        inside.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(width - 0.6f, 2, 3) });

        depot.Model($"{course.Key}/Depot", mesh => Depot(mesh, width, depth, driveLength));
        Node door = depot.Model($"{course.Key}/DepotDoor", mesh => mesh.GarageDoor(Vector3.Zero, new Vector2(width, DoorHeight(width)), Tints.Red),
            new Vector3(0, DoorHeight(width) + 0.1f, 0.2f), new Vector3(0, 0, 180));
        door.LocalScale = new Vector3(1, 0.04f, 1);
        door.Add(new GarageDoor { CloseSound = Sfx.GarageDoor });
        road.Model($"{course.Key}/AimLine", mesh => AimLine(mesh, course, gapZ), castsShadows: false);
        Vector3 depotAt = depot.LocalPosition;
        bool InDepot(Vector3 point)
        {
            Vector3 local = point - depotAt;
            float across = Vector3.Dot(local, Across), along = Vector3.Dot(local, In);
            return MathF.Abs(across) < width / 2 + 3 && along > -driveLength - 4 && along < depth + 4;
        }

        float yardEnd = BarricadeZ(course) + 30;
        for (int piece = 0; piece * YardPiece < yardEnd; piece++)
        {
            float from = piece * YardPiece, to = MathF.Min(from + YardPiece, yardEnd);
            road.Model($"{course.Key}/DepotYard{piece}", mesh => Yard(mesh, course, InDepot, from, to));
        }
        road.Model($"{course.Key}/DepotApron", mesh => DepotApron(mesh, course, InDepot));
        road.Crowd($"{course.Key}/Mechanics", 5, new Vector2(6, 1.8f), new Vector3(wallX + 3.6f, 0, gapZ - halfGap - 6), 90, course.Era);

        // The drift camera looks in over the car's shoulder as it makes for the door, from far enough to the left that the end of the
        // backdrop stays out of sight. It aims above the door's foot, which sets the door below the middle of the picture and its sign
        // clear under the verdict's banner.
        float back = width + 14;
        Vector3 eye = depot.LocalPosition + In * -back + Across * -(width * 0.6f) + Vectors.Up * (width * 0.45f + 6);
        Vector3 sight = depot.LocalPosition + In * 4 + Vectors.Up * ((back + 4) * 0.17f) - eye;
        road.Child("DriftViewpoint", eye, Rotations.Look(sight).ToEuler()).Add(new DriftCameraTarget());
    }

    private static float DoorHeight(float width) => MathF.Min(3.2f + width * 0.12f, 6);

    private static void Wall(Node parent, string name, Vector3 from, Vector3 to)
    {
        Node wall = parent.Child(name, (from + to) / 2 + Vectors.Up * WallHeight / 2, Rotations.Look(to - from).ToEuler());
        wall.Layer = Layers.GarageWall;
        wall.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(WallThickness, WallHeight, Vector3.Distance(from, to) + WallThickness) });
    }

    private static void Barricade(Node road, Course course, float wallX)
    {
        float z = BarricadeZ(course), left = -course.HalfWidth - Course.VergeWidth;
        Node barricade = road.Child("Barricade", new Vector3((left + wallX) / 2, WallHeight / 2, z));
        barricade.Layer = Layers.GarageWall;
        barricade.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(wallX - left, WallHeight, 1.2f) });
        road.Model($"{course.Key}/Barricade", mesh =>
        {
            int boards = (int)((wallX - left) / 2.4f);
            mesh.Row(new Vector3(left + 1.2f, 0, z), new Vector3(wallX - 1.2f, 0, z), boards, i =>
            {
                mesh.Block(new Vector3(-0.9f, 0, 0), new Vector3(0.2f, 1.4f, 0.2f), Tints.White);
                mesh.Block(new Vector3(0.9f, 0, 0), new Vector3(0.2f, 1.4f, 0.2f), Tints.White);
                for (int stripe = 0; stripe < 2; stripe++)
                    mesh.Box(new Vector3(0, 0.75f + stripe * 0.5f, -0.12f), new Vector3(2.2f, 0.36f, 0.12f), stripe % 2 == i % 2 ? Tints.Red : Tints.White);
                mesh.Ball(new Vector3(0, 1.55f, 0), 0.16f, Surface.Glowing(Tints.Orange), smooth: true);
            });
            mesh.Signboard(new Vector3((left + wallX) / 2, 2.8f, z + 0.3f), new Vector2(6, 1.3f), "ROAD CLOSED",
                Surface.Glowing(Tints.Yellow, 0.3f), Tints.Iron, Tints.Iron);
        });
    }

    // The wall along the verge, low enough to see over, with posts at the gap.
    private static void Verge(MeshBuilder mesh, Course course, float wallX, float gapZ, float halfGap)
    {
        float end = BarricadeZ(course) + 30;
        foreach ((float from, float to) in (ReadOnlySpan<(float, float)>)[(0, gapZ - halfGap), (gapZ + halfGap, end)])
        {
            for (float z = from; z < to - 0.1f; z += 4)
            {
                float length = MathF.Min(4, to - z);
                mesh.Block(new Vector3(wallX, 0, z + length / 2), new Vector3(WallThickness, WallHeight * 0.55f, length), Tints.Brick);
                mesh.Block(new Vector3(wallX, WallHeight * 0.55f, z + length / 2), new Vector3(WallThickness + 0.16f, 0.18f, length), Tints.Concrete);
            }
        }

        foreach (float z in (float[])[gapZ - halfGap, gapZ + halfGap])
        {
            mesh.Block(new Vector3(wallX, 0, z), new Vector3(1.1f, 2.6f, 1.1f), Tints.Concrete);
            mesh.Ball(new Vector3(wallX, 2.85f, z), 0.35f, Surface.Glowing(Tints.Yellow, 0.5f), smooth: true);
        }
    }

    private static void Depot(MeshBuilder mesh, float width, float depth, float driveLength)
    {
        float side = width / 2 + WallThickness / 2, height = DoorHeight(width) + 1.6f;
        Surface walls = Tints.Cream, trim = Tints.Teal;

        // The drive: concrete between low angled walls, with arrows to the door.
        mesh.Floor(Tints.Concrete.Darker(0.08f), new(-side, 0.03f, -DriveIn), new(-side, 0.03f, 0), new(side, 0.03f, 0), new(side, 0.03f, -driveLength));
        mesh.Block(new Vector3(-side, 0, -DriveIn / 2), new Vector3(WallThickness, WallHeight * 0.55f, DriveIn), Tints.Brick);
        mesh.Block(new Vector3(side, 0, -driveLength / 2), new Vector3(WallThickness, WallHeight * 0.55f, driveLength), Tints.Brick);
        for (int i = 1; i <= 3; i++)
        {
            using (mesh.At(0, 0.05f, -i * MathF.Min(3.2f, driveLength / 4)))
                mesh.Mirror(() => mesh.Floor(Surface.Glowing(Tints.Yellow, 0.4f), new(0, 0, 0.9f), new(0, 0, 2.1f), new(1.6f, 0, 1.1f), new(1.6f, 0, 0)));
        }

        // The shed: walls, a front with a deep lintel, and a shallow roof.
        mesh.Block(new Vector3(-side, 0, depth / 2), new Vector3(WallThickness, height, depth), walls);
        mesh.Block(new Vector3(side, 0, depth / 2), new Vector3(WallThickness, height, depth), walls);
        mesh.Block(new Vector3(0, 0, depth), new Vector3(2 * side + WallThickness, height, WallThickness), walls);
        mesh.Block(new Vector3(0, height - 1.5f, 0), new Vector3(2 * side + WallThickness, 1.5f, WallThickness), walls);
        mesh.Block(new Vector3(0, height, depth / 2), new Vector3(2 * side + 1.6f, 0.5f, depth + 1.2f), trim);
        mesh.Block(new Vector3(0, 0.02f, depth / 2), new Vector3(2 * side, 0.04f, depth), Tints.Concrete);
        foreach (float x in (float[])[-side, side])
            mesh.Block(new Vector3(x, 0, 0), new Vector3(WallThickness + 0.3f, height, WallThickness + 0.3f), trim);
        mesh.Signboard(new Vector3(0, height + 1.3f, -0.3f), new Vector2(MathF.Min(width * 0.8f, 12), 1.8f), "GARAGE",
            Surface.Glowing(Tints.Yellow, 0.3f), Tints.Iron, trim);
        mesh.Box(new Vector3(0, height - 0.3f, -0.6f), new Vector3(width * 0.9f, 0.18f, 0.5f), Tints.Lamplight);
    }

    // The bare ground on both sides is a yard: lamps along the road, parking bays, and clutter wherever the depot is not.
    // Lamps, parking bays, clutter and a railing on both sides of the road, over one piece of its length.
    private static void Yard(MeshBuilder mesh, Course course, Func<Vector3, bool> inDepot, float from, float to)
    {
        float near = course.HalfWidth + Course.VergeWidth, far = near + Clearance(course);
        IEnumerable<float> Every(float first, float step)
        {
            for (float z = first + MathF.Max(0, MathF.Ceiling((from - first) / step)) * step; z < to; z += step)
                yield return z;
        }

        foreach (int sign in (int[])[-1, 1])
        {
            foreach (float z in Every(6, 14))
            {
                var lamp = new Vector3(sign * (near + 1.6f), 0, z);
                if (!inDepot(lamp))
                {
                    using (mesh.At(lamp, new Vector3(0, sign * 90, 0)))
                        mesh.StreetLamp();
                }
            }

            foreach (float z in Every(10, 5.5f))
            {
                var bay = new Vector3(sign * (far - 5), 0.03f, z);
                if (!inDepot(bay))
                    mesh.Patch(bay, new Vector2(7, 0.25f), Tints.White);
            }

            mesh.Railing(new Vector3(sign * far, 0, from), new Vector3(sign * far, 0, to), Tints.Iron);
        }

        foreach (var thing in Strewn(course, inDepot).Things)
        {
            if (thing.Spot.Z < from || thing.Spot.Z >= to)
                continue;
            using (mesh.At(thing.Spot, new Vector3(0, thing.Yaw, 0)))
            {
                switch (thing.Kind)
                {
                    case 0: mesh.TyreStack(thing.Roll); break;
                    case 1: mesh.Barrel(Tints.Bright[thing.Roll]); break;
                    case 2: mesh.Crate(1.2f); break;
                    default: mesh.TrafficCone(); break;
                }
            }
        }
    }

    /// <summary>
    /// Tyres, drums, crates and cones strewn along both sides, rolled all at once: every piece of the yard then agrees on where
    /// they lie, and the apron is dealt the dice that follow. A thing's roll picks its tyres or its paint.
    /// </summary>
    private static (List<(Vector3 Spot, float Yaw, int Kind, int Roll)> Things, Dice Dice) Strewn(Course course, Func<Vector3, bool> inDepot)
    {
        var dice = new Dice(course.Era * 31 + 7);
        float near = course.HalfWidth + Course.VergeWidth, far = near + Clearance(course), end = BarricadeZ(course) + 30;
        var things = new List<(Vector3 Spot, float Yaw, int Kind, int Roll)>();
        foreach (int sign in (int[])[-1, 1])
        {
            for (int i = 0; i < end / 5; i++)
            {
                var spot = new Vector3(sign * dice.Range(near + 3, MathF.Min(far - 2, near + 16)), 0, dice.Range(4, end));
                if (inDepot(spot))
                    continue;
                float yaw = dice.Range(0, 360);
                int kind = i % 4;
                things.Add((spot, yaw, kind, kind switch { 0 => dice.Range(2, 5), 1 => dice.Range(0, 3), _ => 0 }));
            }
        }
        return (things, dice);
    }

    /// <summary>
    /// The ground in front of the depot, right of the road, is where the work waits: a worn apron with oil on it, cars in for
    /// repair nosed up to the wall, and flags strung from lamp to lamp that stir in the wind.
    /// </summary>
    private static void DepotApron(MeshBuilder mesh, Course course, Func<Vector3, bool> inDepot)
    {
        Dice dice = Strewn(course, inDepot).Dice;
        float near = course.HalfWidth + Course.VergeWidth, far = near + Clearance(course);
        float gapFrom = GapZ(course) - HalfGap(course) - 3, apronEnd = gapFrom - 2, depth = MathF.Min(far - near - 3, 16);
        mesh.Paving(dice, new Vector3(near + 1 + depth / 2, 0.02f, apronEnd / 2 + 2), new Vector2(depth, apronEnd - 4), 4,
            Tints.Concrete.Darker(0.12f), Tints.Concrete.Darker(0.2f));
        for (int i = 0; i < 9; i++)
        {
            var stain = new Vector3(dice.Range(near + 3, near + depth), 0.04f, dice.Range(6, apronEnd - 2));
            if (!inDepot(stain))
                mesh.Blot(dice, stain, new Vector2(dice.Range(0.6f, 1.4f), dice.Range(0.5f, 1.1f)), Tints.Rubber.Darker(0.1f));
        }

        Color[] paints = [Palette.Teal, Palette.Gold, Palette.Cream, Palette.Alert];
        int parked = 0;
        for (float z = apronEnd - 9; z > 8 && parked < 2; z -= 12)
        {
            var spot = new Vector3(near + 5.5f + (parked % 2) * 1.5f, 0, z);
            if (inDepot(spot))
                continue;
            using (mesh.At(spot, new Vector3(0, -90 + dice.Range(-18, 18), 0)))
                mesh.ParkedCar(1950 + 20 * course.Era, paints[(parked + course.Era) % paints.Length], parked + course.Era);
            parked++;
        }

        // Only the lamps that the drift passes carry flags; the rest of the verge is seen too briefly to pay for them.
        for (float z = 6; z + 14 < gapFrom; z += 14)
        {
            Vector3 start = new(near + 1.6f, 3.5f, z), finish = start with { Z = z + 14 };
            if (z + 14 > gapFrom - 60 && !inDepot(start) && !inDepot(finish))
                mesh.Bunting(start, finish);
        }
    }

    // Dashes from the spot to tap at, in the survivor's lane, to the gap in the wall.
    private static void AimLine(MeshBuilder mesh, Course course, float gapZ)
    {
        Surface paint = Surface.Glowing(Tints.Yellow, 0.45f);
        Vector3 from = new(PlayerLaneX, 0.04f, TapZ(course)), to = new(WallX(course) - 1, 0.04f, gapZ - (1 / MathF.Tan(Angle)));
        float length = Vector3.Distance(from, to);
        using (mesh.At(from, Vectors.Up * Environment.GarageEntranceAngle))
        {
            for (float s = 1.6f; s < length; s += 2.2f)
                mesh.Patch(new Vector3(0, 0, s + 0.6f), new Vector2(0.5f, 1.2f), paint);
        }

        // A bar across the lane at the spot to tap, with a chevron pointing the way.
        mesh.Patch(from, new Vector2(Course.LaneWidth - 0.3f, 0.45f), paint);
        using (mesh.At(from.X + 0.6f, 0.045f, from.Z + 1.4f))
            mesh.Floor(paint, new(0, 0, 0), new(0, 0, 0.6f), new(1.4f, 0, 1.4f), new(1.4f, 0, 0.8f));
    }
}
