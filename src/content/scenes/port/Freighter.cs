/*
 * Models the cargo ship and puts it into the scene with its wake, smoke, gulls and containers. Add
 * places the ship node 46 short of its mooring and gives the Ship component the mooring and the
 * voyage time; what hangs under the ship node travels with it. Model, Bridge and Wake draw in
 * moored coordinates, where the ship node is at the origin. Hull, deck and wake all take their
 * shape from Outline, so a change there alters the three together.
 */
using Vantorra.Content.Modelling;
using Vantorra.Content.Scenery;
using Vantorra.Content.Scenery.Nature;
using Vantorra.Content.Scenery.Streets;
using Vantorra.Game.Frame.Intros;
using Vantorra.Game.Minigames.Port;
using static Vantorra.Content.Scenes.Port.PortLayout;

namespace Vantorra.Content.Scenes.Port;

/// <summary>The ship, modelled where it lies when moored: bow to the quay, bridge at the stern.</summary>
internal static class Freighter
{
    private const float Approach = 46, HalfBeam = 6.6f, BowZ = -1.5f, SternZ = -63, BridgeZ = -55;
    private static readonly Surface Hull = 0x2c4a86, Deck = 0xe2b97e;

    /// <summary>The puff of the ship's horn, which the intro lets off.</summary>
    public static readonly Vector3 Horn = new(0, DeckHeight + 9.4f, BridgeZ + 1.2f);

    /// <summary>Adds the ship out at sea, with the gulls that come in with it, and returns it and its containers.</summary>
    public static (Node Ship, ShipContainer[] Containers) Add(Node root, float voyageSeconds)
    {
        // Mooring is a child with no offset, so it lies at the origin. Until the ship comes in,
        // world z is 46 less than the modelled z: the first container, at -45, starts at -91.
        Node ship = root.Model("Port/Ship", Model, Vectors.Forward * -Approach);
        ship.Add(new Ship { DestPos = root.Child("Mooring"), MoveTime = voyageSeconds });
        ship.Model("Port/Wake", Wake, castsShadows: false);
        // The funnel's mouth is 10.4 above the deck (3.4 + 7 in Bridge) and 2.6 behind BridgeZ.
        // The smoke starts 0.6 above it, so move the two together.
        ship.Smoke(new Vector3(0, DeckHeight + 11, BridgeZ - 2.6f), 2.2f);

        // The mooring is the origin, so the gulls' offset from the ship is where they circle once it has come in.
        var overTheDeck = new Vector3(6, 22, -34);
        root.Birds(overTheDeck + ship.Position, 17, 4, 2).Add(new MarkerFollow { Target = ship, Offset = overTheDeck });
        Node row = ship.Child("Containers");
        // Eight containers stand from z = -45 to -45 + 7 * 4.5 = -13.5, in the order of the
        // returned array. The row is a child of the ship, so they sail with it.
        return (ship, [.. Enumerable.Range(0, Containers).Select(i => ContainerModel.Add(row, new(0, DeckHeight, FirstContainerZ + i * ContainerPitch)))]);
    }

    public static void HornPuff(MeshBuilder mesh) =>
        mesh.Lump(new Dice(3), Vector3.Zero, new Vector3(0.9f, 1.2f, 0.9f), Surface.Glowing(Tints.White, 0.7f), 7);

    // Clockwise from above, grown by a margin all round; the bow rakes back by its own amount.
    private static Vector3[] Outline(float y, float margin = 0, float rake = 0)
    {
        // The rake shifts the bow point and the next three on either side, and leaves the stern
        // alone. With a margin of -0.9 and a rake of 3, the bow is at -1.5 - 0.9 - 3 = -5.4 and
        // the stern at -62.1.
        float beam = HalfBeam + margin, bow = BowZ + margin - rake, stern = SternZ - margin;
        Vector3[] side =
        [
            new(beam * 0.5f, y, bow - 2.6f), new(beam * 0.85f, y, bow - 6), new(beam, y, bow - 10),
            new(beam, y, stern + 4), new(beam * 0.85f, y, stern + 1.4f), new(beam * 0.45f, y, stern),
        ];
        // One bow point and six on either side make 13 in any outline, which lets Loft and Band
        // join them point to point. There is none on the centre line aft, so the stern is flat.
        return [new(0, y, bow), .. side, .. side.Reverse().Select(point => point with { X = -point.X })];
    }

