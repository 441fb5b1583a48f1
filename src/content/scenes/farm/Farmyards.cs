/*
 * Builds the scenery at both ends of the track, and the marker nodes that go with it. AddStart and
 * AddEnd each make one yard under the parent, fill it with ground, props, a crowd and birds, and
 * return a component that holds the markers: where the road goes on, or where the car should stop.
 * The private methods draw into the yards' meshes, in coordinates measured from the yard's own
 * node, with z running forward along the track.
 */
using Vantorra.Content.Scenes.Farm.Props;
using Vantorra.Content.Tracks;
using Vantorra.Game.Minigames.Farm.Track;
using Vantorra.Game.Race.Track;

namespace Vantorra.Content.Scenes.Farm;

/// <summary>The two ends of the track: the gate where the car waits, and the barnyard that it stops in.</summary>
public static class Farmyards
{
    /// <summary>
    /// The start yard's ground runs from z -40 to 80, and the end yard's from 0 to 440.
    /// </summary>
    private const float StartLength = 80, Behind = -40, Horizon = 440;
    private const float GateZ = 30, GateHalfWidth = 5.6f, GateHeight = 8.2f;
    private const float StopZ = 38, BarnZ = 78;

    public static RoadPart AddStart(Node parent)
    {
        Node yard = parent.Child("Yard");
        yard.Model("Farm/StartGround", mesh =>
        {
            mesh.Ground(new Dice(5), Behind, StartLength, StartLength);
            Chequers(mesh, 3.6f);
        }, castsShadows: false);
        yard.Model("Farm/Start", StartProps);
        // Pieces that begin at or before z 0 pass 0, and later ones pass 1. The stretch from -40
        // to 80 is 120 long, so the last piece ends flush with it only if PieceLength divides 120.
        for (float z = Behind; z < StartLength; z += FarmLand.PieceLength)
            yard.Verges(z, z > 0 ? 1 : 0);
        yard.TurningWindPump(new Vector3(11, 0, 62), 15);
        yard.Crowd("Farm/GateCrowd", 9, new Vector2(14, 1.2f), new Vector3(-6.4f, 0, 19), -90);
        yard.Birds(new Vector3(-4, 15, 70), 10, scale: 1.5f);
        // The marker uses the same StartLength as the ground, so that both end at z 80. Change
        // them together.
        return yard.Add(new RoadPart { RoadEnd = yard.Child("End", Vectors.Forward * StartLength) });
    }

    public static FarmEnd AddEnd(Node parent)
    {
        Node yard = parent.Child("FarmEnd");
        yard.Model("Farm/EndGround", mesh =>
        {
            var dice = new Dice(6);
            mesh.Ground(dice, 0, Horizon, BarnZ);
            mesh.Blot(dice, new(0, -0.015f, BarnZ - 10), new(24, 17), Tints.Sand);
            Chequers(mesh, StopZ + 3);
        }, castsShadows: false);
        yard.Model("Farm/End", EndProps);
        // A model apart from Farm/End, so that it can have its own reach of 200 and cast no
        // shadows.
        yard.Model("Farm/Orchard", Orchard, castsShadows: false).OnlyWithin(200);
        yard.Verges(0, 2);
        yard.TurningWindmill(new Vector3(-27, 0, BarnZ + 10), -20).SetScale(1.6f);
        yard.Crowd("Farm/EndCrowd", 21, new Vector2(30, 1.6f), new Vector3(-FarmLand.FenceX - 1.6f, 0, 34), -90, 4).OnlyWithin(140);
        yard.Birds(new Vector3(-6, 19, BarnZ), 12, scale: 1.5f);
        // The car meets these in order of z: 5 and 24 bound the too-fast range, and 38 is the
        // perfect stop. The chequers begin 3 beyond that, at 41.
        return yard.Add(new FarmEnd
        {
            PerfectStopPoint = yard.Child("Stop", Vectors.Forward * StopZ),
            TooFastStartRange = yard.Child("TooFastStart", Vectors.Forward * 5),
            TooFastEndRange = yard.Child("TooFastEnd", Vectors.Forward * 24),
        });
    }

