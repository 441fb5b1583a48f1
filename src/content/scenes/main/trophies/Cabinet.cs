/*
 * Builds one cabinet for the trophy room: the woodwork, the lining, three cups on each of five
 * shelves and a grand prize on top. Fill makes the nodes and hands them to a
 * TrophyCabinetController, while Woodwork and Lining only shape meshes. Shelves and Cups set the
 * order of everything, and Spot turns a shelf and a cup into a position that the cups and their
 * shadows share.
 */
using Vantorra.Content.Kit;
using Vantorra.Content.Modelling;
using Vantorra.Game.Career.Trophies;
using Vantorra.Game.Career.Trophies.Room;
using Vantorra.Game.Frame.Widgets;
using Vantorra.Game.Race.Records;
using static Vantorra.Content.Scenery.Tints;

namespace Vantorra.Content.Scenes.Main.Trophies;

/// <summary>An era's cabinet: a shelf for each kind of game, with the shadow of every cup still to be won.</summary>
internal static class Cabinet
{
    /// <summary>
    /// The 5 is the number of entries in Shelves and must change with it. Roof comes to 0.9 + 5 *
    /// 1.8 = 9.9 and Crown to 10.95. Front is negative because the camera looks from the negative z
    /// side.
    /// </summary>
    private const float Width = 6.4f, Depth = 1.5f, Plinth = 0.9f, Pitch = 1.8f, Roof = Plinth + 5 * Pitch, Crown = Roof + 1.05f, Front = -Depth / 2;

    private static readonly Surface Walnut = Surface.Shiny(0x94562f, 0.2f), Plate = 0x38241c;

    /// <summary>
    /// Listed from the bottom shelf upwards. The name serves both as the node's name and as the
    /// lettering on the shelf's edge.
    /// </summary>
    private static readonly (LevelType Game, string Name)[] Shelves =
    [
        (LevelType.Refuel, "REFUELLING"), (LevelType.Jumps, "FARM JUMPS"), (LevelType.Drift, "STUNT PARKING"),
        (LevelType.Race5Lanes, "POLICE CHASES"), (LevelType.Race2Lanes, "RACES"),
    ];

    /// <summary>
    /// Fill takes bronze, silver and gold from places 0, 1 and 2, so this order must stay.
    /// </summary>
    private static readonly TrophyType[] Cups = [TrophyType.Bronze, TrophyType.Silver, TrophyType.Gold];

    private static readonly Dictionary<int, Color> Linings = new()
    {
        [1950] = Color.Hex(0x2f8a72),
        [1970] = Color.Hex(0xb5443c),
        [1990] = Color.Hex(0xb04a8e),
        [2010] = Color.Hex(0x3670c0),
        [2030] = Color.Hex(0x6446b8),
    };

    public static void Fill(Node cabinet, Node canvas, Camera camera)
    {
        cabinet.Model("Trophies/Cabinet", Woodwork);
        Label year = canvas.Heading("", 96, Place.Sized(420, 110), Palette.Gold);
        // The year is a label on the canvas, not part of the cabinet, so it has to follow a point
        // just above the roof as the cabinet slides.
        cabinet.Add(new FollowScreenPoint { Target = cabinet.Child("Year", new Vector3(0, Roof + 0.45f, Front - 0.2f)), Follower = year.Node, Camera = camera });
        var controller = cabinet.Add(new TrophyCabinetController
        {
            YearText = year,
            Lining = cabinet.Model("Trophies/Lining", Lining, castsShadows: false).Require<MeshRenderer>(),
            LiningsByEra = Linings,
        });
        foreach (var (i, (game, name)) in Shelves.Index())
        {
            Node shelf = cabinet.Child(name);
            // The shelf's node has no offset of its own, since Spot already measures from the
            // cabinet.
            Node[] cups = Array.ConvertAll(Cups, cup => shelf.Model($"Trophies/{game}/{cup}", mesh => mesh.Cup(cup, game), Spot(i, cup)));
            controller.RaceTrophies.Add((game, shelf.Add(new TrophyRow { Bronze = cups[0], Silver = cups[1], Gold = cups[2] })));
        }
        Node prize = cabinet.Model("Trophies/GrandPrize", TrophyModels.GrandPrize, Vectors.Up * Crown);
        prize.Effect(Effects.Sparkles, Vectors.Up * 0.7f, 0.45f);
        // This is a second entry for Race2Lanes, beside the row of cups on the top shelf, so the
        // list cannot be keyed by game alone.
        controller.RaceTrophies.Add((LevelType.Race2Lanes, cabinet.Add(new TrophyVipDisplay { Trophy = prize })));
    }

