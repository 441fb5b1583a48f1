using Vantorra.Content;
using Vantorra.Game.Career.Locations;
using Vantorra.Game.Career.Tuning;
using Vantorra.Game.Minigames.Port;
using Vantorra.Game.Race.Flow;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;
using Vantorra.Game.Trade.Bar;
using Vantorra.Game.Trade.Offers;
using Vantorra.Playtest.Robots;

namespace Vantorra.Playtest.Careers;

public sealed partial class CareerPlayer
{
    /// <summary>The player's reaction time, in seconds, varies between these from race to race.</summary>
    private const float Sharpest = 0.08f, Dullest = 0.26f;

    /// <summary>How much faster than the player's own a car may look and still be raced, and how much more after each refusal.</summary>
    private const float Daring = 0.01f, DaringPerRefusal = 0.004f;

    private int refusals;

    /// <summary>Whether the game has said that the career is complete.</summary>
    public bool HasRetired { get; private set; }

    private static DatabaseCarFinder Cars => StaticDependency.Resolve<DatabaseCarFinder>();

    /// <summary>Earns the price of a car from the port, fetches it, and fights a duel at the pumps.</summary>
    public void TourTown()
    {
        PlayUntil(() => IsHome && PlayerData.GetCurrentCoins() >= PortCarsPrices.GetNextPortCarPrice(), LongestErrand);
        foreach (string place in new[] { "PORT" })
        {
            robot.OpenTown();
            robot.Tap(place);
            robot.WaitUntil(() => !In(SceneNames.Main));
            GoHome();
        }
    }

    private void LeaveHome()
    {
        Diary.NoteHome(robot.SecondsPlayed);
        bool hasWork = TuningProgress.ForceNewEra() ? !HasRetired : TuningProgress.ForceSellCar() || Cars.CanPayForTuning();
        bool isRideDue = PlayerData.GetTutorialProgress() is > TutorialStage.GotFirstRealEstate and < TutorialStage.TutorialFinished;
        robot.Tap(hasWork && !isRideDue && !PlayerData.GetSelectedCar().CarTuningComplete ? "TUNE" : "RIDE");
    }

    private void WeighOffer()
    {
        int speed = new CarStatsResolver(Cars, PlayerData.GetSelectedCar()).Speed;
        bool looksBeatable = Scene.Find<BarOfferSpawner>()!.CurrentOffer!.EnemySpeed(Cars) <= speed * (1 + Daring + refusals * DaringPerRefusal);
        robot.Tap(looksBeatable ? "BET" : "REFUSE");
        refusals = looksBeatable ? 0 : refusals + 1;
        if (!looksBeatable)
            Diary.Era.Refusals++;
    }

    private void Race()
    {
        var driver = new CarefulDriver(moods.Range(Sharpest, Dullest));
        bool won = OfferManager.LevelType == LevelType.Race5Lanes ? robot.DrivePoliceRace(driver) : robot.DriveRace(driver);
        if (GameEngine.Instance.LevelIsTutorial)
            return;
        Diary.NotePlay($"{(OfferManager.LevelType == LevelType.Race5Lanes ? MapLocations.Bank : MapLocations.Bar)}");
        Diary.NoteRace(won, OfferManager.RaceOffer!);
    }

    private void Retire()
    {
        HasRetired = true;
        robot.Tap("DRIVE ON");
    }
}
