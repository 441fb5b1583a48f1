/*
 * Builds the surroundings of the wheel that stay still while it turns, and fixes where the bridge,
 * the car and the estate stand. WheelRoom passes Build to the stage's LazyContent and reads the
 * public positions for the parts it adds itself. Two meshes use different zero heights: Water is
 * placed at sea level and counts from the surface, while Shores counts from the top of the land
 * and has to go down to the sea itself.
 */
using Vantorra.Content.Estates.Regions;
using Vantorra.Content.Modelling;
using Vantorra.Content.Scenery;
using Vantorra.Content.Scenery.Nature;
using Vantorra.Content.Scenery.Streets;
using Vantorra.Game.Frame.Widgets;

namespace Vantorra.Content.Scenes.Main.Map;

/// <summary>All round the wheel that does not turn: the sea, the wheel's reef and the home islet. The land's top is y = 0.</summary>
internal static class WheelSea
{
    public const float BridgeLength = 11.5f;

    /// <summary>
    /// At z = -22 - 11.5 + 0.3 = -33.2, so a bridge of full length ends at -21.7, 0.3 inside the
    /// island's rim. CarSpot, EstateSpot and Islet are worked out from this one and must stay below
    /// it, as static fields are set in the order they are written.
    /// </summary>
    public static readonly Vector3 BridgeFoot = new(0, 0.1f, -WheelIsland.Radius - BridgeLength + 0.3f);
    public static readonly Vector3 CarSpot = BridgeFoot - Vectors.Forward * 6.8f;
    public static readonly Vector3 EstateSpot = new(-10, 0.3f, BridgeFoot.Z - 8);

    /// <summary>
    /// Below the land's top at 0, and so also the height of the islet's quay.
    /// </summary>
    private const float SeaLevel = -2.8f;

    private static readonly Vector3 Islet = new(-4, SeaLevel, BridgeFoot.Z - 8.2f);

    public static void Build(Node parent)
    {
        parent.Model("Wheel/Sea", Water, Vectors.Up * SeaLevel, castsShadows: false);
        parent.Model("Wheel/Shores", Shores);
        // The pointer nods towards the island and back, to show where the wheel will stop.
        var pointer = new Vector3(0, -1.4f, -WheelIsland.Radius - 4.4f);
        // The arrow moves between two marker nodes 0.35 to either side of its own place. They are
        // children of the parent, so they do not move with it.
        parent.Model("Wheel/Pointer", Pointer, pointer).Add(new MovingArrow
        {
            Top = parent.Child("PointerIn", pointer + new Vector3(0, 0, 0.35f)),
            Bottom = parent.Child("PointerOut", pointer - new Vector3(0, 0, 0.35f)),
            MoveTime = 0.6f,
        });
        // A boat's node sits at sea level, since its parent counts height from the land's top.
        Boat(parent, new(18, SeaLevel, -29), -25, 0.85f);
        Boat(parent, new(-6, SeaLevel, 41), 15, 1.1f);
        parent.Birds(new(0, 17, 14), 19, count: 4, scale: 1.5f);
    }

    /// <summary>
    /// The outer node drifts and the model inside it rocks, so neither movement overwrites the
    /// other.
    /// </summary>
    private static void Boat(Node parent, Vector3 position, float yaw, float scale) =>
        parent.Child("Boat", position).Drifting(new(2.5f, 0, 1), 26)
            .Model("Map/Sailboat", Vehicles.Sailboat, euler: new(0, yaw, 0)).Rocking().SetScale(scale);