    /// <summary>
    /// Subtracting Silver centres the row: bronze stands at -1.9, silver at 0 and gold at 1.9.
    /// Shelf 2 is at 0.9 + 2 * 1.8 = 4.5.
    /// </summary>
    private static Vector3 Spot(int shelf, TrophyType cup) => new((cup - TrophyType.Silver) * 1.9f, Plinth + shelf * Pitch, 0.05f);

    private static void Woodwork(MeshBuilder mesh)
    {
        mesh.BevelBox(Vectors.Up * 0.25f, new Vector3(Width + 0.7f, 0.5f, Depth + 0.5f), 0.1f, Walnut.Darker(0.2f));
        mesh.BevelBox(Vectors.Up * (Roof + 0.42f), new Vector3(Width + 0.4f, 1, Depth + 0.2f), 0.08f, Walnut);
        mesh.BevelBox(Vectors.Up * (Crown - 0.08f), new Vector3(Width + 0.9f, 0.22f, Depth + 0.6f), 0.07f, Walnut.Lighter(0.1f));
        mesh.Mirror(() =>
        {
            mesh.BevelBox(new Vector3(Width / 2, Roof / 2, 0), new Vector3(0.36f, Roof, Depth + 0.1f), 0.08f, Walnut);
            mesh.Rod(new Vector3(Width / 2, 0.5f, Front - 0.05f), new Vector3(Width / 2, Roof, Front - 0.05f), 0.05f, TrophyModels.Gilt, sides: 6);
            mesh.Row(new Vector3(1.85f, Roof + 0.42f, Front - 0.12f), new Vector3(2.85f, Roof + 0.42f, Front - 0.12f), 3, i => mesh.Star(0.24f - i * 0.04f));
        });
        foreach (var (i, (_, name)) in Shelves.Index())
        {
            // The board is 0.44 high and centred 0.22 below the shelf's level, so its top lies
            // exactly where Spot stands the cups.
            float lip = Plinth + i * Pitch - 0.22f;
            mesh.BevelBox(Vectors.Up * lip, new Vector3(Width, 0.44f, Depth), 0.05f, Walnut.Lighter(0.08f));
            // The plate lies 0.01 before the board and the letters 0.03, so neither sinks into
            // what is behind it.
            mesh.Panel(new Vector3(0, lip, Front - 0.01f), new Vector2(3.1f, 0.35f), Plate);
            mesh.Lettering(name, new Vector3(0, lip, Front - 0.03f), 0.23f, Surface.Glowing(Cream, 0.6f));
        }
    }

    /// <summary>
    /// Modelled in greys only, so that the era's colour can come from the controller. The panels
    /// are one pitch high and centred half a pitch above each shelf, so they join from the plinth
    /// to the roof.
    /// </summary>
    private static void Lining(MeshBuilder mesh)
    {
        for (int shelf = 0; shelf < Shelves.Length; shelf++)
        {
            mesh.Panel(
                new Vector3(0, Plinth + (shelf + 0.5f) * Pitch, 0.4f), new Vector2(Width, Pitch), Surface.Glowing(0xa8a8a8, 0.7f), Surface.Glowing(0xffffff, 0.7f));
            foreach (TrophyType cup in Cups)
            {
                // Moves the foot back from 0.05 to 0.36, just before the panel at 0.4, so the
                // shadow lies behind its cup.
                Vector3 foot = Spot(shelf, cup) with { Z = 0.36f };
                mesh.CupShadow(foot, cup, Surface.Glowing(0x606060));
            }
        }
    }
}
