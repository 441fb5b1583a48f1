/*
 * Adds low-detail cars straight into a caller's mesh. ParkedCar picks a closed design of the era
 * and takes its outline from a cache, which Outline fills with coarse bodywork, flat panels for
 * the details, and wheels. It then copies the triangles one by one, putting the paint in as
 * surface colour, so one cached outline serves all paints.
 */
using System.Collections.Concurrent;
using Vantorra.Content.Cars.Bodywork;
using Vantorra.Content.Modelling;

namespace Vantorra.Content.Cars;

/// <summary>Cars to merge into scenery: the outlines of the real ones, in about 500 triangles.</summary>
public static class SceneryCars
{
    private static readonly ConcurrentDictionary<string, MeshData> Outlines = new();

    /// <summary>A car of an era, on the origin with its nose along +z. Any <paramref name="variant"/> from 0 up picks one of the era's shapes.</summary>
    public static void ParkedCar(this MeshBuilder mesh, int era, Color paint, int variant = 0)
    {
        CarDesign[] closed = [.. CarDesigns.ByEra[era].Where(design => !design.Cabin.Open && design.Pods.Length == 0)];
        // With 4 shapes, variant 5 gives 5 % 4 = 1. The variant must not be negative, and the era
        // needs at least one closed design without pods.
        CarDesign chosen = closed[variant % closed.Length];
        MeshData outline = Outlines.GetOrAdd(chosen.Key, _ => Outline(chosen));
        for (int slot = 0; slot < outline.Slots.Length; slot++)
        {
            // White leaves a colour unchanged when multiplied, so only the paint slot is tinted.
            Color tint = slot == Trim.PaintSlot ? paint : Color.White;
            foreach (int[] corners in outline.Slots[slot].Chunk(3))
                mesh.Triangle(Tinted(outline.Vertices[corners[0]], tint), Tinted(outline.Vertices[corners[1]], tint),
                    Tinted(outline.Vertices[corners[2]], tint));
        }
    }

    private static Corner Tinted(Vertex vertex, Color tint)
    {
        Color color = Color.FromBytes((byte)vertex.Color, (byte)(vertex.Color >> 8), (byte)(vertex.Color >> 16));
        return new Corner(vertex.Position, vertex.Normal, new Surface(color * tint) { Gloss = vertex.Gloss / 255f, Glow = vertex.Glow / 255f });
    }

    private static MeshData Outline(CarDesign design)
    {
        var car = new Coachwork(design, coarse: true);
        // Halfway between the floor and the body's height at the nose: 20 and 70 give 45.
        float front = (design.Body.HeightAt(60, design.Body.Nose) + design.Body.Floor) / 2;
        float rear = (design.Body.HeightAt(60, design.Body.Tail) + design.Body.Floor) / 2;
        car.Panel(Drawing.Front, Trim.Black, 0, front, 70, 16);
        car.Panel(Drawing.Front, Trim.Beam, 60, front + 8, 28, 18);
        car.Panel(Drawing.Rear, Trim.Ruby, 58, rear + 10, 34, 16);
        car.Panel(Drawing.Front, Trim.Chrome, 0, design.Body.Floor + 10, 220, 12);
        car.Panel(Drawing.Rear, Trim.Chrome, 0, design.Body.Floor + 10, 220, 12);

        var mesh = new MeshBuilder();
        car.ModelWhole(mesh);
        // ModelCoarse places wheels on the right only; the mirror adds the left pair.
        mesh.Mirror(() =>
        {
            WheelModels.ModelCoarse(mesh, design.FrontWheel);
            WheelModels.ModelCoarse(mesh, design.RearWheel);
        });
        return mesh.Build();
    }
}
