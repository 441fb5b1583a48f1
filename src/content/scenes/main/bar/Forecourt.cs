/*
 * Builds the scenery behind the bar's offers. Build places each model in the set: the ground, the
 * roadhouse, the yard's furniture, the painted light and the turning star, then a parked car,
 * patrons, smoke and clouds. The House, Mast, lamp and bay positions are shared by several
 * builders, so that lights, people and glow follow when one of them moves. The parked car depends
 * on the saved era, and becomes the first boss's own car once that boss's era has passed.
 */
using Vantorra.Content.Cars;
using Vantorra.Content.Modelling;
using Vantorra.Content.Scenery;
using Vantorra.Content.Scenery.Nature;
using Vantorra.Content.Scenery.People;
using Vantorra.Content.Scenery.Streets;
using Vantorra.Game.Frame.Cars;
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;

namespace Vantorra.Content.Scenes.Main.Bar;

/// <summary>The roadhouse's yard at dusk. The car on offer stops on the origin, and the lane through it is kept clear.</summary>
internal static class Forecourt
{
    public static readonly Atmosphere Evening = Skies.Dusk.WithFog(70, 520) with { SunLight = new(0.8f, 0.56f, 0.42f) };

    /// <summary>
    /// Both are points on the ground. The star is hung 5.3 above the mast's foot, so a change to
    /// the mast's height of 4.8 in Yard needs a matching change in Build.
    /// </summary>
    private static readonly Vector3 House = new(-0.9f, 0, 14), Mast = new(4.7f, 0, 13.4f);
    private static readonly Vector3 LeftLamp = new(-4.5f, 0, 6.6f), RightLamp = new(4.9f, 0, 9.4f);
    /// <summary>
    /// Used for the ordinary parked car and for the boss's car alike, with the same turn of 118, so
    /// the two are interchangeable.
    /// </summary>
    private static readonly Vector3 ParkingBay = new(-4.9f, 0, 9.4f);

    public static void Build(Node set)
    {
        set.Model("Bar/Land", Land, castsShadows: false);
        set.Model("Bar/Roadhouse", Roadhouse.Building, House);
        set.Model("Bar/TiredNeon", Roadhouse.TiredNeon, House, castsShadows: false).Flickering();
        set.Model("Bar/Yard", Yard);
        set.Model("Bar/Glow", Glow, castsShadows: false, material: Material.Light);
        // The star is modelled round its own origin, so that spinning turns it in place. Its
        // lowest notch is 0.33 under the centre, at 4.97, which leaves it just clear of the mast's
        // top at 4.8.
        set.Model("Bar/Star", Star, Mast + new Vector3(0, 5.3f, 0), castsShadows: false).Spinning(new Vector3(0, 70, 0));
        int era = PlayerData.GetCurrentEra();
        // The comparison is strict: with a boss era of 2, the ordinary car still stands here in
        // era 2, and his own from era 3. Missing boss data also leads to the ordinary car.
        if (StaticDependency.Resolve<BossFinder>().GetBossData(Bosses.Tubby) is { } tubby && era > tubby.Era)
            TubbysCar(set, tubby);
        else
            set.Model($"Bar/Parked/{era}", mesh => mesh.ParkedCar(era, Palette.Teal, 2), ParkingBay, new Vector3(0, 118, 0));
        set.Crowd("Bar/Patrons", 5, new Vector2(3.2f, 1.4f), new Vector3(2.2f, 0, 9.6f), yaw: 12, seed: 4);
        set.Smoke(House + new Vector3(-4, 5.4f, 3), 0.7f);
        set.DriftingClouds("Bar/Clouds", new Vector3(0, 34, 150), new Vector3(110, 22, 30), 7, tint: Surface.Glowing(0xe9909a, 0.6f));
    }

