/*
 * Builds contact sheets of scenery, so that a change to a prop can be seen beside its neighbours.
 * Props and Buildings give Sheet a list of drawing actions, and Sheet lays them out in a grid on
 * flat ground in one mesh and sets a camera to suit. The order of a list matters twice: it decides
 * where a prop stands and which dice it gets. The camera and the shadows scale with the width of
 * the grid, so a new sheet needs only its columns and cell size.
 */
using Vantorra.Content.Modelling;
using Vantorra.Content.Scenery;
using Vantorra.Content.Scenery.Buildings;
using Vantorra.Content.Scenery.Nature;
using Vantorra.Content.Scenery.People;
using Vantorra.Content.Scenery.Streets;
using Vantorra.Playtest.Robots;

namespace Vantorra.Playtest.Gallery.Shots;

/// <summary>Sheets of the shared props.</summary>
internal static class SceneryShots
{
    /// <summary>
    /// The poses are read from the enum, so a new one appears without an edit here, but it moves
    /// the sign and the lettering after it along and changes their index.
    /// </summary>
    [Shot("props")]
    private static void Props(Robot robot) => Sheet(robot, "Props", columns: 5, cell: 3.4f,
    [
        (m, d) => m.Pine(d), (m, d) => m.RoundTree(d, fruit: Tints.Red), (m, d) => m.Poplar(d), (m, d) => m.Palm(d), (m, d) => m.Cactus(d),
        (m, _) => m.StreetLamp(), (m, _) => m.Flag(Tints.Red, 4, Tints.White), (m, _) => m.Parasol(Tints.Teal),
        (m, d) => m.Sunflower(d), (m, d) => m.Agave(d),
        (m, d) => m.Bush(d, blossom: Tints.Pink), (m, d) => m.Flowers(d), (m, d) => m.Rock(d),
        (m, d) => m.Pond(d, new(1.3f)), (m, d) => m.CropRows(d, new(3)),
        (m, _) => m.RailFence(-Half, Half), (m, _) => m.PicketFence(-Half, Half), (m, _) => m.Wall(-Half, Half),
        (m, _) => m.Hedge(-Half, Half), (m, _) => m.Bench(),
        (m, _) => m.Barrel(), (m, _) => m.Crate(), (m, _) => m.TrafficCone(), (m, _) => m.TyreStack(3, Tints.Red), (m, _) => m.Bale(),
        (m, _) => m.RoundBale(), (m, _) => m.Hydrant(), (m, _) => m.Mailbox(), (m, _) => m.Lounger(Tints.Pink), (m, _) => m.Pot(),
        .. Enum.GetValues<Pose>().Select(pose => (Action<MeshBuilder, Dice>)((m, d) => m.Person(d, pose))),
        (m, _) => m.NeonSign(Vectors.Up, new(2.8f, 1.2f), "OPEN", Tints.NeonPink, Tints.NeonBlue),
        (m, _) => m.Lettering("GO 88", Vectors.Up * 0.5f, 0.8f, Tints.Yellow, depth: 0.3f),
    ]);

    /// <summary>
    /// The two plain houses are the same call at indexes 6 and 7, and differ only by the dice they
    /// are given.
    /// </summary>
    [Shot("buildings")]
    private static void Buildings(Robot robot) => Sheet(robot, "Buildings", columns: 3, cell: 15,
    [
        (m, d) => m.Mountain(d, 8, 12), (m, d) => m.Mesa(d, 7, 8), (m, d) => m.Tower(d, new(8, 20, 8)),
        (m, _) => m.Barn(), (m, _) => m.WaterTower(), (m, _) => m.Windmill(),
        (m, d) => m.House(d), (m, d) => m.House(d), (m, _) => m.House(new HouseStyle { Porch = true, Boards = true, Shutters = Tints.Teal }),
        (m, _) => m.Diner(), (m, _) => m.Motel(3), (m, _) => m.Shop("BAKERY", Tints.Cream, Tints.Red, 2),
        (m, _) => m.Billboard("FIZZ POP", "ICE COLD", Tints.Red, Tints.Cream), (m, _) => m.PoleSign("EATS", Tints.Teal, Tints.White),
        (m, d) => m.Island(d, new(3.5f), 2, beach: 0.9f),
    ]);

    /// <summary>
    /// Half the length of the fences, wall and hedge: they run from -1.3 to 1.3, which leaves a gap
    /// of 0.8 in a cell of 3.4.
    /// </summary>
    private static Vector3 Half => Vectors.Right * 1.3f;

    private static void Sheet(Robot robot, string name, int columns, float cell, Action<MeshBuilder, Dice>[] props) => robot.Show(scene =>
    {
        // The cast keeps a last row that is only partly filled: 32 props in 5 columns need 7 rows,
        // where whole division gives 6.
        float rows = MathF.Ceiling((float)props.Length / columns), width = columns * cell;
        scene.Root.Model($"Sheets/{name}", mesh =>
        {
            mesh.Land(new(-width * 2), new(width * 4), cell, (_, _) => 0, Terrain.Mottled(Tints.Grass, Tints.DarkGrass));
            for (int i = 0; i < props.Length; i++)
            {
                // Rows fill from the left, the first one farthest from the camera. Of 15 buildings
                // in 3 columns, index 7 is column 1 of row 2 and so stands at the centre. The
                // using ends the placement before the next prop, or the offsets would add up.
                using (mesh.At((i % columns - (columns - 1) / 2f) * cell, 0, ((rows - 1) / 2 - i / columns) * cell * 1.25f, yaw: 18))
                    props[i](mesh, new Dice(i));
            }
        });
        Quality.Current.ShadowDistance = width * 1.2f;
        // The position is a multiple of the width, so sheets of any size fill the picture alike.
        // The near plane can lie a whole width out because the camera is more than three widths
        // from the centre.
        scene.Root.Child("Camera", new Vector3(0, 2.35f, -2.9f) * width, new Vector3(38, 0, 0)).Add(new Camera { FieldOfView = 30, Near = width });
    });
}
