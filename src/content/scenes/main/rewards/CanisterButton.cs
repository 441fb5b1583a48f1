/*
 * Builds a button whose canister icon fills as a timer runs, and which pays out its income when
 * pressed. Two copies of the icon lie one on the other: a tinted one that stays whole and a
 * coloured one that is cut to the share reached. All the parts go to a TimeCanisterDisplay, which
 * receives them ready made and answers the click.
 */
using Vantorra.Content.Kit;
using Vantorra.Content.Pictures;
using Vantorra.Content.Sounds;
using Vantorra.Game.Career.Canister;
using Vantorra.Game.Frame.Widgets;

namespace Vantorra.Content.Scenes.Main.Rewards;

/// <summary>A canister that fills with colour as its time runs, over the time that is left.</summary>
internal static class CanisterButton
{
    public static void Add(MainScene main, View menu, Node parent, Place place)
    {
        main.Root.Add(new TimeCanisterInstaller());
        Button button = parent.BlankButton("Canister", Palette.Panel, place);
        RectNode face = button.Face!;
        Place icon = Place.Fill(18, 32, 18, 14);
        face.Picture(Icons.Canister, icon, Color.Hex(0x707aa8));
        Image fuel = face.Picture(Icons.Canister, icon);
        // ProgressBar passes its share to Fill, so at 0.25 the bottom quarter is coloured and the
        // tinted copy shows through above it.
        fuel.FillDirection = FillDirection.Up;
        Label text = face.Heading("", 34, Place.Bottom(0, 6, place.Size.X + 50, 42));

        TimeCanisterDisplay display = button.Node.Add(new TimeCanisterDisplay
        {
            Text = text,
            TextScaler = text.Node.Add(new ContinuousScaler { MaxScale = 1.2f, ScaleFrequency = 7 }),
            TimerGradient = Color.White,
            ClaimGradient = CornerColors.Vertical(Color.White, Palette.Gold),
            Background = face.Require<Image>(),
            TimerBackground = Shapes.Button(Palette.Panel),
            ClaimBackground = Shapes.Button(Palette.Gold),
            CanisterProgressor = face.Add(new ProgressBar(share => fuel.Fill = share)),
            TimerButton = button,
            MenuView = menu,
            MasterCanvas = main.Dialogs,
            CanisterIncomeTemplate = new Template("Income", Income),
            CanisterIncomeSpawnOffset = new Vector3(0, 70, 0),
        });
        // Set only now, because the display needs the button and the click needs the display.
        button.OnClick = display.Collect;
        button.Clicking += () => Sound.Play(Sfx.FuelGlug);
    }

    private static Node Income() =>
        Place.Sized(200, 80).Create("Income").Add(new Label(Lettering.HeadingStyle, 64) { Sprites = Lettering.Sprites, Color = Palette.Gold }).Node;
}