    // The first boss, once his era is over, stays on as a regular: his car takes the yard's bay, as it came to his races.
    private static void TubbysCar(Node set, BossData tubby)
    {
        // The boss's data holds a car index, which is turned into a database key and then into the
        // bar template to spawn.
        var cars = StaticDependency.Resolve<DatabaseCarFinder>();
        Node car = cars.GetBarTemplateFromName(cars.GetDatabaseKeyFromIndex(tubby.CarIndex)).Spawn(set);
        (car.LocalPosition, car.LocalEuler) = (ParkingBay, new Vector3(0, 118, 0));
        // People are optional on the template, but the three components asked for below are
        // required of any car that a boss can bring.
        car.Get<CarPeople>()?.HideAllPeople();
        car.Require<CarMaterialSwapper>().SwapToBar();
        car.Require<MaterialColorChanger>().SetColor(tubby.CarColor);
        car.Add(new TubbyEngineTop { EngineTops = car.Require<CarEngineTops>(), Level = tubby.CarEngineTop });
    }

    private static void Land(MeshBuilder mesh)
    {
        // One set of dice runs through the paving, hills, pines and bushes in turn, so a new item
        // among them can change the look of those that follow.
        var dice = new Dice(11);
        // The flat layers are kept at slightly different heights so that they do not flicker
        // through each other: land at -0.06, paving at -0.04, the stall at 0.02.
        mesh.Land(new(-160, -20), new(160, 320), 20, (_, _) => -0.06f, Terrain.Mottled(Tints.Dirt, Tints.DarkGrass));
        mesh.Paving(dice, new(0, -0.04f, 2), new(24, 22), 2, Tints.Asphalt.Lighter(0.08f), Tints.Asphalt.Lighter(0.03f));
        mesh.Each(() => mesh.Hill(dice, 38, 13, 0x4d4a8c), (-42, 130, 1), (36, 170, 1.2f), (-4, 210, 1.3f));
        mesh.Each(() => mesh.Pine(dice), (-9.5f, 24, 1), (-7.6f, 29, 1.15f), (-12, 36, 1.2f), (9.8f, 30, 0.8f), (13, 44, 1), (8, 52, 0.9f), (17, 66, 1.1f));
        mesh.RailFence(new(3.9f, 0, 17), new(14, 0, 17));
        // The fences meet the house. Its walls run from x -5.7 to 3.9, 4.8 to either side of -0.9,
        // so this one ends 0.1 short of the wall and the other starts at it.
        mesh.RailFence(new(-14, 0, 17), new(-5.8f, 0, 17));
        mesh.Each(() => mesh.Bush(dice), (6.6f, 15.5f, 0.9f), (-6.9f, 14.4f, 1), (8, 22, 1.2f));

        // The stall where challengers pull up, and the rubber that they leave in it.
        using (mesh.At(0, 0.02f, 0, 232))
        {
            // Only the positive x side is written out; the mirror supplies the other side line and
            // the other tyre mark.
            mesh.Mirror(() =>
            {
                mesh.Patch(new(1.75f, 0, 0), new(0.13f, 6.6f), Tints.Yellow);
                // The mark starts 0.8 from the middle and swings out to 2.6. The small negative
                // lift sets it just below the stall's own level.
                mesh.Ribbon(Roads.Smooth([new(0.8f, 0, -7), new(0.9f, 0, 0), new(1.2f, 0, 4), new(2.6f, 0, 8)]),
                    0.24f, Tints.Asphalt.Darker(0.3f), lift: -0.002f);
            });
            // A chequered line of eight columns and two rows: square / 2 is the column and square
            // % 2 the row. Adding the column shifts the colours by one each time, so squares 0 to
            // 3 come out white, dark, dark, white.
            for (int square = 0; square < 16; square++)
                mesh.Patch(new(-1.58f + square / 2 * 0.45f, 0.005f, 3.5f + square % 2 * 0.45f), new(0.45f),
                    (square + square / 2) % 2 == 0 ? Tints.White : Tints.Rubber);
        }
    }

