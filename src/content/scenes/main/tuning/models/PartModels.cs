/*
 * Models the pieces that are fitted to a block: the dial, the wheel that turns in it, the wheel's
 * dot, the engine top and its screws. Dial and wheel are drawn at unit size, for the caller to
 * scale. Round shapes are made in a frame that turns up into -z, while marks and pointers use the
 * plain x and y of the front. Small steps in z keep flat pieces from flickering against each
 * other.
 */
using Vantorra.Content.Cars;
using Vantorra.Content.Modelling;
using Vantorra.Game.Career.Tuning.Workshop;
using static Vantorra.Content.Scenery.Tints;

namespace Vantorra.Content.Scenes.Main.Tuning.Models;

/// <summary>What goes on a block. A wheel and its dial face -z, are made for a radius of 1, and meet at the top.</summary>
internal static class PartModels
{
    public const float FlangeHeight = 0.14f;

    /// <summary>
    /// On the wheel's front near the rim; the wheel draws a dark socket at the same x and y.
    /// </summary>
    public static readonly Vector3 DotPlace = new(0, 0.74f, -0.04f);

    private const int Round = 36;
    private static readonly Vector3 FacingFront = new(-90, 0, 0);
    private static readonly Surface Brass = Surface.Shiny(0xf2b843, 0.7f), Night = 0x232842, Target = Surface.Glowing(0x45f06a), Chalk = Surface.Glowing(White, 0.7f);

    /// <summary>The green sector is exactly as wide as a tap may be off.</summary>
    public static void Dial(this MeshBuilder mesh)
    {
        // Taken from the controller's own limit, so the painted sector changes along with the rule
        // that judges a tap.
        const float Rim = WheelDesign.DialRadius, Tolerance = TuningMinigameController.MaxWheelZDifference;
        using (mesh.At(default, FacingFront))
        {
            mesh.Lathe(default, [new(Rim, -0.7f), new(Rim, -0.08f)], Night, Round);
            mesh.Torus(Vectors.Up * -0.08f, Rim, 0.04f, Steel, Round);
        }
        // Starts at 15 because the green mark takes the place at 0. Multiples of 45 get a tick of
        // double length.
        for (int degrees = 15; degrees < 360; degrees += 15)
        {
            using var turned = mesh.At(default, new Vector3(0, 0, degrees));
            mesh.Panel(new Vector3(0, 1.17f, 0.07f), new Vector2(0.022f, degrees % 45 == 0 ? 0.14f : 0.07f), Cream.Darker(0.2f));
        }
        // The half-width grows with the radius, so both ends of the sector span the same angle. A
        // tolerance of 10 degrees would give 0.174 at the wheel's edge and 0.226 at the dial's
        // rim.
        float spread = Scalar.SinDegrees(Tolerance);
        mesh.Quad(new(-spread, 1, 0.04f), new(-spread * Rim, Rim, 0.02f), new(spread * Rim, Rim, 0.02f), new(spread, 1, 0.04f), Target);
        // A dark arrow with a smaller green one 0.02 in front, which leaves a dark edge round the
        // green.
        mesh.Extrude(new Vector3(0, 0, -0.1f), [new(0, 1.19f), new(-0.23f, 1.56f), new(0.23f, 1.56f)], 0.1f, Night);
        mesh.Extrude(new Vector3(0, 0, -0.12f), [new(0, 1.26f), new(-0.16f, 1.52f), new(0.16f, 1.52f)], 0.1f, Target);
    }

    public static void Wheel(this MeshBuilder mesh, Surface paint)
    {
        using (mesh.At(default, FacingFront))
        {
            mesh.Lathe(default, [new(0.93f, -0.08f), new(0.93f, 0), new(0.58f, 0), new(0.52f, -0.06f)], (band, _) => band == 1 ? 0xb4bdd0 : Iron, Round);
            mesh.Disc(Vectors.Up * -0.05f, 0.55f, Night, Round);
            mesh.Torus(default, 0.56f, 0.035f, Steel, Round);
            mesh.Ring(0.95f, 24, _ => mesh.Block(Vectors.Up * -0.08f, new Vector3(0.12f, 0.08f, 0.12f), 0x98a2ba));
            mesh.Ring(0.36f, 5, _ => mesh.BevelBox(Vectors.Up * -0.01f, new Vector3(0.19f, 0.1f, 0.42f), 0.03f, Surface.Shiny(paint, 0.5f)));
            mesh.Lathe(default, [new(0.27f, -0.05f), new(0.27f, 0.06f), new(0.22f, 0.1f)], Steel, sides: 20);
            mesh.Cylinder(Vectors.Up * 0.1f, 0.15f, 0.1f, Brass, sides: 6);
        }
        // Drawn after the turned frame is closed, so in the wheel's plain axes. The socket and
        // pointer are a little larger than the dot's bead and tip, and frame them in dark.
        mesh.Roundel(DotPlace with { Z = -0.012f }, 0.19f, Night, sides: 20);
        mesh.Triangle(new(-0.14f, 0.86f, -0.012f), new(0, 1.15f, -0.012f), new(0.14f, 0.86f, -0.012f), Night);
    }

    /// <summary>White, to be tinted: a bead with a point that reaches the dial.</summary>
    public static void Dot(this MeshBuilder mesh)
    {
        mesh.Ball(default, new Vector3(0.145f, 0.145f, 0.07f), Chalk with { Gloss = 0.6f, Glow = 0.5f }, sides: 16, smooth: true);
        // With the dot at DotPlace the tip is at 0.74 + 0.36 = 1.1, beyond the wheel's edge at 1
        // and within the dial, which ends at 1.3.
        mesh.Triangle(new(-0.1f, 0.1f, 0), new(0, 0.36f, 0), new(0.1f, 0.1f, 0), Chalk);
    }

    public static void Top(this MeshBuilder mesh, int level)
    {
        mesh.BevelBox(Vectors.Up * FlangeHeight / 2, new Vector3(2.05f, FlangeHeight, 2.3f), 0.05f, Steel);
        // Opened after the flange, which must keep its size. The top itself is turned about and
        // enlarged, less so from level 3 on.
        using var enlarged = mesh.At(0, 0.3f, 0, yaw: 180, scale: level <= 2 ? 3 : 2.7f);
        EngineTopModels.Model(mesh, level);
    }

    public static void Screw(this MeshBuilder mesh)
    {
        mesh.Cylinder(default, 0.16f, 0.04f, Iron, sides: 10);
        mesh.Cylinder(default, 0.125f, 0.18f, Brass, sides: 6);
        // Seven points, 0.05 apart, alternate between two radii to suggest a thread; they start at
        // -0.3 and so end at 0, right under the head.
        mesh.Lathe(Vectors.Up * -0.3f, [.. Enumerable.Range(0, 7).Select(i => new Vector2(i % 2 == 0 ? 0.045f : 0.07f, i * 0.05f))], Steel, sides: 8);
    }
}
