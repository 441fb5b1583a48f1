/*
 * Assembles the bar room: the yard and its camera, three views, the spawner that runs the offers,
 * and the handlers that open and close the room. The spawner is the hub, and holds the points of
 * the car's path, the views and the card parts it works on. Showing the empty view asks the
 * spawner for the next opponent, and the bar's events then swap the empty view for the offer. A
 * loading race hides the offer and the way back, and fades to black.
 */
using Vantorra.Content.Kit;
using Vantorra.Content.Pictures;
using Vantorra.Content.Scenery;
using Vantorra.Content.Scenes.Common;
using Vantorra.Content.Sounds;
using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Frame.Backgrounds;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Trade.Bar;

namespace Vantorra.Content.Scenes.Main.Bar;

/// <summary>The bar: a forecourt that opponents drive through from right to left, stopping in front of the camera.</summary>
internal static class BarRoom
{
    public static void Add(MainScene main)
    {
        Node set = main.AddBackground(BackgroundLoader.Bar, Forecourt.Evening, Forecourt.Build, new BarMenuBackground());
        // Looks slightly down at the point where the car stops: a drop of 1.85 over 13.4 units, or
        // about 8 degrees.
        Node camera = set.Viewpoint("Camera", new Vector3(0, 4.3f, -13.4f), new Vector3(0, 2.45f, 0));
        camera.Add(new Camera { FocusDistance = 18 });
        camera.Add(new BarCamera { CamDefSize = 40 });

        // The stop has no position of its own, so it lies on the room's origin. Its turn of 232 is
        // also the turn of the painted stall in Forecourt.Land: change both together.
        Node room = main.Root.Child("Bar"), stop = room.Child("OfferPoint", euler: new Vector3(0, 232, 0));
        View empty = main.AddView("BarEmpty"), offer = main.AddView("BarOffer"), back = main.AddView("BarBack", ViewMotion.FromLeft);
        // The card is made in two steps, because the spawner needs its price label and hand, while
        // its buttons need the spawner. Connect, called below for the closing handler, does the
        // second half.
        var card = new OfferCard(main, offer);
        BarOfferSpawner spawner = main.Share(room.Add(new BarOfferSpawner
        {
            BarCarParent = room,
            BarCarSpawnPoint = room.Child("SpawnPoint", new Vector3(8.4f, 0, 5.4f), new Vector3(0, 244, 0)),
            BarCarOfferPoint = stop,
            BarCarDespawnPoint = room.Child("DespawnPoint", new Vector3(-7.6f, 0, -4.2f), new Vector3(0, 252, 0)),
            BarEmpty = empty,
            Sharlotte = room.Add(Hostess(main)),
            EnemyRaceData = room.Add(new EnemyRaceData()),
            ArrivalSound = Sfx.EngineRev,
            DepartureSound = Sfx.DriveAway,
            DetailsPrice = card.DetailsPrice,
            Hand = card.DetailsHand,
            PhotoCamera = stop.PhotoCamera(900, 540),
            SlowerColor = Palette.Go.Lighter(0.2f),
            SameSpeedColor = Palette.Gold,
            FasterColor = Palette.Alert.Lighter(0.15f),
        }));
        // Each showing of the empty view orders a new offer, so showing it for any other reason
        // would also bring a car.
        empty.ShowStarted += spawner.SpawnNewOfferDelayed;
        back.Node.BackButton(main.Changer.OpenHome, Place.BottomLeft(112, OfferCard.SecondRow, 150, 156));
        set.Add(new BarShowBackView { BarBackView = back });

        SoundPlay patrons = room.Add(new SoundPlay { Data = Sfx.BarLoop, Loop = true });
        main.AddRoom(
            MenuScenes.Bar,
            room.Add(new OpenBar { BarOfferSpawner = spawner, Ambience = patrons }),
            room.Add(new CloseBar { BarOfferSpawner = spawner, OfferDisplay = card.Connect(spawner), Ambience = patrons }));

        main.Views.On(BarEvents.Empty).Hide(offer).Show(empty);
        main.Views.On(BarEvents.Offer).Hide(empty).Show(offer).Do(() => Sound.Play(Sfx.CarHorn));
        main.Views.On(BarEvents.Details).Do(() => Sound.Play(Sfx.CameraFlash));
        // VersusCard listens to this same event and shows its card above the black screen.
        main.Views.On(BarEvents.LoadingRace).Hide(offer, back).Do(main.Changer.BlackScreen.FadeToBlack).Do(() => Sound.Play(Sfx.CoinPay));
    }

    private static SharlotteBar Hostess(MainScene main)
    {
        View view = main.AddView("BarHostess", ViewMotion.FromBottom);
        var hostess = new SharlotteBar { SharlotteView = view, SharlotteText = view.Node.Hostess(340, People.SharlotteWaving), LineSound = Sfx.Pop };
        view.Node.TextButton("SKIP", Palette.Go, Place.BottomRight(200, 120, 330, 130), hostess.Skip).AsBack();
        return hostess;
    }
}