    private static void Yard(MeshBuilder mesh)
    {
        var dice = new Dice(5);
        mesh.Each(() => mesh.StreetLamp(), (LeftLamp.X, LeftLamp.Z, 1), (RightLamp.X, RightLamp.Z, 1));
        // The far end meets the top of the porch's corner post, which Roadhouse puts 4.7 from the
        // middle and 1.85 in front, and makes 2.9 tall.
        mesh.StringLights(LeftLamp with { Y = 3.6f }, House + new Vector3(-4.7f, 2.9f, -1.9f), sag: 0.3f);
        mesh.StringLights(RightLamp with { Y = 3.6f }, House + new Vector3(4.7f, 2.9f, -1.9f), sag: 0.2f);
        mesh.Block(Mast, new(0.16f, 4.8f, 0.16f), Tints.Steel);
        mesh.Each(() => mesh.Barrel(Tints.Red), (4.5f, 12, 0.9f), (5.3f, 11.4f, 0.9f));
        mesh.Each(() => mesh.TyreStack(3, Tints.White), (-3.9f, 4.6f, 0.8f));
        mesh.Each(() => mesh.TyreStack(2, Tints.Red), (-3.1f, 5.3f, 0.8f));
        mesh.Each(mesh.TrafficCone, (2.2f, -2.1f, 0.7f), (1.2f, -2.9f, 0.7f));
        (float X, float Z, float Yaw, Pose Pose)[] regulars =
            [(-3.4f, -1.2f, -30, Pose.Standing), (-2.2f, -1.3f, 50, Pose.Pointing), (0.2f, -1.5f, 0, Pose.Waving)];
        foreach (var (x, z, yaw, pose) in regulars)
        {
            // The regulars' places count from the foot of the house's door, and their feet are on
            // the deck. The first stands at x -4.3, z 12.8. Keep z between 0 and -2, the depth of
            // the porch.
            using (mesh.At(House.X + x, Roadhouse.Deck, House.Z + z, yaw, 0.95f))
                mesh.Person(dice, pose);
        }
    }

    /// <summary>
    /// Ten corners, 36 degrees apart, alternate between the tips at 0.75 and the notches at 0.33.
    /// The first is the top tip at (0, 0.75), the next a notch at about (0.19, 0.27).
    /// </summary>
    private static void Star(MeshBuilder mesh) => mesh.Extrude(
        Vector3.Zero,
        [.. Enumerable.Range(0, 10).Select(i => new Vector2(MathF.Sin(i * MathF.PI / 5), MathF.Cos(i * MathF.PI / 5)) * (i % 2 == 0 ? 0.75f : 0.33f))],
        0.16f,
        Surface.Glowing(Tints.Yellow, 0.85f));

    /// <summary>Light that is only painted on: pools on the ground, and haloes round the lamps and the sign.</summary>
    private static void Glow(MeshBuilder mesh)
    {
        // The pools on the ground lie at 0.06 or 0.07, above the stall and its squares, so that
        // the paint does not cover them.
        Pool(new(0, 0.06f, 0), 0, new(4.4f, 4.4f), 0x4a3520);
        Pool(House + new Vector3(0, 0.06f, -4), 0, new(5.5f, 3.6f), 0x6a3438);
        // A tilt of 90 stands the disc upright facing -z, where the bar's camera is. The second
        // radius then counts as height: this one reaches 4.2 to each side and 1.5 up and down.
        Pool(House + new Vector3(0, 4.6f, -0.3f), 90, new(4.2f, 1.5f), 0x5a1844);
        foreach (Vector3 lamp in (Vector3[])[LeftLamp, RightLamp])
        {
            Pool(lamp with { Y = 0.07f }, 0, new(2.6f, 2.6f), 0x60451c);
            Pool(lamp + new Vector3(0, 3.85f, -0.4f), 90, new(1, 1), 0xa07430);
        }

        // Draws a fan of triangles from a lit centre to a black rim, so the light fades outwards.
        // The circle has radius 1 and gets its size from the placement's scale.
        void Pool(Vector3 center, float tilt, Vector2 radii, Surface light)
        {
            Vector3[] rim = Sweeps.Circle(Vector3.Zero, 1, 20);
            using MeshBuilder.Scope placed = mesh.At(center, new Vector3(-tilt, 0, 0), new Vector3(radii.X, 1, radii.Y));
            // The remainder joins the last rim point to the first, which closes the disc.
            for (int i = 0; i < rim.Length; i++)
                mesh.Triangle(new Corner(Vector3.Zero, Vectors.Up, light), Dark(rim[i]), Dark(rim[(i + 1) % rim.Length]));
        }

        static Corner Dark(Vector3 point) => new(point, Vectors.Up, Color.Black);
    }
}