    private static void Water(MeshBuilder mesh)
    {
        var dice = new Dice(3);
        mesh.Sea(new(-75, -90), new(75, 120));
        // An outline at a given distance outside the wheel. The shape values are the same for each
        // call, so neighbouring bands meet along one line.
        Vector3[] Reef(float beyond, float y) => Terrain.Blob(new(WheelIsland.Radius + beyond), 4, 40, 0.03f, y);
        mesh.Band(Reef(6.5f, 0.03f), Reef(2.2f, 0.03f), Tints.Sea, Tints.Shallows);
        mesh.Band(Reef(2.2f, 0.14f), Reef(1.7f, 0.14f), Tints.Foam);
        // The sand rises to 1 above the water and runs on to a radius of 21, under the island's
        // rim.
        mesh.Band(Reef(1.7f, 0.14f), Reef(-1, 1), Tints.Sand);

        // The islet's own y is replaced, because this mesh already sits at sea level. Starting at
        // 0.06 and rising 2.74 puts the top 2.8 above the water, which is y = 0 on the stage.
        using (mesh.At(Islet with { Y = 0.06f }))
            mesh.Island(dice, new(14.5f, 8.6f), -SeaLevel - 0.06f, beach: 1, wobble: 0.04f);
        foreach (var (x, z, radius) in (ReadOnlySpan<(float, float, float)>)[(-25, 37, 6), (23, 42, 7.5f)])
        {
            using MeshBuilder.Scope cay = mesh.At(x, 0, z);
            mesh.Island(dice, new(radius, radius * 0.7f), 1.2f, beach: 1.5f, wobble: 0.2f);
            using MeshBuilder.Scope top = mesh.At(0, 1.2f, 0);
            // Plants stand in the scope raised by 1.2, the height of the cay, and keep within 0.6
            // of its radius, away from the beach.
            mesh.Scatter(dice, 5, new(-radius * 0.6f, -radius * 0.3f), new(radius * 0.6f, radius * 0.3f), () => mesh.Palm(dice));
            mesh.Scatter(dice, 5, new(-radius * 0.6f, -radius * 0.4f), new(radius * 0.6f, 0), () => mesh.Bush(dice));
        }
    }

    private static void Shores(MeshBuilder mesh)
    {
        var dice = new Dice(8);
        using (mesh.At(0, SeaLevel, 0))
            mesh.Each(() => mesh.Rock(dice), (-20, -24, 2.2f), (-22, -22.4f, 1.3f), (15.5f, -47, 1.8f), (17, -45.6f, 1), (24, 19, 2.4f), (-25, 16, 1.8f));

        using MeshBuilder.Scope bridgehead = mesh.At(0, 0, BridgeFoot.Z);
        // From here on z counts from the bridge's foot. The quay rises 2.84 from the sea to y =
        // 0.04, level with the road that crosses it.
        mesh.Block(new(0, SeaLevel, -1.5f), new(6, 0.04f - SeaLevel, 3), Tints.Concrete);
        mesh.Road([new(0, 0.04f, -10), new(0, 0.04f, 0)], 4.2f, verge: Tints.White);
        mesh.Cylinder(new(0, 0, -11), 3.3f, 0.16f, Tints.White, 16);
        // The asphalt lies 0.03 above the white base, whose wider edge stays visible as a kerb.
        mesh.Disc(new(0, 0.19f, -11), 2.9f, Tints.Asphalt);
        // Covers that kerb where the road enters the turning circle, between z = -9.2 and -7.2,
        // and lies just above the asphalt so that the two do not flicker.
        mesh.Patch(new(0, 0.2f, -8.2f), new(3.7f, 2), Tints.Asphalt);
        mesh.Mirror(() => mesh.Each(() => mesh.StreetLamp(), (3, -1.4f, 0.85f)));
        // The tall plants keep to the right of the road, because the estate stands on the left at
        // x = -10.
        mesh.Each(() => mesh.Palm(dice), (6, -6, 0.85f), (7.2f, -9.5f, 0.65f));
        mesh.Each(() => mesh.Bush(dice, blossom: Tints.Yellow), (4.4f, -3.9f, 0.9f), (5.2f, -12, 0.9f), (8.6f, -7.3f, 0.7f));
        mesh.Each(() => mesh.Flowers(dice), (3.8f, -7.3f, 1.6f), (4.2f, -9.3f, 1.6f), (2.6f, -14.3f, 1.6f), (-3, -14.9f, 1.6f));
    }

    // It floats under the bridge's way, and marks the wedge that wins.
    private static void Pointer(MeshBuilder mesh)
    {
        using MeshBuilder.Scope lying = mesh.At(Vector3.Zero, new(90, 0, 0));
        // The shape is drawn upright and laid flat by the turn of 90 degrees, which points its tip
        // towards the island. The yellow inner triangle is deeper than the white one, so it stands
        // out from it.
        mesh.Extrude(Vector3.Zero, [new(-2.9f, -1.6f), new(0, 2.5f), new(2.9f, -1.6f)], 0.6f, Tints.White);
        mesh.Extrude(Vector3.Zero, [new(-2, -1.15f), new(0, 1.7f), new(2, -1.15f)], 0.9f, Surface.Glowing(Tints.Yellow, 0.4f));
    }
}