    private static void Chequers(MeshBuilder mesh, float z)
    {
        // Two rows of ten, by integer division. Column 0 gets Chequer(0) in the first row and
        // Chequer(11) in the second, so the added i / 10 flips odd and even between rows.
        for (int i = 0; i < 20; i++)
            mesh.Patch(new((i % 10 - 4.5f) * 0.84f, 0.03f, z + i / 10 * 0.84f), new(0.84f), Stands.Chequer(i + i / 10));
    }

    private static void StartProps(MeshBuilder mesh)
    {
        var dice = new Dice(7);
        // Only the +x half is written out, which is why the bunting runs from the middle of the
        // gate to one post.
        mesh.Mirror(() =>
        {
            mesh.Block(new(GateHalfWidth, 0, GateZ), new(0.6f, GateHeight + 1.4f, 0.6f), Tints.DarkWood);
            mesh.Bunting(new(0, GateHeight - 0.6f, GateZ), new(GateHalfWidth, GateHeight - 0.6f, GateZ), 0.5f);
            mesh.Each(mesh.Bale, (5.4f, 4, 1.1f), (5.6f, 9, 1.1f), (6.6f, GateZ - 1.5f, 1.2f));
            mesh.Scatter(dice, 8, new(8.6f, 8), new(11, 50), () => mesh.Sunflower(dice), 1.4f);
        });
        mesh.Box(new(0, GateHeight + 0.5f, GateZ), new(2 * GateHalfWidth + 1.6f, 0.5f, 0.5f), Tints.Wood);
        mesh.Signboard(new(0, GateHeight + 0.7f, GateZ - 0.5f), new(8.4f, 2.2f), "STUNT FARM", Tints.Red, Surface.Glowing(Tints.White), Tints.Yellow);
        using (mesh.At(-16.5f, 0, 62, -28, 1.25f))
            mesh.Barn();
        mesh.Each(() => mesh.Silo(), (-14, 75, 1.3f));
        // Drawn straight into the yard's mesh, so this cow has none of the colliders and bodies
        // that Toy.Add would give it.
        using (mesh.At(-11.5f, 0, 42, 160))
            Cows.Herd[0].Model(mesh);
        mesh.Each(mesh.RoundBale, (13, 40, 1.4f), (16, 46, 1.4f), (-17, 36, 1.4f));
        mesh.Each(() => mesh.RoundTree(dice, fruit: Tints.Red), (16, 72, 1.5f), (22, 58, 1.4f), (-26, 48, 1.5f));
    }

    private static void EndProps(MeshBuilder mesh)
    {
        var dice = new Dice(8);
        using (mesh.At(-4, 0, BarnZ + 6, 0, 1.9f))
            mesh.Barn();
        mesh.Each(() => mesh.Silo(), (8.5f, BarnZ + 6, 1.7f), (-17, BarnZ + 14, 1.5f));
        using (mesh.At(-16, 0, BarnZ - 11, 150))
            Tractors.Fleet[0].Model(mesh);
        using (mesh.At(22, 0, BarnZ - 4, 25, 1.3f))
            mesh.House(new HouseStyle { Porch = true, Storeys = 2 });
        mesh.Each(() => mesh.Hill(dice, 50, 22), (-70, 190, 1.2f), (5, 215, 1.4f), (75, 185, 1));
    }

    private static void Orchard(MeshBuilder mesh)
    {
        var dice = new Dice(9);
        mesh.Each(mesh.RoundBale, (-14, 12, 1.4f), (-18, 17, 1.4f), (13, 30, 1.4f), (-20, 58, 1.5f), (-23, 62, 1.5f), (11, 64, 1.5f));
        mesh.Each(() => mesh.RoundTree(dice, fruit: Tints.Red), (-17, 30, 1.4f), (-21, 44, 1.5f), (16, 48, 1.4f));
        // These trees stand from z 102 to 138, behind the barn at 84.
        mesh.Scatter(dice, 26, new(-90, BarnZ + 24), new(50, BarnZ + 60), () => mesh.RoundTree(dice), 2.2f);
    }
}
