/*
 * Assembles the opening stretch of a race: road, grid markings, gantry and three start lamps. Add
 * shifts the road back by BehindGrid and the grid node forward by the same amount, so the grid's
 * origin falls on the parent's. The lamps hang under one node in front of the gantry and start
 * switched off. The returned record holds their nodes, so that a caller can light them by
 * activating them.
 */
using Vantorra.Content.Tracks.Roadside;
using Vantorra.Game.Race.Track;

namespace Vantorra.Content.Tracks;

/// <summary>The first piece of a race: the grid at z = 0, and a gantry whose lamps count down. A lamp's node is its lit face.</summary>
public sealed record StartLine(RoadPart Road, Node Lights, Node Red, Node Orange, Node Green)
{
    /// <summary>How much of the piece lies behind the grid, under the camera.</summary>
    public const float BehindGrid = Stretch.Length;

    private const float LineZ = 3.4f, GantryZ = 17, GantryHeight = 5.4f;
    private const float LampRadius = 0.52f, LampSpacing = 1.3f;

    private static readonly Color[] LampColors = [Color.Hex(0xff3b30), Color.Hex(0xffb020), Color.Hex(0x3dff6e)];

    public static StartLine Add(Node parent, Course course)
    {
        Node road = parent.Attach(Pieces.Start.On(course).Build());
        road.LocalPosition = -Vectors.Forward * BehindGrid;
        // Undoes the shift of the road above. The two offsets must stay equal, or the grid leaves
        // the parent's z = 0.
        Node grid = road.Child("Grid", Vectors.Forward * BehindGrid);
        grid.Model($"{course.Key}/Grid", mesh => Grid(mesh, course), castsShadows: false);
        grid.Model($"{course.Key}/Gantry", mesh => Gantry(mesh, course.HalfWidth + 0.9f), Vectors.Forward * GantryZ);

        Node lights = grid.Child("Lights", new Vector3(0, GantryHeight - 0.5f, GantryZ - 0.7f));
        lights.Model("Track/LampHousing", Housing);
        return new StartLine(road.Require<RoadPart>(), lights, Lamp(lights, 0), Lamp(lights, 1), Lamp(lights, 2));
    }

    /// <summary>
    /// Lamps 0, 1 and 2 sit at x = -1.3, 0 and 1.3. Housing and Lamp both place their discs through
    /// this, so a lit face always covers its own dark one.
    /// </summary>
    private static Vector3 LampSpot(int lamp, float z) => new((lamp - 1) * LampSpacing, 0, z);

    private static Node Lamp(Node lights, int lamp)
    {
        Node lit = lights.Model($"Track/Lamp{lamp}", mesh =>
        {
            // The lit disc lies 0.04 nearer the grid than the dark one in the housing and is 8%
            // larger, so it hides it completely. The paler core sits another 0.02 forward to stay
            // visible.
            mesh.Roundel(Vector3.Zero, LampRadius * 1.08f, Surface.Glowing(LampColors[lamp]), 16);
            mesh.Roundel(new(0, 0, -0.02f), LampRadius * 0.55f, Surface.Glowing(LampColors[lamp].Lighter(0.65f)), 16);
        }, LampSpot(lamp, -0.36f), castsShadows: false);
        lit.SetActive(false);
        return lit;
    }

    private static void Housing(MeshBuilder mesh)
    {
        mesh.BevelBox(Vector3.Zero, new(3 * LampSpacing + 0.4f, 1.5f, 0.6f), 0.14f, Palette.Ink);
        for (int lamp = 0; lamp < LampColors.Length; lamp++)
            mesh.Roundel(LampSpot(lamp, -0.32f), LampRadius, LampColors[lamp].Darker(0.62f), 16);
    }

    private static void Grid(MeshBuilder mesh, Course course)
    {
        using (mesh.At(0, 0, LineZ))
            mesh.ChequeredLine(course, 2, 0.85f);
        for (int lane = 0; lane < course.Lanes; lane++)
        {
            // Two dark tyre marks per lane, mirrored about the lane's middle because At has moved
            // the origin there. They run from z = -16 to -2, and their 0.85 offset matches the
            // worn wheel tracks in Tarmac.
            using (mesh.At(course.LaneX(lane), 0.03f, 0))
                mesh.Mirror(() => mesh.Patch(new(0.85f, 0, -9), new(0.3f, 14), Tarmac.Asphalt(course).Darker(0.25f)));
        }
    }

    private static void Gantry(MeshBuilder mesh, float x)
    {
        mesh.Mirror(() =>
        {
            // Six blocks of a fifth of GantryHeight each, so the posts reach 6 * 1.08 = 6.48,
            // which is the GantryHeight * 1.2 that the ball rests on.
            for (int i = 0; i < 6; i++)
                mesh.Block(new(x, i * GantryHeight / 5, 0), new(0.7f, GantryHeight / 5, 0.7f), i % 2 == 0 ? Tints.Red : Tints.White);
            mesh.Ball(new(x, GantryHeight * 1.2f + 0.35f, 0), 0.45f, Surface.Shiny(Tints.Yellow), smooth: true);
            // Starts at 2.2, just outside the lamp housing, whose half width is 2.15.
            mesh.Bunting(new(2.2f, GantryHeight - 0.1f, -0.3f), new(x, GantryHeight - 0.1f, -0.3f), 0.3f);
        });
        mesh.Box(new(0, GantryHeight + 0.3f, 0), new(2 * x, 0.7f, 0.5f), Tints.White);
        mesh.Signboard(new(0, GantryHeight + 1.1f, -0.4f), new(5.4f, 1.5f), "START",
            Surface.Glowing(Tints.Red, 0.4f), Surface.Glowing(Tints.White), Tints.Yellow);
    }
}
