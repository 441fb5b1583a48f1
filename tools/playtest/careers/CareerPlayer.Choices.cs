using Vantorra.Content;
using Vantorra.Game.Career.Locations;
using Vantorra.Game.Career.Ranks;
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

    /// <summary>A boss is worth a greater risk: he races only masters, and comes to the bar on every second visit at most.</summary>
    private const float BossDaring = 0.035f;

    private int refusals, lastChanceEra;

    /// <summary>Whether the game has said that the career is complete.</summary>
    public bool HasRetired { get; private set; }

    private static DatabaseCarFinder Cars => StaticDependency.Resolve<DatabaseCarFinder>();

    /// <summary>Earns the price of a car from the port, fetches it, and fights a duel at the pumps.</summary>
    public void TourTown()
    {
        PlayUntil(() => IsHome && PlayerData.GetCurrentCoins() >= PortCarsPrices.GetNextPortCarPrice(), LongestErrand);
        foreach (string place in new[] { "PORT", "PUMP DUEL" })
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
        bool hasWork = TuningProgress.ForceNewEra() ? !HasRetired && !IsBossDue : TuningProgress.ForceSellCar() || Cars.CanPayForTuning();
        bool isRideDue = PlayerData.GetTutorialProgress() is > TutorialStage.GotFirstRealEstate and < TutorialStage.TutorialFinished;
        // A tip may pop up over the menu at any moment; then the next look finds it, and its OK.
        if (robot.FindButton(hasWork && !isRideDue && !PlayerData.GetSelectedCar().CarTuningComplete ? "TUNE" : "RIDE") is { } choice)
            robot.Tap(choice);
    }

    /// <summary>
    /// Whether to look for the era's boss before moving on. He races only masters, and the car is at its fastest once nothing
    /// is left to tune, so that is the player's best chance, and the last one in the era.
    /// </summary>
    private bool IsBossDue =>
        PlayerData.GetCurrentRankTable().Level == RankTableLevel.MASTERS && lastChanceEra != PlayerData.GetCurrentEra()
            && Bosses.FindBossesForEra(PlayerData.GetCurrentEra()).Count > 0;

    private static BossFinder Bosses => StaticDependency.Resolve<BossFinder>();

    private void WeighOffer()
    {
        int speed = new CarStatsResolver(Cars, PlayerData.GetSelectedCar()).Speed;
        BarOfferPayload offer = Scene.Find<BarOfferSpawner>()!.CurrentOffer!;
        bool isBoss = offer is BossBarOfferPayload, isLastChance = isBoss && TuningProgress.ForceNewEra();
        bool looksBeatable = isLastChance || offer.EnemySpeed(Cars) <= speed * (1 + (isBoss ? BossDaring : Daring + refusals * DaringPerRefusal));
        robot.Tap(looksBeatable ? "BET" : "REFUSE");
        if (isLastChance)
            lastChanceEra = PlayerData.GetCurrentEra();
        if (isBoss)
            Diary.Era.BossOffers++;
        else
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
