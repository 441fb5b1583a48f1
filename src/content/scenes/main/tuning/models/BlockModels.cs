/*
 * Shapes an engine block from its design. Block puts together the crankcase, one bank for each
 * angle of lean, the deck, and the timing case with a dial for each wheel; the two highest levels
 * also get a pair of turbochargers. The parts overlap slightly so that no gaps show, and their
 * heights are tied to one another, so moving one means checking its neighbours. NamePlate is
 * separate from Block, so the plate can be a model of its own.
 */
using Vantorra.Content.Modelling;
using static Vantorra.Content.Scenery.Tints;

namespace Vantorra.Content.Scenes.Main.Tuning.Models;

/// <summary>The engine blocks. Each stands on y = 0 with its wheels towards -z, and takes any top at <see cref="Deck"/>.</summary>
internal static class BlockModels
{
    /// <summary>
    /// The deck plate in Block is 0.2 thick and centred at Deck - 0.1, so its upper face lies
    /// exactly here.
    /// </summary>
    public const float Deck = 3;

    private const float Length = 2.5f, Front = -1.36f;

    public static void Block(this MeshBuilder mesh, BlockDesign design)
    {
        Surface paint = Surface.Shiny(design.Paint, 0.45f);
        Crankcase(mesh, paint);
        foreach (float lean in design.Banks)
            Bank(mesh, design, paint, lean);
        mesh.BevelBox(new Vector3(0, Deck - 0.1f, 0), new Vector3(1.7f, 0.2f, 2.1f), 0.05f, Iron);
        mesh.BevelBox(new Vector3(0, Deck - 0.6f, 0), new Vector3(0.9f, 0.9f, 1.9f), 0.1f, Steel);
        TimingCase(mesh, design, paint);
        if (design.Level >= 4)
            mesh.Mirror(() => Turbocharger(mesh, design.Pipes));
    }

    private static void Crankcase(MeshBuilder mesh, Surface paint)
    {
        // This box spans 0.5 to 1.6 in height. The sump below it starts on top of the 0.16 high
        // feet and ends at 0.52, a little inside the box.
        mesh.BevelBox(new Vector3(0, 1.05f, 0), new Vector3(1.7f, 1.1f, Length), 0.16f, paint);
        mesh.Taper(new Vector3(0, 0.16f, 0), new Vector2(1.1f, 2), new Vector2(1.6f, 2.35f), 0.36f, Steel);
        mesh.Mirror(() =>
        {
            mesh.BevelBox(new Vector3(0.95f, 0.08f, 0), new Vector3(0.3f, 0.16f, 2.5f), 0.04f, Iron);
            foreach (float z in (float[])[-0.9f, 0.9f])
                mesh.Rod(new Vector3(0.98f, 0.1f, z), new Vector3(0.8f, 0.8f, z), 0.11f, Iron);
            mesh.Row(new Vector3(0.86f, 1.05f, -0.6f), new Vector3(0.86f, 1.05f, 0.6f), 4, _ => mesh.Box(default, new Vector3(0.1f, 0.7f, 0.08f), paint.Darker(0.2f)));
        });
        // Turns the drawing's up axis to +z at the rear face, so the profile's heights run
        // backwards out of the block. The frame holds until the method ends, so the bolts use it
        // too and start on the flange's face at 0.15.
        using var rear = mesh.At(new Vector3(0, 1.1f, Length / 2), new Vector3(90, 0, 0));
        mesh.Lathe(default, [new(0.9f, 0), new(0.9f, 0.15f), new(0.6f, 0.5f), new(0.25f, 0.55f), new(0.25f, 0.7f)], Steel, sides: 16);
        mesh.Ring(0.78f, 8, _ => mesh.Cylinder(Vectors.Up * 0.15f, 0.06f, 0.2f, Iron, sides: 6));
    }

