/*
 * Registers the farm as a minigame room and builds the dialog that asks whether the player dares
 * the jumps. The question is shared through the main scene, so that other code can raise it. When
 * its minimum speed is set, the display writes the number and calls Compare, which fills in the
 * player's own speed and the verdict; until then these labels are empty.
 */
using Vantorra.Content.Kit;
using Vantorra.Content.Pictures;
using Vantorra.Content.Scenes.Common;
using Vantorra.Content.Sounds;
using Vantorra.Game.Frame.Displays;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Minigames.Farm;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;

namespace Vantorra.Content.Scenes.Main.Farm;

/// <summary>The way to the farm: the wheel's question, which it shares as a <see cref="JumpsMapDisplay"/>, and the room that loads the scene.</summary>
internal static class FarmRoom
{
    public static void Add(MainScene main)
    {
        main.AddMinigameRoom(MenuScenes.Farm, SceneNames.Farm);

        View view = main.AddDialog("FarmQuestion");
        RectNode panel = view.Dialog("FARM JUMPS", Place.Center(0, 0, 940, 1100));
        // The mask is added before the poster's contents because the sunburst, 1000 square, is
        // larger than the 820 by 320 picture and has to be cut off at its edges.
        AddPoster(panel.Picture(Shapes.Rounded(Palette.Teal.Lighter(0.35f)), Place.Top(0, 290, 820, 320)).Node.Add(new Mask()).Node);
        panel.Text("Three jumps over cows and tractors. Dare you try?", 46, Place.Top(0, 530, 800, 120));
        Label needed = Figure(panel, -210, "MINIMUM SPEED"), own = Figure(panel, 210, "YOUR CAR");
        Label verdict = panel.Text("", 40, Place.Top(0, 836, 820, 56));

        Node logic = main.Root.Child("Farm");
        JumpsMapDisplay question = main.Share(logic.Add(new JumpsMapDisplay
        {
            QuestionView = view,
            SceneChanger = main.Changer,
            MinSpeedDisplay = logic.Add(new SimpleIntDisplay { Text = needed, Suffix = " MPH", OnValueChanged = Compare }),
        }));
        panel.TextButton("NO THANKS", Palette.Alert, Place.Bottom(-230, 136, 380, 170), question.Refuse).AsBack();
        panel.TextButton("JUMP!", Palette.Go, Place.Bottom(200, 136, 440, 180), question.Accept);
        view.ShowStarted += () => Sound.Play(Sfx.Cow);

        void Compare(int minSpeed)
        {
            // The selected car is looked up at each change, so a car chosen since the last
            // question counts. A speed equal to the minimum is enough: only a lower one turns red
            // and asks for a turbo.
            int speed = new CarStatsResolver(main.Get<DatabaseCarFinder>(), PlayerData.GetSelectedCar()).Speed;
            (own.Text, own.Color) = ($"{speed} MPH", (speed < minSpeed ? Palette.Alert : Palette.Go).Lighter(0.2f));
            verdict.Text = speed < minSpeed ? $"You will need a turbo: <sprite=2> x{FarmController.GetTurboPrice()}" : "Your car is fast enough.";
        }
    }

    private static void AddPoster(Node poster)
    {
        poster.Sunburst(Place.Center(0, 0, 1000, 1000), Palette.Cream);
        poster.Picture(Icons.Cow, Place.Left(130, -40, 200, 200));
        poster.Picture(Icons.Jump, Place.Center(0, 0, 300, 300));
        poster.Picture(Icons.Tractor, Place.Right(130, -40, 200, 200));
    }

    /// <summary>
    /// Returns the large label still empty; the minimum is written by its SimpleIntDisplay, the
    /// player's speed by Compare.
    /// </summary>
    private static Label Figure(RectNode panel, float x, string caption)
    {
        RectNode well = panel.Well(Place.Top(x, 700, 400, 180));
        well.Heading(caption, 38, Place.Top(0, 44, 370, 50), Palette.Cream);
        return well.Heading("", 80, Place.Bottom(0, 62, 370, 100), Palette.Gold);
    }
}
