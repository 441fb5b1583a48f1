/*
 * Builds the island's land, coast, props and moving dressing from the measurements in IslandPlan.
 * Build hands Ground and Props to the set as mesh writers, while Padlock and Car are separate
 * models that Build does not use. Land turns a slice and a fraction across into a point, and both
 * the turf and the coast take their points from it, so the two meet exactly. EraAt decides both
 * the turf's colour and the kind of prop. Each of the two writers passes one Dice along through
 * its helpers, so an added or moved draw changes whatever is drawn after it.
 */
using Vantorra.Content.Estates;
using Vantorra.Content.Estates.Regions;
using Vantorra.Content.Kit;
using Vantorra.Content.Modelling;
using Vantorra.Content.Scenery;
using Vantorra.Content.Scenery.Nature;
using Vantorra.Content.Scenery.Streets;
using Vantorra.Game.Race.Cars;
using Vantorra.Game.Save;
using static Vantorra.Content.Scenes.Main.EstateMap.IslandPlan;

namespace Vantorra.Content.Scenes.Main.EstateMap;

/// <summary>The estate map's island, whose land changes with each era from farmland in front to neon at the back.</summary>
internal static class IslandScenery
{
    /// <summary>
    /// Each cell becomes two triangles, so the land has 64 * 18 * 2 = 2304 facets.
    /// </summary>
    private const int Slices = 64, CellsAcross = 18;

    /// <summary>
    /// One colour for each era, front to back. Ground indexes it with estate / 2, so it needs an
    /// entry for every pair of estates; EraAt clamps to its length.
    /// </summary>
    private static readonly Surface[] Turf = [Tints.Grass, 0xeabb78, 0xa5d86c, 0x58ad6c, 0x8a78d0];

    public static void Build(Node set)
    {
        set.Model("EstateMap/Ground", Ground, castsShadows: false);
        set.Model("EstateMap/Props", Props);
        set.TurningWindmill(new Vector3(-30, 0, 3), yaw: -15).SetScale(0.9f);
        set.TurningWindPump(new Vector3(30, 0, 36));
        set.Birds(new Vector3(0, 22, 60), 34, count: 4, scale: 2);
        // The last number comes from the boat's X, 21.8 at X 18 and 15.3 at X -47, so no two of
        // the boats share one.
        foreach (Vector3 spot in (Vector3[])[new(18, SeaLevel, -38), new(-47, SeaLevel, 132), new(48, SeaLevel, 104), new(10, SeaLevel, 178)])
            set.Model("EstateMap/Sailboat", Vehicles.Sailboat, spot).Rocking().Drifting(Vectors.Right * 3, 20 + spot.X / 10);
        set.Model("EstateMap/Balloon", Vehicles.Balloon, new Vector3(40, 16, 140)).Drifting(Vectors.Up * 2, 7);
    }

    public static void Padlock(MeshBuilder mesh)
    {
        using MeshBuilder.Scope leaning = mesh.At(new Vector3(0, 1.4f, -2.5f), new Vector3(24, 0, 0));
        mesh.BevelBox(new(0, 2.7f, 0), new(6.8f, 5.4f, 2.6f), 0.6f, Surface.Shiny(Tints.Yellow, 0.5f));
        // Half a circle of radius 2.1 around height 6.6, from the right to the left. The legs
        // added below start at height 5, inside the body that ends at 5.4, so no gap shows.
        Vector3[] bow =
            [.. Enumerable.Range(0, 9).Select(i => new Vector3(MathF.Cos(i * MathF.PI / 8) * 2.1f, 6.6f + MathF.Sin(i * MathF.PI / 8) * 2.1f, 0))];
        mesh.Tube([new(2.1f, 5, 0), .. bow, new(-2.1f, 5, 0)], 0.62f, Tints.Steel);
        // The body's face is at Z -1.3; the keyhole lies 0.06 in front of it so as not to be
        // swallowed.
        mesh.Roundel(new(0, 3.2f, -1.36f), 0.85f, Tints.Iron);
        mesh.Panel(new(0, 2.1f, -1.36f), new(0.7f, 1.8f), Tints.Iron);
    }

    /// <summary>A chubby toy, which reads from afar. Its paint is material slot 1.</summary>
    public static void Car(MeshBuilder mesh)
    {
        Surface paint = Surface.Shiny(Color.White, 0.6f) with { Slot = 1 };
        mesh.BevelBox(new(0, 1.5f, 0), new(3.5f, 1.6f, 7), 0.5f, paint);
        mesh.Taper(new(0, 2.3f, -0.5f), new(3, 4), new(2.6f, 2.7f), 1.2f, Tints.Glass);
        mesh.BevelBox(new(0, 3.6f, -0.5f), new(2.9f, 0.4f, 3), 0.15f, Tints.White);
        mesh.Mirror(() =>
        {
            mesh.Ball(new(1.1f, 1.6f, 3.45f), 0.42f, Tints.Lamplight, 6);
            foreach (float z in (float[])[-2.1f, 2.1f])
            {
                // The axle's height equals the tyre's radius, 0.95, so the wheels touch Y 0. The
                // hub ends 0.05 outside the tyre, which keeps it visible.
                mesh.Rod(new(1.2f, 0.95f, z), new(1.95f, 0.95f, z), 0.95f, Tints.Rubber, 10);
                mesh.Rod(new(1.9f, 0.95f, z), new(2, 0.95f, z), 0.5f, Tints.White, 8);
            }
        });
    }

