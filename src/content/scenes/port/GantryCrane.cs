/*
 * Builds the quay crane as a fixed structure and several moving nodes. Add hangs the magnet from
 * the caller's trolley but puts the carriage, with its cables, under the root; the CraneHoist on
 * the carriage holds both magnet and cables. AddAim makes the light shaft on the same trolley and
 * leaves it to the caller to switch on. Structure and Truss draw one half inside Mirror, while
 * parts that cross the middle are drawn once outside it.
 */
using Vantorra.Content.Modelling;
using Vantorra.Content.Scenery;
using Vantorra.Content.Scenery.Streets;
using Vantorra.Game.Minigames.Port;
using static Vantorra.Content.Scenes.Port.PortLayout;

namespace Vantorra.Content.Scenes.Port;

/// <summary>The crane: four legs on the quay, and a lattice boom that reaches out over the ship.</summary>
internal static class GantryCrane
{
    private const float LegX = 11, FrontZ = 4, BackZ = 38, TipZ = -50, TailZ = 46, BoomX = 1.7f, BoomDepth = 2.6f, Bay = 6;
    private static readonly Surface Frame = Tints.Red, Boom = Tints.Yellow;

    /// <summary>Adds the crane, and returns the magnet that hangs from the trolley.</summary>
    public static Node Add(Node root, Node trolley)
    {
        root.Model("Port/Crane", Structure);
        Node magnet = trolley.Model("Port/Magnet", Magnet, Vectors.Up * -2);
        // The carriage is 1.2 tall and centred 0.6 below BoomHeight, which puts its top at 32,
        // level with the boom's lower chords.
        Node carriage = root.Model("Port/Carriage", Carriage, Vectors.Up * (BoomHeight - 0.6f));
        // The cables are one unit long and end at the carriage's origin, so a y scale on this node
        // lengthens them downwards and equals their length.
        Node cables = carriage.Model("Port/Cables", mesh => mesh.Mirror(() => mesh.Block(new(0.55f, -1, 0), new(0.16f, 1, 0.16f), Tints.Iron)));
        carriage.Add(new CraneHoist { Magnet = magnet, Cables = cables });
        return magnet;
    }

    /// <summary>A shaft of light from the magnet to the roof that it would take. It starts switched off.</summary>
    public static Node AddAim(Node trolley)
    {
        // The trolley's height plus MagnetDown is the roof of a container on deck, 8.4, so the
        // ring lies 0.2 above that roof. The shaft narrows from a radius of 2 there to 1.3 at the
        // top.
        Node aim = trolley.Model("Port/Aim", mesh =>
        {
            mesh.Loft([Sweeps.Circle(Vector3.Zero, 2, 16), Sweeps.Circle(Vectors.Up * 5.2f, 1.3f, 16)], 0x4a4326, smooth: true, capped: false);
            mesh.Torus(Vector3.Zero, 1.9f, 0.16f, Tints.White, 20, 4);
        }, Vectors.Up * (MagnetController.MagnetDown + 0.2f), castsShadows: false, material: Material.Light);
        aim.SetActive(false);
        return aim;
    }

