/*
 * Supplies the templates for a jump: a take-off ramp, a landing ramp with a wall of bales beyond
 * it, and obstacles for the gap. Both ramps share one mesh method, and AddRamp gives each its
 * JumpRamp data and driving surface from the same heights. AddTrigger places the volumes that mark
 * the take-off and the skid into the bales. Positions are local to each template's node, with z
 * forward.
 */
using Vantorra.Content.Tracks;
using Vantorra.Game;
using Vantorra.Game.Minigames.Farm.Track;

namespace Vantorra.Content.Scenes.Farm.Props;

/// <summary>What a jump is laid out from: two timber ramps, and the obstacles between them.</summary>
public static class JumpPieces
{
    /// <summary>From the foot of the landing ramp to the bales that catch a skid.</summary>
    public const float BalesZ = 52;

    /// <summary>
    /// Planks is a float on purpose of the division in Ramp: as an int it would make i / Planks 0
    /// for every plank.
    /// </summary>
    private const float Length = 16, Height = 2.6f, HalfWidth = 2.9f, Planks = 16;

    /// <summary>A car's nose meets the trigger when its middle is at the ramp's.</summary>
    private const float NoseLength = 2.2f;

    /// <summary>
    /// Three bales, one to a tier, with centres at y 0.5, 1.5 and 2.5. The mesh starts 0.5 lower
    /// because a bale is drawn from its base, and the tiers are turned by -7, 0 and 7 degrees.
    /// </summary>
    private static readonly Toy BaleStack = new("Bales", [.. Enumerable.Range(0, 3).Select(tier => new Toy.Part(
        new(tier % 2 * 0.2f, 0.5f + tier, 0), new(2, 1, 1.2f), mesh =>
        {
            using (mesh.At(0, -0.5f, 0, tier * 7 - 7, 1.33f))
                mesh.Bale();
        }))])
    {
        Distant = mesh => mesh.Row(Vector3.Zero, new(0.1f, 2, 0), 3, tier =>
            mesh.Block(Vector3.Zero, new(1.95f, 0.94f, 1.2f), Tints.Straw.Darker(tier % 2 * 0.08f))),
    };

    public static readonly Template TakeOff = Template.Of("TakeOff", node =>
    {
        AddRamp(node, 0, Height);
        node.Model("Farm/TakeOff", mesh => Ramp(mesh, Tints.Red));
        node.Model("Farm/TakeOffArrows", Arrows, castsShadows: false);
        AddTrigger(node, Layers.Ramp, Length / 2 + NoseLength);
    });

    public static readonly Template Landing = Template.Of("Landing", node =>
    {
        AddRamp(node, Height, 0);
        // The take-off mesh turned round and moved 16 forward: its high end comes to z 0 and its
        // foot to z 16, which matches the surface from Height down to 0.
        node.Model("Farm/Landing", mesh => Ramp(mesh, Palette.Go), Vectors.Forward * Length, new Vector3(0, 180, 0));
        node.Model("Farm/LandingBoard", LandingBoard);
        node.Model("Farm/Balloons", Balloons, castsShadows: false).Rocking(1.5f);

        // The wall is two deep, and the trigger inside it, so that a car at any speed stops among the bales.
        AddTrigger(node, Layers.SkidBarrier, Length + BalesZ + 1);
        // Five stacks to a row, 2.1 apart, with rows at z 68 and 70.4. The back row is shifted by
        // 0.5 to cover the gaps. Stack 7, for example, stands at x 0.5 in the back row, and the
        // trigger fills z 69 to 70 between them.
        for (int i = 0; i < 10; i++)
            BaleStack.Add(node, new Vector3((i % 5 - 2) * 2.1f + i / 5 * 0.5f, 0, Length + BalesZ + i / 5 * 2.4f));
    });

    /// <summary>Each use takes the next of the kinds, so that a row is mixed.</summary>
    public static Template Obstacle(IReadOnlyList<Toy> kinds, float width)
    {
        // The count belongs to this one template, so each call to Obstacle starts a row of its
        // own.
        int made = 0;
        return Template.Of("Obstacle", node =>
        {
            node.Add(new JumpElement { Length = width });
            // The count goes up before the kind is picked: with three kinds the order is 1, 2, 0.
            // An empty list would fail here with a division by zero, at the first use and not at
            // the call.
            var dice = new Dice(made++);
            kinds[made % kinds.Count].Add(node, new Vector3(dice.Range(-0.5f, 0.5f), 0, width / 2), dice.Range(-7f, 7));
        });
    }