    private static void Model(MeshBuilder mesh)
    {
        const float Rail = DeckHeight + 0.5f;
        // Seven outlines give six bands. From below they are red from under the water to 1.1, a
        // white stripe to 1.45, blue to 4.2, then white up the bulwark, across its top and down
        // its inner face to the deck.
        mesh.Loft(
            [
                Outline(-0.5f, -0.9f, 3), Outline(1.1f, -0.6f, 2), Outline(1.45f, -0.5f, 1.8f), Outline(DeckHeight - 0.2f),
                Outline(Rail), Outline(Rail, -0.4f), Outline(DeckHeight, -0.4f),
            ],
            (band, _) => band switch { 0 => Tints.Red, 2 => Hull, _ => Tints.White },
            capped: false);
        // The deck closes the open loft. It reaches 0.1 past the foot of the bulwark, so no gap
        // shows, and lies 0.02 below DeckHeight, where the containers stand.
        mesh.Polygon(Outline(DeckHeight - 0.02f, -0.3f), Deck);
        // The name is on the +x side, the one the intro's camera passes. The hull leans in to
        // about 6.36 at this height, so letters at 6.55 stand clear of it.
        using (mesh.At(HalfBeam - 0.05f, 2.9f, -30, -90))
            mesh.Lettering("VANTORRA LINE", Vector3.Zero, 1.5f, Tints.White);
        mesh.Mirror(() => mesh.Cylinder(new(1.8f, DeckHeight, BowZ - 6.5f), 0.6f, 1, Tints.Iron, 8, 0.8f));
        using (mesh.At(0, DeckHeight, BowZ - 2.5f))
            mesh.Flag(Tints.Yellow, 5, Tints.Red);
        using (mesh.At(0, DeckHeight, BridgeZ))
            Bridge(mesh);
    }

    private static void Bridge(MeshBuilder mesh)
    {
        mesh.BevelBox(new(0, 1.6f, 0), new(10, 3.2f, 9.5f), 0.3f, Tints.White);
        mesh.Block(new(0, 3.2f, 0), new(11.4f, 0.25f, 10.4f), Tints.Teal);
        mesh.OnWalls(new(10, 9.5f), (_, _) => mesh.Row(new(-3, 1.8f, -0.03f), new(3, 1.8f, -0.03f), 4, _ =>
        {
            mesh.Roundel(Vector3.Zero, 0.6f, Tints.Yellow);
            // On a wall, -z points outwards, so the glass lies 0.03 in front of its yellow rim.
            mesh.Roundel(Vectors.Forward * -0.03f, 0.44f, Tints.Glass);
        }));
        mesh.OnWalls(new(11, 10), (_, width) => mesh.Railing(new(-width / 2, 3.45f, 0), new(width / 2, 3.45f, 0), Tints.White, 1.6f));
        using (mesh.At(0, 3.45f, 2))
        {
            mesh.Block(Vector3.Zero, new(8, 3, 4.4f), Tints.White);
            mesh.OnWalls(new(8, 4.4f), (_, width) => mesh.Row(
                new(1.1f - width / 2, 1.8f, -0.03f), new(width / 2 - 1.1f, 1.8f, -0.03f), (int)(width / 2),
                _ => mesh.Panel(Vector3.Zero, new(1.5f, 1.3f), Tints.Glass)));
            mesh.BevelBox(new(0, 3.2f, 0), new(9, 0.5f, 5.4f), 0.2f, Tints.Teal);
            mesh.Rod(new(0, 3.4f, 0), new(0, 7.5f, 0), 0.14f, Tints.White);
            mesh.Box(new(0, 6.2f, 0), new(3, 0.2f, 0.2f), Tints.White);
        }

        // One colour for each band between the five funnel points. Another point needs another
        // colour, or the index runs past the end.
        Surface[] bands = [Tints.Yellow, Hull, Tints.Yellow, Tints.Iron];
        Vector2[] funnel = [new(1.9f, 0), new(1.8f, 3.6f), new(1.75f, 4.8f), new(1.7f, 6), new(1.65f, 7)];
        mesh.Lathe(new(0, 3.4f, -2.6f), funnel, (band, _) => bands[band], 14, smooth: true);
    }

    private static void Wake(MeshBuilder mesh)
    {
        // The foam's inner edge, at a margin of -1.2, is hidden inside the hull. The two bands
        // meet on the same outline, at a margin of 0.1 and a rake of 2, but 0.02 apart in height.
        mesh.Band(Outline(0.1f, 0.1f, 2), Outline(0.1f, -1.2f, 3), Tints.Foam);
        mesh.Band(Outline(0.08f, 3.4f, 3), Outline(0.08f, 0.1f, 2), Tints.Sea, Tints.Shallows);
    }
}
