using Vantorra.Content.Kit;
using Vantorra.Content.Pictures;
using Vantorra.Content.Scenes.Common;
using Vantorra.Content.Sounds;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Save;
using Vantorra.Game.Trade.Bank;
using Vantorra.Game.Trade.Offers;
using Vantorra.Game.Trade.Wheel;

namespace Vantorra.Content.Scenes.Main.Bank;

/// <summary>
/// The bank job, offered over the wheel when the car reaches the bank: four accomplices, the stake, and the way in or back.
/// The bank room itself has nothing to show: its opening starts the race.
/// </summary>
internal static class BankRoom
{
    private const int Accomplices = 4;

    // The vault's green, behind the gang's card.
    private static readonly Color Vault = Color.Hex(0x1f5a52);

    /// <summary>Add it before the wheel's views, so that the bag's notice shows over it.</summary>
    public static (PoliceRaceOfferSpawner Spawner, RobberyOfferDisplay Display) Add(MainScene main)
    {
        Node logic = main.Root.Child("Bank");
        PoliceRaceOfferSpawner spawner = main.Share(logic.Add(new PoliceRaceOfferSpawner
        {
            PlayerRaceData = logic.Add(new PlayerRaceData()),
            EnemyRaceData = logic.Add(new EnemyRaceData()),
        }));
        main.AddRoom(MenuScenes.Bank, logic.Add(new PoliceRaceOpener { OfferSpawner = spawner }));

        View view = main.AddDialog("Robbery");
        RectNode panel = view.Dialog("BANK JOB", Place.Center(0, -140, 980, 1180), Palette.Alert);
        // The poster starts below the ribbon, as the farm's does, and holds its badge and coin whole.
        RectNode poster = panel.Picture(Shapes.Rounded(Palette.Teal.Lighter(0.3f)), Place.Top(0, 240, 880, 220)).Box;
        poster.Add(new Mask());
        poster.Sunburst(Place.Center(0, 0, 1000, 1000), Palette.Cream);
        poster.Picture(Icons.PoliceBadge, Place.Left(120, 0, 160, 160));
        poster.Picture(Icons.Coin, Place.Right(120, 0, 150, 150));
        poster.Heading("GRAB THE BAG!", 76, Place.Center(0, 0, 460, 120), Palette.Gold);
        panel.Text("Four accomplices drive with you. The police take the cars one by one: stay ahead, and drift into the garage.",
            40, Place.Top(0, 452, 860, 150));

        Image[] faces = new Image[Accomplices];
        Label[] names = new Label[Accomplices];
        for (int i = 0; i < Accomplices; i++)
        {
            float x = (i - 1.5f) * 215;
            Image tile = panel.Tile(Place.Top(x, 632, 195, 195), Palette.Cream);
            faces[i] = tile.Node.Picture(null, Place.Fill(12));
            names[i] = panel.Heading("", 36, Place.Top(x, 757, 205, 52), Palette.Cream);
        }

        Label stake = panel.Text("", 40, Place.Top(0, 848, 860, 60));
        (View Card, Image[] Faces) gang = AddGangCard(main);
        Button accept = panel.PriceButton("ROB IT!", $"{PoliceRaceOfferSpawner.RaceBet}<sprite=0>", Palette.Go, Place.Bottom(200, 120, 440, 190), () =>
        {
            gang.Card.Show();
            main.Changer.OpenBank();
        });
        panel.TextButton("NO THANKS", Palette.Alert, Place.Bottom(-230, 126, 380, 170), () => main.Get<MapSpinBankRaidPopup>().Refuse()).AsBack();
        view.ShowStarted += () => Sound.Play(Sfx.SirenLoop);

        RobberyOfferDisplay display = logic.Add(new RobberyOfferDisplay
        {
            RobberyView = view,
            Images = faces,
            Names = names,
            Filled = offer =>
            {
                Fill(offer, spawner, accept, stake);
                for (int i = 0; i < Accomplices; i++)
                    gang.Faces[i].Sprite = faces[i].Sprite;
            },
        });
        return (spawner, display);
    }

    // The five robbers side by side over the black screen, while their race loads.
    private static (View Card, Image[] Faces) AddGangCard(MainScene main)
    {
        View card = main.Root.Canvas("BankJob", CanvasOrders.BlackScreen + 1).View("BankJob", ViewMotion.Pop);
        card.Node.Backdrop(Vault, 20);
        RectNode front = card.Node.Area("Card", Place.Fill());
        card.Moving = front;
        front.Heading("BANK JOB", 150, Place.Center(0, 330, 900, 190), Palette.Gold);
        Image player = front.Tile(Place.Center(0, 20, 330, 330), Palette.Go);
        player.Node.Picture(People.Portrait("Player"), Place.Fill(14));
        player.Node.Picture(Shapes.Pill(Palette.Go), Place.Bottom(0, -20, 260, 84)).Node.Heading("YOU", 54, Place.Fill(24, 10, 24, 4));
        Image[] faces = new Image[Accomplices];
        for (int i = 0; i < Accomplices; i++)
        {
            Image tile = front.Tile(Place.Center((i - 1.5f) * 230, -330, 210, 210), Palette.Alert.Lighter(0.2f));
            faces[i] = tile.Node.Picture(null, Place.Fill(12));
        }

        front.Picture(Shapes.Pill(Palette.Ink), Place.Center(0, -570, 640, 150)).Node
            .Heading($"LOOT {PoliceRaceOfferSpawner.RaceBet}<sprite=0>", 90, Place.Fill(50, 16, 50, 10), Palette.Gold);
        card.ShowStarted += () => Sound.Play(Sfx.CarHorn);
        return (card, faces);
    }

    // A player short of the stake sees why the way in is grey.
    private static void Fill(PoliceRacePayload offer, PoliceRaceOfferSpawner spawner, Button accept, Label stake)
    {
        accept.Interactable = spawner.CanAfford;
        stake.Text = spawner.CanAfford
            ? $"Stake: {offer.RaceBet}<sprite=0>, won or lost with the job."
            : $"The job needs {spawner.Bet}<sprite=0>. You have {PlayerData.GetCurrentCoins()}<sprite=0>.";
        stake.Color = spawner.CanAfford ? Palette.Cream : Palette.Alert.Lighter(0.25f);
    }
}