    private static void AddRamp(Node node, float startHeight, float endHeight)
    {
        node.Add(new JumpRamp { Length = Length, StartHeight = startHeight, EndHeight = endHeight });
        Piece.AddSurface(node, new Vector3(0, startHeight, 0), new Vector3(0, endHeight, Length), 2 * HalfWidth);
    }

    /// <summary>
    /// The z given is the near face, as the box is 1 deep and centred 0.5 beyond it. For the
    /// take-off that is 8 + 2.2 = 10.2.
    /// </summary>
    private static void AddTrigger(Node parent, int layer, float z)
    {
        Node trigger = parent.Child("Trigger", new Vector3(0, 3, z + 0.5f));
        trigger.Layer = layer;
        trigger.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(12, 8, 1) });
    }

    /// <summary>
    /// A point on the slope, with share running from 0 at the foot to 1 at the top: a share of 0.5
    /// gives y 1.3 and z 8. The lift is straight up.
    /// </summary>
    private static Vector3 Deck(float x, float share, float lift = 0) => new(x, Height * share + lift, Length * share);

    private static void Ramp(MeshBuilder mesh, Surface paint)
    {
        var dice = new Dice(3);
        for (int i = 0; i < Planks; i++)
        {
            float near = i / Planks, far = (i + 1) / Planks;
            // The top three planks, 13 to 15, are striped paint, white, paint to mark the edge.
            Surface plank = i >= Planks - 3 ? (i % 2 == 0 ? Tints.White : paint) : Tints.Wood.Lighter(i % 2 * 0.14f).Varied(dice);
            mesh.Sheet(plank, Deck(-HalfWidth, near, 0.03f), Deck(-HalfWidth, far, 0.03f), Deck(HalfWidth, far, 0.03f), Deck(HalfWidth, near, 0.03f));
        }
        mesh.Mirror(() =>
        {
            for (int i = 0; i < 8; i++)
                mesh.Rod(Deck(HalfWidth, i / 8f), Deck(HalfWidth, (i + 1) / 8f), 0.26f, i % 2 == 0 ? Tints.White : paint);
            // Starts at 1, since a post at the foot would have no height. Each brace runs from the
            // foot of the post before to the top of this one.
            for (int i = 1; i <= 4; i++)
            {
                Vector3 top = Deck(HalfWidth - 0.1f, i / 4f);
                mesh.Rod(top with { Y = 0 }, top, 0.2f, Tints.DarkWood);
                mesh.Rod(Deck(HalfWidth - 0.1f, (i - 1) / 4f) with { Y = 0 }, top, 0.11f, Tints.Wood);
                mesh.Rod(top with { X = -top.X, Y = 0 }, top with { Y = top.Y - 0.3f }, 0.1f, Tints.DarkWood);
            }
        });
    }

    private static void Arrows(MeshBuilder mesh) => mesh.Mirror(() =>
    {
        // Gives three arrows, at 0.08, 0.31 and 0.54. The last ends at 0.73, short of the striped
        // planks, and a lift of 0.06 keeps them above the planks' 0.03.
        for (float share = 0.08f; share < 0.7f; share += 0.23f)
        {
            mesh.Floor(
                Surface.Glowing(Tints.Yellow, 0.4f),
                Deck(0, share + 0.1f, 0.06f), Deck(0, share + 0.19f, 0.06f), Deck(1.7f, share + 0.09f, 0.06f), Deck(1.7f, share, 0.06f));
        }
    });

    // They mark the landing from the far end of the longest row.
    private static void Balloons(MeshBuilder mesh) => mesh.Mirror(() =>
    {
        var knot = new Vector3(HalfWidth + 0.6f, 12.5f, 0);
        mesh.Rod(new(HalfWidth, Height, 0), knot, 0.04f, Tints.White, 3);
        mesh.Lathe(
            knot, [new(0.1f, 0), new(1.4f, 1.3f), new(1.9f, 2.6f), new(1.4f, 3.9f), new(0, 4.4f)],
            (_, side) => Surface.Glowing(side % 2 == 0 ? Palette.Go : Tints.White, 0.4f), 10, smooth: true);
    });

    private static void LandingBoard(MeshBuilder mesh) =>
        mesh.Signboard(new(0, Height / 2, -0.3f), new(2 * HalfWidth, Height - 0.3f), "NEARLY THERE", Palette.Go, Surface.Glowing(Tints.White), Tints.White);
}
