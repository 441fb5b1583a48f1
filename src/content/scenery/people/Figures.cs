/*
 * Models toy people from simple solids and gathers them into hopping crowds. Person places limbs
 * by pose, with Reach giving each arm its direction, then adds the torso and the Head. Crowd
 * splits its spectators into a few models, each with its own seeded Dice and its own Bob, so that
 * a whole group moves as one. Figures face -z, so a negative z is in front of the body, and side
 * is -1 or 1 along x.
 */
using Vantorra.Game.Frame.Ambience;

namespace Vantorra.Content.Scenery.People;

/// <summary>Toy figures 1.9 tall, of about 150 triangles, that face -z.</summary>
public static class Figures
{
    /// <summary>
    /// Sets both the number of models and the step between members of a group, and it spreads the
    /// seeds too.
    /// </summary>
    private const int CrowdGroups = 3;

    /// <summary>
    /// Pivot for tilting and enlarging the head. Moving to Neck, turning, then moving back by -Neck
    /// leaves this point fixed, so Head can be written in body coordinates.
    /// </summary>
    private static readonly Vector3 Neck = new(0, 1.32f, 0);

    public static void Person(this MeshBuilder mesh, Dice dice, Pose pose = Pose.Standing) => mesh.Person(Outfit.Any(dice), pose);

    public static void Person(this MeshBuilder mesh, Outfit outfit, Pose pose = Pose.Standing)
    {
        using MeshBuilder.Scope seat = mesh.At(0, pose == Pose.Sitting ? -0.15f : 0, 0);
        foreach (int side in (int[])[-1, 1])
        {
            Vector3 hip = new(side * 0.13f, 0.76f, 0), shoulder = new(side * 0.29f, 1.24f, 0);
            Vector3 foot =
                new(side * 0.14f, pose == Pose.Sitting ? 0.35f : 0, pose switch { Pose.Walking => side * 0.24f, Pose.Sitting => -0.58f, _ => 0 });
            // Normalizing keeps the arm 0.56 long in every pose.
            Vector3 hand = shoulder + Reach(pose, side).Normalized() * 0.56f;
            mesh.Rod(hip, foot, 0.14f, outfit.Dress ? outfit.Skin : outfit.Trousers);
            mesh.Block(foot - Vectors.Forward * 0.05f, new(0.21f, 0.11f, 0.33f), Tints.Iron);
            mesh.Rod(shoulder, hand, 0.105f, outfit.Shirt);
            mesh.Ball(hand, 0.115f, outfit.Skin, 4, smooth: true);
        }
        mesh.Taper(new(0, 0.7f, 0), new(0.48f, 0.3f), new(0.56f, 0.32f), 0.64f, outfit.Shirt);
        if (outfit.Dress)
            mesh.Cylinder(new(0, 0.42f, 0), 0.45f, 0.5f, outfit.Shirt, 6, 0.24f);
        // The chin is up, since most cameras look down on people.
        using (mesh.At(Neck, new Vector3(14, 0, 0), new Vector3(1.08f)))
        using (mesh.At(-Neck))
            mesh.Head(outfit);
    }

    /// <summary>Spectators who fill an area, x by z, face -z and hop in three groups: three draws, however many they are.</summary>
    public static Node Crowd(this Node parent, string name, int count, Vector2 area, Vector3 position = default, float yaw = 0, int seed = 1)
    {
        Node crowd = parent.Child("Crowd", position, new Vector3(0, yaw, 0));
        // Picks columns so that cells come out roughly square: 24 people on 12 by 4 give sqrt(72),
        // so 8 columns, and rows round up to 3. The count must be at least 1, or Math.Clamp throws
        // because its bounds cross.
        int columns = Math.Clamp((int)MathF.Round(MathF.Sqrt(count * area.X / MathF.Max(area.Y, 0.1f))), 1, count),
            rows = (count + columns - 1) / columns;
        foreach (int group in Enumerable.Range(0, CrowdGroups))
        {
            Node model = crowd.Model($"{name}/Group{group}", mesh =>
            {
                // Seed 1 gives 3, 4 and 5, seed 2 gives 6, 7 and 8, so no two groups share a seed.
                var dice = new Dice(seed * CrowdGroups + group);
                for (int i = group; i < count; i += CrowdGroups)
                {
                    // Takes the middle of the cell, nudges it by up to 0.3 of a cell so nobody
                    // leaves it, and centres the grid on the node. Without the nudge, person 9 of
                    // those 24 stands at x = (1.5 / 8 - 0.5) * 12 = -3.75.
                    Vector2 spot = area * ((new Vector2(i % columns + 0.5f,
                        i / columns + 0.5f) + dice.InsideUnitCircle() * 0.3f) / new Vector2(columns, rows) - new Vector2(0.5f));
                    using (mesh.At(spot.X, 0, spot.Y, dice.Range(-25f, 25), dice.Range(0.88f, 1.05f)))
                        mesh.Person(dice, dice.Pick(Pose.Cheering, Pose.Cheering, Pose.Waving, Pose.Standing));
                }
            });
            // Unequal heights, periods and phases keep the groups from hopping in step.
            model.Add(new Bob { Travel = Vectors.Up * (0.1f + 0.07f * group), Period = 0.9f + 0.17f * group, Phase = group * 0.3f, Hops = true });
        }
        return crowd;
    }

    /// <summary>
    /// Only the direction counts. Waving and pointing use the arm at +x, and the other falls
    /// through to hanging down. In walking, each arm swings against the leg on its side.
    /// </summary>
    private static Vector3 Reach(Pose pose, int side) => pose switch
    {
        Pose.Cheering => new(side * 0.55f, 1, -0.1f),
        Pose.Waving when side > 0 => new(0.7f, 1, -0.1f),
        Pose.Pointing when side > 0 => new(0.2f, 0.2f, -1),
        Pose.Walking => new(side * 0.2f, -1, side * -0.5f),
        Pose.Sitting => new(0, -1, -0.8f),
        _ => new(side * 0.25f, -1, 0),
    };

    private static void Head(this MeshBuilder mesh, Outfit outfit)
    {
        mesh.Lathe(new(0, 1.32f, 0), [new(0.15f, 0), new(0.28f, 0.14f), new(0.28f, 0.42f)], outfit.Skin, 6, smooth: true);
        mesh.Lathe(new(0, 1.69f, 0.02f), [new(0.31f, 0), new(0.25f, 0.16f), new(0, 0.23f)], outfit.Hair, 6, smooth: true);
        // Both blocks end at 1.72, so long hair only hangs 0.2 lower.
        mesh.Block(new(0, outfit.Dress ? 1.3f : 1.5f, 0.17f), new(0.52f, outfit.Dress ? 0.42f : 0.22f, 0.24f), outfit.Hair);
        mesh.Mirror(() => mesh.Panel(new(0.085f, 1.59f, -0.25f), new(0.055f, 0.085f), Palette.Ink));
        mesh.Triangle(new(-0.07f, 1.5f, -0.25f), new(0.07f, 1.5f, -0.25f), new(0, 1.45f, -0.25f), 0xb8483e);
        if (outfit.Hat is { } hat)
            mesh.Lathe(new(0, 1.76f, 0.02f), [new(0.44f, 0), new(0.3f, 0.04f), new(0.26f, 0.2f)], hat, 6);
    }
}
