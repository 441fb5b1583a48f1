/*
 * Keeps the bar to one opponent's car at a time. SpawnNewOfferDelayed starts the BringOffer
 * routine, which picks an offer, drives its car in and publishes the offer after the drive.
 * RefuseCar sends the car out, then clears up through DestroyOfferCar and asks for the next;
 * StartBet stores the offer in OfferManager and loads the race instead. The fields barCar,
 * spawnRoutine and barCarReturned decide together what is allowed, and DestroyOfferCar resets all
 * three.
 */
using Vantorra.Game.Frame.Cars;
using Vantorra.Game.Frame.Menus;
using Vantorra.Game.Frame.Wiring;
using Vantorra.Game.Race.Flow;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;
using Vantorra.Game.Trade.Offers;

namespace Vantorra.Game.Trade.Bar;

/// <summary>Runs the bar: brings the opponents in one at a time, sends the refused away, and hands a bet that is taken to the race.</summary>
public sealed partial class BarOfferSpawner : Component
{
    private const float BarCarMoveTime = 2;

    private Routine? spawnRoutine;
    private BarOfferCarController? barCar;
    /// <summary>
    /// False only from a refusal until DestroyOfferCar runs, so it is also true before the first
    /// car.
    /// </summary>
    private bool barCarReturned = true;

    public required Node BarCarParent { get; init; }

    public required Node BarCarSpawnPoint { get; init; }

    public required Node BarCarOfferPoint { get; init; }

    public required Node BarCarDespawnPoint { get; init; }

    /// <summary>Open while no offer is on display.</summary>
    public required View BarEmpty { get; init; }

    public required SharlotteBar Sharlotte { get; init; }

    public required SoundKey ArrivalSound { get; init; }

    public required SoundKey DepartureSound { get; init; }

    /// <summary>The offer that arrived last; none before the first.</summary>
    public BarOfferPayload? CurrentOffer { get; private set; }

    [Inject] private DatabaseCarFinder CarFinder { get; set; } = null!;

    [Inject] private TemplateFactory Factory { get; set; } = null!;

    [Inject] private LevelSelector LevelSelector { get; set; } = null!;

    private bool IsOfferOpen => barCar.Exists() && barCarReturned && !LevelSelector.LoadingLevel;

    public void SpawnNewOfferDelayed()
    {
        // Below this stage Sharlotte speaks first; her Finish raises the stage and calls back
        // here, and only then can a car come.
        if (PlayerData.GetTutorialProgress() < TutorialStage.SharlotteIntroducedBar)
            Sharlotte.IntroduceBar();
        else if (spawnRoutine is not { IsRunning: true } && barCarReturned && !Sharlotte.SharlotteVivisble && BarEmpty.IsOpen)
            spawnRoutine = StartRoutine(BringOffer());
    }

    public void RefuseCar()
    {
        if (!IsOfferOpen)
            return;
        barCarReturned = false;
        HideTip();
        Sound.Play(DepartureSound);
        barCar!.MoveToDespawn().OnComplete(() =>
        {
            // The clean-up must come first, since a new spawn is turned down while barCarReturned
            // is false or the old routine still runs.
            DestroyOfferCar();
            SpawnNewOfferDelayed();
        });
        GameEvents.Send(BarEvents.Empty);
    }

    public void StartSmallBet() => StartBet(small: true);

    public void StartBigBet() => StartBet(small: false);

    public void DestroyOfferCar()
    {
        barCar?.Node.Destroy();
        // When the bar closes during a drive-in, the routine would otherwise go on to publish an
        // offer whose car is gone.
        spawnRoutine?.Stop();
        (barCar, spawnRoutine, barCarReturned) = (null, null, true);
        HideTip();
    }

    protected override void OnStart() => HideTip();

    private IEnumerable<Wait> BringOffer()
    {
        // CurrentOffer is set before the car exists, so StartBet can rely on it once IsOfferOpen
        // holds.
        BarOfferPayload offer = CurrentOffer = NextOffer();
        RacerData enemy = offer.EnemyRacerData;
        Log.Info($"Offer Details: Driver ({enemy.PersonName}) Car ({enemy.CarEntryName}) Engine Top {offer.EngineTopLevel}");
        DriveIn(enemy, offer.EngineTopLevel);
        BoughtEnemyDetails = false;
        // The car gets the same 2 seconds as its MoveTime, so the offer is announced as the drive
        // ends.
        yield return Wait.Seconds(BarCarMoveTime);
        OfferDetails();
        Bus.Publish(offer);
        GameEvents.Send(BarEvents.Offer);
    }

    private void DriveIn(RacerData enemy, int engineTop)
    {
        Node car = Factory.Create(BarCarParent, CarFinder.GetBarTemplateFromName(enemy.CarEntryName));
        barCar = car.Require<BarOfferCarController>();
        (barCar.MoveTime, barCar.SpawnPoint, barCar.OfferPoint, barCar.DespawnPoint) =
            (BarCarMoveTime, BarCarSpawnPoint, BarCarOfferPoint, BarCarDespawnPoint);
        barCar.TeleportToSpawn();
        barCar.MoveToOffer();
        car.Get<MaterialColorChanger>()?.SetColor(enemy.CarColor);
        car.Require<CarEngineTops>().DisplayEngineTopLevel(engineTop);
        Sound.Play(ArrivalSound);
    }

    private void StartBet(bool small)
    {
        if (!IsOfferOpen)
            return;
        // Bet depends on this flag, so it is set before the coins are compared: with bets of 10
        // and 50, true makes Bet 10.
        CurrentOffer!.UseSmallBet = small;
        // The bet stands all the same: it is the way back for a player who has nothing.
        if (PlayerData.GetCurrentCoins() < CurrentOffer.Bet)
            Log.Info("Player doesn't have enough coins");
        HideTip();
        GameEvents.Send(BarEvents.LoadingRace);
        // The race is handed over through OfferManager, so type and offer must both be stored
        // before the level loads.
        OfferManager.LevelType = LevelType.Race2Lanes;
        OfferManager.RaceOffer = CurrentOffer;
        MoneyDisplayController.DesiredVisibility = false;
        PlayerData.SetBarVisits(PlayerData.GetBarVisits() + 1);
        LevelSelector.LoadNextLevel();
    }
}