    /// <summary>
    /// Draws one bank and its exhaust. An upright bank is wider and has pipes on both sides; a
    /// leaning one has them on its outer side only, and shows its plugs on top. The sign of the
    /// lean picks the side: -30 gives -1, the left.
    /// </summary>
    private static void Bank(MeshBuilder mesh, BlockDesign design, Surface paint, float lean)
    {
        bool upright = lean == 0;
        float width = upright ? 1.5f : 0.95f, height = upright ? 1.05f : 1.3f;
        Surface cover = Surface.Shiny(design.Covers, 0.8f), pipes = Surface.Shiny(design.Pipes);
        // The bank pivots at a height of 1.3, inside the crankcase, so its lower edge stays hidden
        // at any of the leans. A positive lean tips it towards +x, which takes a negative turn
        // about z.
        using (mesh.At(new Vector3(MathF.Sign(lean) * 0.25f, 1.3f, 0), new Vector3(0, 0, -lean)))
        {
            mesh.BevelBox(Vectors.Up * height / 2, new Vector3(width, height, Length - 0.1f), 0.08f, paint);
            for (int fin = 1; fin <= 3; fin++)
                mesh.Box(Vectors.Up * (height - fin * 0.17f), new Vector3(width + 0.1f, 0.06f, Length - 0.04f), paint.Lighter(0.15f));
            mesh.BevelBox(Vectors.Up * (height + 0.22f), new Vector3(width + 0.08f, 0.46f, Length + 0.05f), 0.14f, cover);
            if (!upright)
                mesh.Row(new Vector3(0, height + 0.44f, -0.95f), new Vector3(0, height + 0.44f, 0.95f), design.CylindersPerBank, _ => Plug(mesh));
        }
        // The pipes are drawn after the tilted frame is closed, so they hang straight down however
        // far the bank leans.
        foreach (int side in upright ? (int[])[-1, 1] : [MathF.Sign(lean)])
        {
            float x = side * (upright ? 0.7f : 1.15f), outer = x + side * 0.5f;
            for (int i = 0; i < design.CylindersPerBank; i++)
            {
                // Spreads the pipes evenly: four cylinders give z = -0.9, -0.3, 0.3 and 0.9. A
                // bank needs at least two, since with one this is 0 / 0 and z is not a number.
                float z = float.Lerp(-0.9f, 0.9f, i / (design.CylindersPerBank - 1f));
                mesh.Tube(
                    [new(x, 1.75f, z), new(x + side * 0.3f, 1.68f, z), new(outer, 1.4f, z + 0.04f), new(outer, 1.05f, z + 0.15f), new(outer - side * 0.1f, 0.7f, z + 0.3f)],
                    0.115f, pipes, sides: 8);
            }
            // The collector shares the x of the pipes' lower ends and runs from -0.8 to 1.55, past
            // the last pipe, which ends at z = 1.2.
            mesh.Rod(new Vector3(outer - side * 0.1f, 0.68f, -0.8f), new Vector3(outer - side * 0.1f, 0.68f, 1.55f), 0.18f, pipes, sides: 10);
        }
    }

    private static void Plug(MeshBuilder mesh)
    {
        mesh.Cylinder(default, 0.13f, 0.05f, Steel, sides: 8);
        mesh.Cylinder(default, 0.065f, 0.17f, Red, sides: 8);
    }

    private static void Turbocharger(MeshBuilder mesh, Surface metal)
    {
        using var side = mesh.At(new Vector3(1.6f, 0.95f, -1.05f), new Vector3(-90, 0, 0));
        mesh.Torus(default, 0.24f, 0.15f, Surface.Shiny(metal), sides: 14);
        mesh.Cylinder(default, 0.19f, 0.24f, Steel, sides: 12);
        mesh.Disc(Vectors.Up * 0.245f, 0.14f, Rubber, sides: 12);
    }

    private static void TimingCase(MeshBuilder mesh, BlockDesign design, Surface paint)
    {
        // Case, bolts and belt follow the same outline at 0.17, 0.115 and 0.02 from the dials, so
        // they nest whatever the wheels' layout. The belt repeats its first point to close the
        // loop.
        mesh.Extrude(new Vector3(0, 0, Front + 0.06f), Around(design, 0.17f, 32), 0.2f, paint.Darker(0.12f));
        Vector2[] belt = Around(design, 0.02f, 40);
        mesh.Tube([.. belt.Append(belt[0]).Select(point => new Vector3(point, Front - 0.12f))], 0.06f, Rubber, sides: 6);
        foreach (Vector2 bolt in Around(design, 0.115f, 14))
            mesh.Rod(new Vector3(bolt, Front), new Vector3(bolt, Front - 0.08f), 0.034f, Steel, sides: 6);
        foreach (WheelDesign wheel in design.Wheels)
        {
            // A dial is made for a radius of 1, so it is scaled to its wheel, and turned by the
            // rest angle so that its mark stands where the wheel has to come to rest.
            using var dial = mesh.At(wheel.Center, new Vector3(0, 0, wheel.Rest), new Vector3(wheel.Radius));
            mesh.Dial();
        }
    }

    /// <summary>The plate with the block's name, over its timing case, in the block's own space.</summary>
    public static void NamePlate(this MeshBuilder mesh, BlockDesign design)
    {
        var badge = new Vector3(0, Deck - 0.12f, Front - 0.08f);
        // The box is 0.4 deep and pushed back by half of that, so its face lies at the badge's
        // point and the letters stand 0.01 in front of it.
        mesh.BevelBox(badge + Vectors.Forward * 0.2f, new Vector3(0.8f, 0.3f, 0.4f), 0.04f, Iron);
        mesh.Lettering(design.Badge, badge - Vectors.Forward * 0.01f, 0.17f, Yellow);
    }

    /// <summary>The outline that a band stretched round all the dials would take, so far clear of them.</summary>
    private static Vector2[] Around(BlockDesign design, float margin, int points) => [.. Enumerable.Range(0, points).Select(i =>
    {
        // For each direction, clockwise from the top, this takes the edge point of the dial that
        // reaches farthest that way; the hollows between dials are thereby bridged. The half step
        // keeps points off the vertical: 14 points start at about 12.9 degrees. A design without
        // wheels would make MaxBy throw.
        var outwards = new Vector2(Scalar.SinDegrees(360f * (i + 0.5f) / points), Scalar.CosDegrees(360f * (i + 0.5f) / points));
        return design.Wheels.Select(wheel => wheel.Center.XY() + outwards * (wheel.Radius * WheelDesign.DialRadius + margin))
            .MaxBy(point => Vector2.Dot(point, outwards));
    })];
}
