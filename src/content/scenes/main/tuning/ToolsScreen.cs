/*
 * Builds the tools dialog and the home button that opens it. A TuningToolsUpgrade does the buying
 * and gets, for each tool, an owned tile and a locked tile. The tiles are added in level order,
 * and the upgrade callback depends on that.
 */
using Vantorra.Content.Kit;
using Vantorra.Content.Pictures;
using Vantorra.Content.Scenes.Main.Home;
using Vantorra.Content.Sounds;
using Vantorra.Game.Career.Tuning.Menu;

namespace Vantorra.Content.Scenes.Main.Tuning;

/// <summary>The player's collection of tools, and the home's button for it.</summary>
internal static class ToolsScreen
{
    /// <summary>
    /// Place 0 is the tool of level 1, and so on up to level 4.
    /// </summary>
    private static readonly Sprite[] ByLevel = [Icons.Wrench, Icons.Tools, Icons.Drill, Icons.Toolbox];

    public static void Add(MainScene main, HomeMenu home)
    {
        View view = main.AddDialog("Tools");
        RectNode panel = view.Dialog("TOOLS", Place.Center(0, 0, 960, 800), Palette.Teal);
        panel.CloseButton(() => view.Hide());
        Label offer = panel.Text("", 42, Place.Bottom(0, 255, 840, 60));
        RectNode prices = panel.Row(Place.Bottom(0, 130, 840, 160), 30);
        var tools = view.Node.Add(new TuningToolsUpgrade
        {
            ToolsLevelText = panel.Heading("", 70, Place.Top(0, 170, 800, 90), Palette.Gold),
            UpgradeToolsButton = prices.TextButton("Upgrade for coins", Palette.Go, Place.Sized(420, 160)),
            PremiumUpgradeButton = prices.TextButton("Upgrade for premium", Palette.Teal, Place.Sized(360, 160)),
        });
        tools.UpgradeToolsButton.OnClick = tools.UpgradeToolsForCoins;
        tools.PremiumUpgradeButton.OnClick = tools.UpgradeToolsForPremiumCurrency;

        RectNode rack = panel.Well(Place.Top(0, 360, 880, 250));
        foreach (var (i, tool) in ByLevel.Index())
        {
            // The 1.5 is the middle of the indices 0 to 3, so it must change with the number of
            // tools. Centres fall at -318, -106, 106 and 318, with 16 between tiles.
            Place slot = Place.Center((i - 1.5f) * 212, 0, 196, 206);
            // Both tiles take the same slot, so just one of the two should be active at a time.
            Node owned = rack.Tile(slot).Node, missing = rack.Tile(slot, Palette.Panel).Node;
            owned.Picture(tool, Place.Fill(24));
            missing.Picture(tool, Place.Fill(24), Color.Black.WithAlpha(0.4f));
            missing.Picture(Icons.Lock, Place.BottomRight(44, 52, 64, 64));
            tools.ActiveButtons.Add(owned);
            tools.InActiveButtons.Add(missing);
        }

        view.ShowStarted += Describe;
        // The level counts from 1 and the list from 0, so reaching level 2 punches the tile at
        // index 1.
        tools.OnUpgraded = level =>
        {
            Describe();
            Sound.Play(Sfx.Unlock);
            tools.ActiveButtons[level - 1].PunchScale(new Vector3(0.3f), 0.5f, vibrato: 4);
        };
        Button open = home.Tools.IconButton("Tools", Icons.Tools, HomeMenu.SideButton, () => view.Show(), caption: "TOOLS");
        home.Tools.Add(new ToolsGate(open.Node));

        // Reads the state of the coin button instead of the level, so it is right only once the
        // upgrade component has switched that button on or off.
        void Describe() => offer.Text = tools.UpgradeToolsButton.Node.ActiveSelf ? "Add the next tool to your collection" : "Your collection is complete!";
    }
}
