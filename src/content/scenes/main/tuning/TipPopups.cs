/*
 * Registers two advice popups that differ only in their icon, under the names that TuningOpener
 * holds.
 */
using Vantorra.Content.Kit;
using Vantorra.Content.Pictures;
using Vantorra.Content.Sounds;
using Vantorra.Game.Career.Tuning.Menu;

namespace Vantorra.Content.Scenes.Main.Tuning;

/// <summary>The popups in which the home gives a word of advice.</summary>
internal static class TipPopups
{
    public static void Register(Catalog catalog)
    {
        catalog.AddPopup(TuningOpener.TipPopup, popup => Fill(popup, Icons.Wrench));
        catalog.AddPopup(TuningOpener.MoneyTipPopup, popup => Fill(popup, Icons.MoneyBag));
    }

    private static void Fill(Popup popup, Sprite icon)
    {
        RectNode panel = popup.Dialog(null, Place.Center(0, 0, 940, 560));
        panel.Picture(Shapes.Disc(Palette.Teal), Place.Top(0, 0, 220, 220)).Node.Picture(icon, Place.Fill(34));
        // The heading is blank and listed in Labels, as the button is in Buttons, so that code
        // which shows the popup can reach both.
        popup.Labels.Add(panel.Heading("", 66, Place.Fill(50, 220, 50, 120)));
        popup.Buttons.Add(panel.TextButton("OK", Palette.Go, Place.Bottom(0, 125, 380, 150), () => popup.Hide()).AsBack());
        popup.ShowStarted += () => Sound.Play(Sfx.Pop);
    }
}
