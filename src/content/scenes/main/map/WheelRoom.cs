/*
 * Assembles the destination wheel on its stage: sea, turning island, estate, car, money bag, the
 * controller that joins them, and the screen. Add builds the parts first, because
 * MapSpinController takes them all, and then closes the two links that need the finished
 * controller, the bag's and the buttons'. It returns the opener and the closer, which MapRoom
 * registers for the map scene. Positions are in stage units, while the distances and speeds given
 * to components are multiplied by MapRoom.Scale.
 */
using Vantorra.Content.Modelling;
using Vantorra.Content.Scenes.Main.Bank;
using Vantorra.Content.Scenes.Common;
using Vantorra.Content.Sounds;
using Vantorra.Game.Career.Locations;
using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Frame.Paths;
using Vantorra.Game.Trade.Turntable;
using Vantorra.Game.Trade.Wheel;

namespace Vantorra.Content.Scenes.Main.Map;

/// <summary>The destination wheel. It shares its <see cref="MapSpinController"/> and its <see cref="MapSpinBankRaidPopup"/>.</summary>
internal static class WheelRoom
{
    private const int BagCoins = 50;

    private static readonly Vector3 Eye = new(0, 98, -120), Subject = new(0, 0, -13.5f);

    public static (MapSpinOpener Open, MapSpinCloser Close) Add(MainScene main, Node stage)
    {
        Node logic = main.Root.Child("Wheel");
        stage.Add(new LazyContent(WheelSea.Build));
        Camera camera = stage.Viewpoint("Camera", Eye, Subject).Add(new Camera { FieldOfView = 34, Near = 20, Far = 200 });
        // The eye is about 144.7 stage units from the subject, but the camera measures in the
        // world, where the halved stage makes that 72.4.
        camera.FocusDistance = Vector3.Distance(Eye, Subject) * MapRoom.Scale;
        // A node of its own, apart from the sea, so that the spinner can turn it without turning
        // anything else.
        Node island = stage.Model("Wheel/Island", WheelIsland.Model);
        Node estate = stage.Child("Estate", WheelSea.EstateSpot, new Vector3(0, -12, 0));
        estate.SetScale(0.72f);

        // The turn that brings each place to the bridge: the third entry has index 2 and so 144
        // degrees, the opposite of the turn at which its wedge was modelled. A place listed twice
        // would throw here.
        Dictionary<MapLocations, int> angles = Destination.OnWheel.Index().ToDictionary(at => at.Item.Location, at => at.Index * WheelIsland.WedgeDegrees);
        var (bank, robbery) = BankRoom.Add(main);
        var screen = new WheelScreen(main);
        MapSpinCar car = AddCar(stage);
        // The helper node is a child of the island and turned like the bank's wedge, so the bag
        // rides along and ends up at the car's stopping place when the bank is at the bridge. The
        // lookup throws if the bank is not on the wheel.
        Node bag = island.Child("Bank wedge", euler: new Vector3(0, -angles[MapLocations.Bank], 0))
            .Model("Wheel/MoneyBag", WheelIsland.MoneyBag, new Vector3(0, 0.1f, -WheelIsland.Forecourt));
        // The bag's collect radius of 4 stage units becomes 2 in the world.
        MapSpinController wheel = main.Share(logic.Add(new MapSpinController
        {
            PoliceRaceOfferSpawner = bank,
            RobberyDisplay = robbery,
            Spinner = island.Add(new IslandSpinner()),
            Bridge = stage.GrowingBridge(WheelSea.BridgeFoot, 0, WheelSea.BridgeLength),
            Car = car,
            MoneyBag = bag.Add(new MapMoneyBag
            {
                Car = car,
                BankRaid = main.Share(logic.Add(new MapSpinBankRaidPopup())),
                CollectParticlesTemplate = Effects.CoinBurst,
                MoneyBagRenderer = bag.Require<MeshRenderer>(),
                MoneyBagIncomeView = screen.Income,
                MoneyBagIncomeText = screen.IncomeText,
                CollectRadius = 4 * MapRoom.Scale,
                CoinsReward = BagCoins,
                Collected = () => Sound.Play(SoundKeys.MoneyBag),
            }),
            MapSpinning = screen.Title,
            MapAskForRespin = screen.Prompt,
            DestinationBubble = logic.Add(screen.Bubble(camera, stage.Child("Above the wheel", new Vector3(0, 19, 17)))),
            MapLocationsYRotation = angles,
            CasinoSFX = Sfx.IslandSpin,
            FullSpins = 2,
            SpinDuration = 2.2f,
        }));
        // The controller needs the bag and the bag needs the controller, so this link can only be
        // set once both exist.
        wheel.MoneyBag.SpinController = wheel;
        screen.AddButtons(wheel);

        // The bubble's view is made while the controller is being built, so this list has to come
        // after it.
        List<View> views = [screen.Title, screen.Prompt, screen.Income, wheel.DestinationBubble.DestinationView, robbery.RobberyView];
        return (
            logic.Add(new MapSpinOpener { Stage = stage, SpinController = wheel, Car = car, IslandParent = estate }),
            logic.Add(new MapSpinCloser { Stage = stage, ViewsToClose = views }));
    }

    /// <summary>
    /// Gives the car a path each way between the home islet and the wheel. Both are straight lines
    /// along z, from -40 to -18.9, since the door copies the home spot's x and y.
    /// </summary>
    private static MapSpinCar AddCar(Node stage)
    {
        Node car = stage.Child("Car");
        Vector3 home = WheelSea.CarSpot, door = home with { Z = -WheelIsland.Forecourt };
        return car.Add(new MapSpinCar
        {
            HomeToMapPath = Path(home, door, heading: 0),
            MapToHomePath = Path(door, home, heading: 180),
            CarSpeed = 24 * MapRoom.Scale,
            RotationDuration = 0.3f,
            DriveSound = Sfx.DriveAway,
        });

        // The end points hang from the stage and not from the car; as the car's children they
        // would move along with it. The heading is 0 on the way to the wheel and 180 on the way
        // back, so the car drives forwards both times.
        ObjectPathMover Path(Vector3 from, Vector3 to, float heading) => car.Add(new ObjectPathMover
        {
            Points = [new(stage.Child("From", from, Vectors.Up * heading)), new(stage.Child("To", to, Vectors.Up * heading))],
        });
    }
}
