/*
 * Builds the engine turntable and the camera's places around it. Add makes each block with its
 * name plate and wheels, then each top with its screws, and records them by level in the
 * EngineDisplay it returns. NamePlates and CloseUps look things up afterwards from the same
 * designs, so they rely on the names, levels and origin that Add uses.
 */
using Vantorra.Content.Cars;
using Vantorra.Content.Modelling;
using Vantorra.Content.Scenes.Common;
using Vantorra.Content.Scenes.Main.Tuning.Models;
using Vantorra.Game.Career.Tuning.Engines;

namespace Vantorra.Content.Scenes.Main.Tuning;

/// <summary>The turntable with every block and top on it, and the camera's place before each wheel.</summary>
public static class EngineStand
{
    /// <summary>
    /// Used both to name the plates and to find them again, so the two cannot drift apart.
    /// </summary>
    private const string NamePlate = "NamePlate";

    private static readonly Vector3 Origin = Vectors.Up * WorkshopModels.StandHeight;

    /// <summary>From a wheel to the camera, in radii of the wheel.</summary>
    private static readonly Vector3 CloseUp = new(0, 0.9f, -7.6f);

    /// <summary>
    /// The first two seats are the front corners and the last two the back ones. AddTop may take
    /// only the first two, so the order matters.
    /// </summary>
    private static readonly Vector2[] ScrewSeats = [new(-0.84f, -0.96f), new(0.84f, -0.96f), new(0.84f, 0.96f), new(-0.84f, 0.96f)];

    public static EngineDisplay Add(Node parent, Action? onPartAttached = null)
    {
        Node table = parent.Model("Workshop/Turntable", WorkshopModels.Turntable, Origin);
        var display = new EngineDisplay { InitialRotation = Vector3.Zero };
        foreach (BlockDesign design in BlockDesign.All)
        {
            Node block = table.Model($"Workshop/Block{design.Level}", mesh => mesh.Block(design));
            block.Model($"Workshop/{NamePlate}{design.Level}", mesh => mesh.NamePlate(design));
            display.Bases[design.Level] = block.Add(new EngineBase { Level = design.Level, OnAttached = onPartAttached });
            foreach (WheelDesign wheel in design.Wheels)
                AddWheel(block, design, wheel);
        }
        // Levels count from 1, and the last one is included.
        for (int level = 1; level <= EngineTopModels.Levels; level++)
            display.Tops[level] = AddTop(table, level, onPartAttached);
        return table.Add(display);
    }

    /// <summary>The name plates of all the blocks, each a child of its block.</summary>
    public static Node[] NamePlates(EngineDisplay display) =>
        [.. BlockDesign.All.Select(design => display.Bases[design.Level].Node.Find($"{NamePlate}{design.Level}")!)];

    /// <summary>
    /// Views come in the order of the design's wheels. The distance grows with the radius, so
    /// wheels of different sizes look equally large: a radius of 0.5 puts the camera 0.45 above and
    /// 3.8 in front of the centre.
    /// </summary>
    public static Node[] CloseUps(Node parent, BlockDesign design) => Array.ConvertAll(design.Wheels, wheel =>
        parent.Viewpoint("Close-up", Origin + wheel.Center + CloseUp * wheel.Radius, Origin + wheel.Center));

    private static void AddWheel(Node block, BlockDesign design, WheelDesign wheel)
    {
        var rest = new Vector3(0, 0, wheel.Rest);
        // The mesh depends only on the block's paint, so a block's wheels share one model name and
        // get their size from SetScale. The dot is a child and scales along.
        Node node = block.Model($"Workshop/Wheel{design.Level}", mesh => mesh.Wheel(design.Paint), wheel.Center, rest, castsShadows: false);
        node.SetScale(wheel.Radius);
        MeshRenderer dot = node.Model("Workshop/Dot", PartModels.Dot, PartModels.DotPlace, castsShadows: false).Require<MeshRenderer>();
        dot.SetColor(Palette.Alert);
        node.Add(new EngineWheel { MaxRotationOffset = wheel.Swing, Frequency = wheel.Frequency, Dot = dot, InitialRotation = rest });
    }

    private static EngineTop AddTop(Node table, int level, Action? onAttached)
    {
        Node top = table.Model($"Workshop/Top{level}", mesh => mesh.Top(level), Vectors.Up * BlockModels.Deck);
        // Tops up to level 4 have two screws at the front, and from level 5 on all four corners. A
        // seat's Y becomes the depth z.
        Node[] screws = Array.ConvertAll(ScrewSeats[..(level <= 4 ? 2 : 4)], seat =>
            top.Model("Workshop/Screw", PartModels.Screw, new Vector3(seat.X, PartModels.FlangeHeight, seat.Y)));
        return top.Add(new EngineTop { Level = level, Screws = screws, OnAttached = onAttached });
    }
}