    /// <summary>
    /// Without noise, Z -13 begins era 0, Z 20 era 1 and Z 53 era 2; the noise makes these borders
    /// wander. The north end would give 173 / 33, or 5, hence the clamp to the last era.
    /// </summary>
    private static int EraAt(float x, float z) => Math.Clamp((int)((z + 13 + 8 * Terrain.Noise(x, z, 7)) / RowPitch), 0, Turf.Length - 1);

    // The slices crowd towards both ends, where the coast turns fastest.
    private static Vector3 Land(int slice, float across)
    {
        // Slice 16 of 64 lands at about Z 5 instead of the even 20. The 0.1 at each end matters
        // because HalfWidth is zero at South and North themselves, where the left and right edges
        // would fall on one point; 0.1 inside, it is about 5.
        float even = (float)slice / Slices, z = float.Lerp(South + 0.1f, North - 0.1f, float.Lerp(even, Scalar.SmoothStep(even), 0.85f));
        return new Vector3(float.Lerp(-HalfWidth(z, -1), HalfWidth(z, 1), across), 0, z);
    }

    private static void Ground(MeshBuilder mesh)
    {
        var dice = new Dice(6);
        for (int slice = 0; slice < Slices; slice++)
        {
            // The counter is a float so that the divisions below give fractions; with an int, cell
            // / CellsAcross would be 0 throughout.
            for (float cell = 0; cell < CellsAcross; cell++)
            {
                var (left, right) = (cell / CellsAcross, (cell + 1) / CellsAcross);
                Facet(Land(slice, left), Land(slice + 1, left), Land(slice + 1, right));
                Facet(Land(slice, left), Land(slice + 1, right), Land(slice, right));
            }
        }

        // The cliffs go on with the facets' dice, so changing the number of slices or cells
        // recolours them too.
        Coast(mesh, dice);
        mesh.Road(Road, RoadWidth, verge: Tints.Concrete);
        // Rounds off the road's end: the radius is 3.2 against half a road's 2.6, and the lift
        // keeps the disc above the asphalt.
        mesh.Disc(Road[^1] + Vectors.Up * 0.05f, RoadWidth * 0.62f, Tints.Asphalt);
        for (int estate = 0; estate < EstateModels.Count; estate++)
        {
            using MeshBuilder.Scope plot = mesh.At(Plot(estate));
            mesh.Disc(Vectors.Up * 0.12f, EstateLayout.PlotRadius - 0.5f, Tints.Cream, 24);
            // Smaller by 0.6 than the cream disc and a little higher, which leaves a cream rim.
            // The colour goes by the estate, not by EraAt, so the wandering border cannot split a
            // pair.
            mesh.Disc(Vectors.Up * 0.2f, EstateLayout.PlotRadius - 1.1f, Turf[estate / 2].Darker(0.2f), 24);
            mesh.Patch(new(EstateLayout.GarageX, 0.03f, -10.5f), new(3.8f, 5), Tints.Concrete);
        }

        void Facet(Vector3 a, Vector3 b, Vector3 c)
        {
            // The middle decides for the whole facet, so era borders follow the triangles' edges.
            Vector3 middle = (a + b + c) / 3;
            mesh.Triangle(a, b, c, Turf[EraAt(middle.X, middle.Z)].Varied(dice, 0.04f));
        }
    }

