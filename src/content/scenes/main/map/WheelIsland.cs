/*
 * Models the turning island of the destination wheel and the money bag that lies on it. Model
 * builds one wedge for each entry of Destination.OnWheel, turned into its place round the hub,
 * then the lawn and a lighthouse in the middle. Each wedge is built facing -z, where the bridge
 * is, and wedge i is then turned by -72i degrees, so turning the whole island by 72i brings it to
 * the bridge. WheelRoom's table of angles depends on this rule.
 */
using Vantorra.Content.Modelling;
using Vantorra.Content.Scenery;
using Vantorra.Content.Scenery.Landmarks;
using Vantorra.Content.Scenery.Nature;
using Vantorra.Content.Scenery.Streets;

namespace Vantorra.Content.Scenes.Main.Map;

/// <summary>The island that turns: a fairground wheel with a landmark on each of its wedges. Its top is y = 0.</summary>
internal static class WheelIsland
{
    /// <summary>
    /// WheelSea places the bridge, the pointer and the reef from this radius, so they move with it.
    /// </summary>
    public const float Radius = 22;

    /// <summary>From the hub to where the car stops.</summary>
    public const float Forecourt = 18.9f;

    /// <summary>
    /// Five wedges of 72 degrees make the full circle, so OnWheel has to hold five places: a sixth
    /// would land on the first, and four would leave a gap.
    /// </summary>
    public const int WedgeDegrees = 72;

    private const float Lawn = 16.2f, LandmarkRadius = 11.4f;
    private const int StepsPerWedge = 8;

    public static void Model(MeshBuilder mesh)
    {
        var dice = new Dice(5);
        for (int i = 0; i < Destination.OnWheel.Count; i++)
        {
            using (mesh.At(0, 0, 0, -i * WedgeDegrees))
                Wedge(mesh, Destination.OnWheel[i], dice);
        }
        // It reaches 0.2 under the white band that starts at the lawn's edge, so no gap shows
        // between them.
        mesh.Disc(Vector3.Zero, Lawn + 0.2f, Tints.Grass, 40);
        Lighthouse(mesh, dice);
    }

    public static void MoneyBag(MeshBuilder mesh)
    {
        Surface sack = 0xe3b873;
        // The last point dips from 3.6 back to 3.3 at the axis, which makes the mouth of the sack
        // hollow.
        mesh.Lathe(Vector3.Zero, [new(0, 0), new(1.2f, 0), new(1.65f, 0.7f), new(1.55f, 1.7f), new(0.5f, 2.8f), new(1, 3.6f), new(0, 3.3f)],
            sack, 10, smooth: true);
        // The cord sits at y = 2.8, where the profile is narrowest with a radius of 0.5.
        mesh.Torus(new(0, 2.8f, 0), 0.55f, 0.17f, Tints.Red, 8, 4);
        // Set just off the belly, which is about 1.59 wide at this height, and on the -z side,
        // which faces the bridge when the wedge has stopped there.
        using (mesh.At(new(0, 1.35f, -1.68f), new(12, 0, 0)))
            mesh.Lettering("$", Vector3.Zero, 1.3f, 0x2c7a48);
    }