    private static void Structure(MeshBuilder mesh)
    {
        const float Shoulder = BoomHeight + BoomDepth + 0.6f;
        var peak = new Vector3(0, BoomHeight + 17, FrontZ);
        mesh.Mirror(() =>
        {
            foreach (float z in (float[])[FrontZ, BackZ])
            {
                mesh.BevelBox(new(LegX, QuayHeight + 0.9f, z), new(4.6f, 1.8f, 2.2f), 0.3f, Boom);
                // The legs rise from 4.8 to the shoulder at 35.2 and lean in by 3, from x = 11 to
                // 8. The braces below are fitted to that lean: at y = 21 a leg is at 11 - 3 * 16.2
                // / 30.4 = 9.4, which is LegX - 1.6. Change the lean or the height and those
                // offsets must follow.
                mesh.Taper(new(LegX, QuayHeight + 1.8f, z), new(1.5f), new(1.2f), Shoulder - QuayHeight - 1.8f, Frame, new(-3, 0));
                mesh.Rod(new(LegX - 2.3f, Shoulder - 7, z), new(BoomX + 1.5f, Shoulder, z), 0.35f, Frame);
                mesh.Rod(new(LegX - 3, Shoulder, z), new(LegX - 1.6f, 21, (FrontZ + BackZ) / 2), 0.35f, Tints.White);
            }

            mesh.Rod(new(LegX - 1.6f, 21, FrontZ), new(LegX - 1.6f, 21, BackZ), 0.55f, Frame);
            mesh.Rod(new(LegX - 3, Shoulder, FrontZ), new(LegX - 3, Shoulder, BackZ), 0.65f, Frame);
            mesh.Rod(new(5, Shoulder, FrontZ), peak, 0.5f, Frame);
            // The stays run from the peak to the top chord at z = -44, -20 and 44.
            foreach (float z in (float[])[TipZ + Bay, TipZ + Bay * 5, TailZ - 2])
                mesh.Rod(peak, new(BoomX, BoomHeight + BoomDepth, z), 0.13f, Tints.Iron);
            Truss(mesh);
        });
        foreach (float z in (float[])[FrontZ, BackZ])
            mesh.Box(new(0, Shoulder, z), new(2 * LegX - 4.4f, 1.6f, 1.6f), Frame);
        mesh.Signboard(new(0, Shoulder + 2.6f, FrontZ - 1.2f), new(13, 3), "PORT", Tints.White, Frame, Frame);
        mesh.BevelBox(new(0, Shoulder + 3, BackZ - 3), new(8, 4.6f, 11), 0.4f, Tints.White);
        mesh.Box(new(0, BoomHeight + BoomDepth / 2, TipZ), new(BoomX * 2 + 0.9f, BoomDepth + 0.8f, 0.6f), Frame);
        mesh.Ball(peak, 0.9f, Surface.Glowing(Tints.Red, 0.6f));
    }

    private static void Truss(MeshBuilder mesh)
    {
        const float Top = BoomHeight + BoomDepth;
        mesh.Box(new(BoomX, BoomHeight, (TipZ + TailZ) / 2), new(0.7f, 0.7f, TailZ - TipZ), Boom);
        mesh.Box(new(BoomX, Top, (TipZ + TailZ) / 2), new(0.5f, 0.5f, TailZ - TipZ), Boom);
        // The boom is 96 long, exactly 16 bays of 6. A length that is not a multiple of Bay would
        // make the last bay stick out past the tail.
        for (float z = TipZ; z < TailZ; z += Bay)
        {
            mesh.Rod(new(BoomX, BoomHeight, z), new(BoomX, Top, z + Bay / 2), 0.2f, Boom);
            mesh.Rod(new(BoomX, Top, z + Bay / 2), new(BoomX, BoomHeight, z + Bay), 0.2f, Boom);
            // Half a cross tie, from the centre line to the chord. The caller's Mirror supplies
            // the other half, so Truss must stay inside it.
            mesh.Rod(new(0, Top, z + Bay / 2), new(BoomX, Top, z + Bay / 2), 0.2f, Boom);
        }
    }

    private static void Carriage(MeshBuilder mesh)
    {
        mesh.BevelBox(Vector3.Zero, new(4.8f, 1.2f, 4), 0.25f, Frame);
        mesh.BevelBox(new(2.6f, -1.7f, 0), new(2.4f, 2.6f, 2.8f), 0.25f, Tints.White);
        // The first glass box is 0.1 longer than the cab in x and the second in z, so each shows
        // 0.05 proud on two opposite walls and the cab has windows all round.
        mesh.Box(new(2.6f, -1.5f, 0), new(2.5f, 1.1f, 2.1f), Tints.Glass);
        mesh.Box(new(2.6f, -1.5f, 0), new(1.7f, 1.1f, 2.9f), Tints.Glass);
    }

    private static void Magnet(MeshBuilder mesh)
    {
        mesh.Lathe(
            Vector3.Zero,
            [new(1.7f, 0), new(1.9f, 0.3f), new(1.9f, 1), new(1.2f, 1.5f), new(0.5f, 1.7f)],
            (band, side) => band == 0 ? Tints.Steel : band > 1 ? Frame : side % 2 == 0 ? Boom : Tints.Iron,
            16);
        mesh.BevelBox(new(0, 2.2f, 0), new(1.6f, 1.2f, 0.9f), 0.2f, Boom);
    }
}