    private static void Coast(MeshBuilder mesh, Dice dice)
    {
        IEnumerable<int> slices = Enumerable.Range(0, Slices + 1);
        // One closed loop of 130 points: up the left coast, then back down the right. Outwards
        // depends on this direction; reversed, the whole shore would turn inland.
        Vector3[] edge = [.. slices.Select(slice => Land(slice, 0)), .. slices.Reverse().Select(slice => Land(slice, 1))];
        // Taking the third neighbour on each side evens out small kinks. Adding the length keeps
        // the index from going negative: point 0 looks at points 3 and 127.
        Vector3 Outwards(int i) => Vector3.Cross(edge[(i + 3) % edge.Length] - edge[(i + edge.Length - 3) % edge.Length], Vectors.Up).Normalized();
        Vector3[] Shore(float beyond, float y) => [.. edge.Select((point, i) => point + Outwards(i) * beyond + Vectors.Up * y)];

        Surface cliff = 0xb98a62;
        // The rings run from the sea upwards, so band 0 is the rock face and band 1 the strip of
        // soil under the turf.
        mesh.Loft([Shore(1.4f, SeaLevel), Shore(0.5f, -0.8f), edge], (band, _) => band == 0 ? cliff.Varied(dice, 0.14f) : Tints.Dirt, capped: false);
        // The strips share their offsets, 3.6 and 4.3, so they join without gaps. The sand's inner
        // edge, at 1, is tucked into the cliff.
        mesh.Band(Shore(3.6f, SeaLevel + 0.2f), Shore(1, SeaLevel + 0.7f), Tints.Sand);
        mesh.Band(Shore(4.3f, SeaLevel + 0.2f), Shore(3.6f, SeaLevel + 0.2f), Tints.Foam);
        mesh.Band(Shore(11, SeaLevel + 0.2f), Shore(4.3f, SeaLevel + 0.2f), Tints.Sea, Tints.Shallows);
        using (mesh.At(0, SeaLevel, 0))
            mesh.Sea(new(-90, -90), new(90, 270), cell: 45);
    }

    private static void Props(MeshBuilder mesh)
    {
        var dice = new Dice(11);
        // These are tries, not props: spots that are taken or off the land are skipped.
        for (int i = 0; i < 520; i++)
        {
            float x = dice.Range(-42f, 42), z = dice.Range(South, North);
            // The middle strip stays open for the signs, except in the last 18 units before the
            // north end.
            if (!IsFree(x, z) || MathF.Abs(x) < 5 && z < North - 18)
                continue;
            using (mesh.At(x, 0, z, dice.Range(0f, 360), dice.Range(0.6f, 0.95f)))
                Prop(mesh, dice, EraAt(x, z));
        }

        // The road crosses the middle at era * RowPitch - 14, so each sign stands 6 behind that
        // crossing.
        foreach (var (era, year) in PlayerData.Eras.Index())
        {
            using MeshBuilder.Scope sign = mesh.At(new Vector3(0, 0, era * RowPitch - 8), new Vector3(20, 0, 0));
            mesh.Mirror(() => mesh.Rod(new(2.6f, -0.5f, 0.4f), new(2.6f, 3, 0.4f), 0.25f, Tints.DarkWood));
            mesh.Signboard(new(0, 3.4f, 0), new(8, 3.6f), year.ToString(), Tints.Iron, Tints.White, Tints.Yellow);
        }

        foreach (var (x, crop) in ((float, Surface)[])[(8, Tints.Straw), (21, Tints.DarkGrass)])
        {
            using (mesh.At(x, 0, -21))
                mesh.CropRows(dice, new(11, 5), crop);
        }

        // The pier that the road starts on.
        mesh.Block(new(-29, -0.6f, -29), new(7.4f, 0.6f, 16), Tints.Wood);
        // The piles' centres are on the deck's two edges, and their tops reach Y 1, one unit above
        // the planks.
        foreach (float x in (float[])[-32.7f, -25.3f])
            mesh.Row(new(x, SeaLevel, -36.6f), new(x, SeaLevel, -24), 4, _ => mesh.Cylinder(Vector3.Zero, 0.45f, 4.4f, Tints.DarkWood, 6));
    }

    private static void Prop(MeshBuilder mesh, Dice dice, int era)
    {
        // Only the picked action runs, so the others add nothing to the mesh. A repeated entry
        // raises the odds: half the props in era 1 are cacti.
        Action[] choices = era switch
        {
            0 => [() => mesh.RoundTree(dice), () => mesh.Pine(dice), () => mesh.Bush(dice), () => mesh.RoundBale()],
            1 => [() => mesh.Cactus(dice), () => mesh.Cactus(dice), () => mesh.Mesa(dice, 2.6f, 4), () => mesh.Rock(dice, Tints.RedRock)],
            2 => [() => mesh.Palm(dice), () => mesh.Palm(dice), () => mesh.Parasol(dice.Pick(Tints.Bright))],
            3 => [() => mesh.Poplar(dice), () => mesh.RoundTree(dice, Tints.Pink), () => mesh.RoundTree(dice)],
            _ => [() => Spire(mesh, dice), () => mesh.Pine(dice, Tints.Teal)],
        };
        dice.Pick<Action>(choices)();
    }

    private static void Spire(MeshBuilder mesh, Dice dice)
    {
        float height = dice.Range(5f, 11);
        Surface neon = dice.Pick(Tints.NeonPink, Tints.NeonBlue);
        mesh.Block(Vector3.Zero, new(3, height, 3), 0xc9c6f2);
        // The bands are 3.15 wide on a tower of 3, so they stand out from its walls. The top one
        // follows the height: 4.4 on a tower of 5.
        mesh.Row(Vectors.Up * 1.5f, Vectors.Up * (height - 0.6f), 3, _ => mesh.Box(Vector3.Zero, new(3.15f, 0.45f, 3.15f), neon));
    }
}
