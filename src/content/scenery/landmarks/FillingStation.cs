/*
 * Builds a filling station on a low concrete slab. Model sets the kiosk, canopy and sign in a
 * shifted frame, and Pump supplies both the small pumps under the canopy and the giant one beside
 * it. Pump always builds at full size from y = 0, so its callers set position and scale through
 * the frame.
 */
using Vantorra.Content.Modelling;
using Vantorra.Content.Scenery.Buildings;
using Vantorra.Content.Scenery.Streets;

namespace Vantorra.Content.Scenery.Landmarks;

/// <summary>The gas station: a kiosk and a canopy, beside a pump as tall as a tower.</summary>
internal static class FillingStation
{
    public static void Model(MeshBuilder mesh)
    {
        mesh.Block(new(0, 0, -0.6f), new(12.6f, 0.14f, 8.2f), Tints.Concrete);
        using (mesh.At(-1.9f, 0, 1.2f))
        {
            mesh.Block(Vector3.Zero, new(7.6f, 4.6f, 4.2f), Tints.White);
            mesh.Block(Vector3.Zero, new(7.7f, 0.9f, 4.3f), Tints.Teal);
            mesh.OnWalls(new(7.6f, 4.2f), (_, width) => mesh.Window(new(0, 2.2f, 0), new(width * 0.7f, 1.7f), Tints.Teal, columns: 3, rows: 1));
            // Centred on y = 5, the canopy has its underside at 4.6, so the 4.7 columns end inside
            // it.
            mesh.BevelBox(new(0, 5, -0.9f), new(8.6f, 0.8f, 6.6f), 0.25f, Tints.Red);
            mesh.Row(new(-3, 5.43f, -0.9f), new(3, 5.43f, -0.9f), 4, _ => mesh.Patch(Vector3.Zero, new(1, 6.1f), Tints.White));
            mesh.Mirror(() =>
            {
                mesh.Cylinder(new(3.6f, 0, -3.7f), 0.2f, 4.7f, Tints.Steel, 6);
                // Lifted by the slab's 0.14 and cut to a third, the pump of about 10 units stands
                // some 3.4 tall.
                using (mesh.At(1.6f, 0.14f, -4.7f, 0, 0.33f))
                    Pump(mesh, Tints.Yellow);
            });
            mesh.BothWays(new(0, 7, -0.6f), () => mesh.Signboard(new(0, 0, -0.1f), new(5.6f, 2.7f), "GAS", Tints.Teal, Surface.Glowing(Tints.White)));
        }
        using (mesh.At(4.1f, 0.14f, -0.4f))
            Pump(mesh, Tints.Red);
        mesh.Each(() => mesh.TyreStack(3, Tints.White), (5.2f, -3.7f, 1.2f));
    }

    private static void Pump(MeshBuilder mesh, Surface paint)
    {
        mesh.Block(Vector3.Zero, new(3.7f, 0.6f, 2.9f), Tints.Iron);
        mesh.BevelBox(new(0, 4.2f, 0), new(3.2f, 7.6f, 2.4f), 0.5f, Surface.Shiny(paint, 0.5f));
        mesh.Ball(new(0, 9, 0), new Vector3(1.25f, 1.25f, 0.8f), Surface.Glowing(Tints.Cream, 0.6f), 10, smooth: true);
        mesh.BothWays(Vector3.Zero, () =>
        {
            // The dial box reaches z = -1.28, so the digits at -1.32 stay in front of it.
            mesh.Box(new(0, 6, -1.2f), new(2.2f, 2, 0.16f), Tints.White);
            mesh.Row(new(-0.62f, 6.2f, -1.32f), new(0.62f, 6.2f, -1.32f), 3, _ => mesh.Panel(Vector3.Zero, new(0.48f, 0.8f), Tints.Iron));
            mesh.Panel(new(0, 3.2f, -1.24f), new(2.2f, 0.8f), Tints.White);
        });
        // The hose leaves the side, sags to 1.8 and climbs to 4.4, where it meets the nozzle rod.
        mesh.Tube([new(1.5f, 6.6f, 0), new(2.3f, 6, 0), new(2.6f, 3, 0), new(2.3f, 1.8f, -0.3f), new(1.9f, 2.8f, -0.6f), new(1.9f, 4.4f, -0.6f)],
            0.2f, Tints.Rubber, 5);
        mesh.Rod(new(1.95f, 4.3f, -0.6f), new(1.6f, 5.4f, -0.6f), 0.26f, Tints.Steel);
    }
}
