using Vantorra.Content;
using Vantorra.Content.Tracks;
using Vantorra.Game;
using Vantorra.Game.Career.Locations;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Race.Cars;
using Vantorra.Game.Race.Flow;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;
using Vantorra.Game.Trade.Bank;
using Vantorra.Game.Trade.Offers;

namespace Vantorra.Playtest.Robots;

/// <summary>The bank job: from the wheel to the police race, through the chase, and the drift into the garage.</summary>
public static class PoliceSkills
{
    public const string Rob = "ROB IT!", Refuse = "NO THANKS";

    /// <summary>When the robot taps in the final drift, if at all.</summary>
    public enum Drift { OnTheMark, Early, Late, Never }

    /// <summary>The share of the window to tap in by which an early or late tap misses the mark: enough to miss the door.</summary>
    private const float Miss = 0.8f;

    /// <summary>Rides out with the wheel aimed at the bank, and waits for the job to be offered.</summary>
    public static PoliceRacePayload RideToTheBank(this Robot robot)
    {
        Saves.AimWheelAt(MapLocations.Bank);
        robot.StartIn(MenuScenes.Map);
        robot.WaitForWheel();
        robot.GoToDestination();
        robot.WaitUntil(() => robot.CanTap(Refuse), what: "the bank job");
        return Scene.Find<PoliceRaceOfferSpawner>()!.CurrentOffer!;
    }

    /// <summary>Takes the job, and ends in the race scene.</summary>
    public static void TakeTheJob(this Robot robot)
    {
        robot.Tap(Rob);
        robot.WaitForScene(SceneNames.Race);
    }

    /// <summary>Loads a police race as the bank would, for the player and four of the era's people in its slowest cars.</summary>
    public static void EnterPoliceRace(this Robot robot)
    {
        var cars = StaticDependency.Resolve<DatabaseCarFinder>();
        var people = StaticDependency.Resolve<DatabaseEnemyFinder>();
        int era = PlayerData.GetCurrentEra();
        List<RacerData> racers = [PlayerRaceData.GetPlayerRaceData(cars, null)];
        racers.AddRange(people.EnemiesNames(rand: true, era)
            .Zip(PoliceRaceOfferSpawner.ChooseCars(cars, era, PlayerData.Get5WonAgainst()), (name, car) => EnemyRaceData.GetEnemyData(cars, people, name, car)));
        OfferManager.LevelType = LevelType.Race5Lanes;
        OfferManager.RaceOffer = new PoliceRacePayload { Racers = racers, RaceBet = PoliceRaceOfferSpawner.RaceBet };
        robot.Load(SceneNames.Race);
    }

    /// <summary>Drives the chase, then taps in the drift as told. Returns whether the player won.</summary>
    public static bool DrivePoliceRace(this Robot robot, IDriver? driver = null, Drift drift = Drift.OnTheMark)
    {
        robot.DriveUntil(() => GameEngine.Instance.GameOver || GameEngine.Instance.PlayerCar.FinalDriftController is not null, driver);
        robot.Hold(false);
        if (!GameEngine.Instance.GameOver)
            robot.DriftIntoTheGarage(drift);
        robot.WaitUntil(() => GameEngine.Instance.GameOver);
        robot.Step();
        return GameEngine.PlayerWon;
    }

    /// <summary>Slides on until the car is at the painted mark, or well before or after it, and taps.</summary>
    public static void DriftIntoTheGarage(this Robot robot, Drift drift)
    {
        if (drift != Drift.Never)
            robot.TapInTheDrift(drift switch { Drift.Early => -Miss, Drift.Late => Miss, _ => 0 });
    }

    /// <summary>Taps when the car is this share of the window to tap in past the mark, and returns the real time of the tap.</summary>
    public static float TapInTheDrift(this Robot robot, float offset)
    {
        Car car = GameEngine.Instance.PlayerCar;
        float mark = TapMark(car) + offset * Garage.TapWindow(Course);

        // The finger is felt in the next frame, so it goes down a frame's slide before the mark.
        robot.WaitUntil(() => GameEngine.Instance.GameOver || car.Distance + car.FinalDriftController!.Speed * Time.Delta >= mark, what: "the mark");
        float moment = Time.Real + Time.RealDelta;
        robot.Tap(Robot.OpenGround);
        return moment;
    }

    /// <summary>The z at which the survivor should tap: the painted mark in its lane.</summary>
    public static float TapMark(Car car)
    {
        Collider trigger = Scene.FindAll<BoxCollider>().First(box => box.Layer == Layers.FinalDrift);
        return trigger.Node.Position.Z - Garage.TriggerZ + Garage.TapZ(Course);
    }

    private static Course Course => new(PlayerData.Eras.Count(era => era < PlayerData.GetCurrentEra()), 5);
}