    // Built facing the bridge, which lies towards -z.
    private static void Wedge(MeshBuilder mesh, Destination place, Dice dice)
    {
        const float Step = (float)WedgeDegrees / StepsPerWedge;
        // Eight steps of 9 degrees centred on the wedge's middle: step 0 runs from -36 to -27,
        // step 7 from 27 to 36.
        for (int i = 0; i < StepsPerWedge; i++)
        {
            float from = (i - StepsPerWedge / 2f) * Step, to = from + Step;
            Surface paint = place.Color.Lighter(i % 2 * 0.16f);
            // Each band starts at the radius and height where the one before ends, from the lawn
            // over the rim and down to y = -2. Change a shared edge in both, or the surface opens.
            Band(Lawn, 0.05f, Lawn + 0.5f, 0.05f, Tints.White);
            Band(Lawn + 0.5f, 0.05f, Radius - 0.7f, 0.05f, paint);
            Band(Radius - 0.7f, 0.05f, Radius, 0.05f, Tints.White);
            Band(Radius, 0.05f, Radius + 0.2f, -0.3f, Tints.Yellow);
            Band(Radius + 0.2f, -0.3f, Radius + 0.2f, -1.6f, place.Color.Darker(0.18f));
            Band(Radius + 0.2f, -1.6f, Radius + 0.5f, -2, Tints.Yellow);
            mesh.Ball(Polar(Radius + 0.25f, from + Step / 2, -0.9f), 0.34f, Tints.Lamplight, 5);

            // It takes from and to from the current step, and keeps one corner order, so the bands
            // all face the same way.
            void Band(float inner, float innerY, float outer, float outerY, Surface surface) => mesh.Quad(
                Polar(inner, from, innerY), Polar(outer, from, outerY), Polar(outer, to, outerY), Polar(inner, to, innerY), surface);
        }

        // The drive covers z from -21.9 to -14.4, which includes the Forecourt at -18.9 where the
        // car stops.
        Vector3[] drive = [new(0, 0.04f, -Radius + 0.1f), new(0, 0.04f, -LandmarkRadius - 3)];
        mesh.Road(drive, 4.2f, verge: Tints.White);
        using (mesh.At(0, 0, -LandmarkRadius))
            mesh.Landmark(place.Location);

        using MeshBuilder.Scope border = mesh.At(0, 0, 0, WedgeDegrees / 2f);
        // The extra half wedge of turn lays -z along the edge shared with the neighbouring wedge.
        // Each wedge builds only this one border, so every edge gets exactly one.
        mesh.Block(new(0, 0, -(Lawn + Radius) / 2), new(0.6f, 0.3f, Radius - Lawn), Tints.White);
        mesh.Lathe(new(0, 0, 0.7f - Radius), [new(0.55f, 0), new(0.3f, 0.4f), new(0.25f, 1.3f)], Tints.White, 6);
        mesh.Ball(new(0, 1.7f, 0.7f - Radius), 0.6f, Surface.Shiny(Tints.Yellow), 8, smooth: true);
        mesh.Each(() => mesh.RoundTree(dice), (0, -14.2f, 0.72f));
        mesh.Each(() => mesh.Bush(dice, blossom: Tints.Pink), (0, -10.6f, 0.9f), (0, -5.6f, 1.1f));
    }

    private static void Lighthouse(MeshBuilder mesh, Dice dice)
    {
        mesh.Cylinder(Vector3.Zero, 4.2f, 0.1f, Tints.Sand, 15);
        mesh.Ring(2.3f, 7, _ => mesh.Lump(dice, new(0, 0.4f, 0), new(1.3f, 1, 1.1f), Tints.Stone, 5));
        // Six points make five bands, white at both ends, narrowing from a radius of 2.1 to 1.3 at
        // a height of 10.5.
        mesh.Lathe(Vector3.Zero, [.. Enumerable.Range(0, 6).Select(i => new Vector2(2.1f - i * 0.16f, i * 2.1f))],
            (band, _) => band % 2 == 0 ? Tints.White : Tints.Red, 12, smooth: true);
        // Gallery, lamp and roof are stacked: 10.5 + 0.35 = 10.85 and 10.85 + 1.6 = 12.45. A
        // change of one height moves the parts above it.
        mesh.Cylinder(new(0, 10.5f, 0), 1.9f, 0.35f, Tints.Iron, 12);
        mesh.Cylinder(new(0, 10.85f, 0), 1.05f, 1.6f, Tints.Lamplight, 8);
        mesh.Cone(new(0, 12.45f, 0), 1.5f, 1.4f, Tints.Red);
    }

    /// <summary>
    /// Zero degrees is at -z, towards the bridge, not at the usual +x or +z.
    /// </summary>
    private static Vector3 Polar(float radius, float degrees, float y) => new Vector3(0, y, -radius).Rotated(Rotations.Euler(0, degrees, 0));
}
