using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Race.Cars;
using Vantorra.Game.Race.Hud.Money;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Save;
using Vantorra.Game.Trade.Offers;

namespace Vantorra.Game.Race.Flow;

// The race keeps its own running totals, and writes them to the save once, when it is decided.
public sealed partial class GameEngine
{
    private const float SecondsBeforeResults = 3, SecondsBeforeBetTransfer = 1, SecondsBeforeLeavingTutorial = 1.5f;

    private Routine? returnToMenuRoutine;

    /// <summary>Played on a win.</summary>
    public required ParticleSystem CoinsExplosion { get; init; }

    /// <summary>What the tutorial's finish darkens into while it waits to leave.</summary>
    public required FadeToBlackController BlackScreen { get; init; }

    public int RaceCoins { get; private set; }

    public int RacePremium { get; private set; }

    public int BeforeRaceCoins { get; private set; }

    public int BeforeRacePremium { get; private set; }

    /// <summary>The coins at stake.</summary>
    public int RaceBet { get; private set; }

    public void SetRaceCoins(int coins) => Bus.Publish(new RaceCoinsPayload(RaceCoins = coins));

    public void SetRacePremium(int premium) => Bus.Publish(new RacePremiumPayload(RacePremium = premium));

    public void IncreaseBet(int coins) => Bus.Publish(new LevelBetAmountPayload(RaceBet += coins, LevelFame));

    private static List<int> With(List<int> beaten, Car car) => beaten.Contains(car.DatabaseIndex) ? beaten : [.. beaten, car.DatabaseIndex];

    private void PlaceBet()
    {
        IncreaseBet(LevelIsTutorial ? 0 : OfferManager.RaceOffer switch
        {
            PoliceRacePayload job => job.RaceBet,
            BarOfferPayload offer => offer.Bet,
            _ => 0,
        });
        SetRaceCoins(PlayerData.GetCurrentCoins());
        SetRacePremium(PlayerData.GetCurrentPremium());
    }

    private IEnumerable<Wait> ReturnToMenu()
    {
        PlayerWon = Winner is { IsPlayer: true };
        if (PlayerWon)
            RecordWin();
        else
            RecordLoss();
        Bus.Publish(new GameFinishedPayload(PlayerWon));

        if (LevelIsTutorial)
        {
            PlayerData.SetCoins(RaceCoins);
            // The win is first seen in full light, and darkens over the whole wait, until the main scene loads.
            BlackScreen.FadeToBlack(SecondsBeforeLeavingTutorial + ReturnToMainChooseView.FadeSeconds);
            yield return Wait.RealSeconds(SecondsBeforeLeavingTutorial);
            Scene.Find<ReturnToMainChooseView>(includeInactive: true)!.GoToEstateMap(true);
            yield break;
        }

        int coinsAfterBet = PlayerWon ? RaceCoins + RaceBet : Math.Max(0, RaceCoins - RaceBet);
        SaveMoney(coinsAfterBet);
        // A player with less than the bet loses what they have, and the results show that rather than the whole bet.
        if (!PlayerWon && RaceBet > RaceCoins)
            IncreaseBet(RaceCoins - RaceBet);
        yield return PauseController.RealSeconds(SecondsBeforeResults);
        if (!PlayerWon)
            SetRaceCoins(coinsAfterBet);
        Bus.Publish(new ShowGameResultsPayload(PlayerWon));

        // From here on the player can leave, so nothing that is saved may wait any longer.
        if (PlayerData.GetTutorialProgress() == TutorialStage.SharlotteIntroducedBar)
        {
            PlayerData.SetTutorialProgress(TutorialStage.FinishedFirstRace);
            PlayerData.SetTutorialProgress(TutorialStage.TutorialFinished);
        }

        yield return PauseController.RealSeconds(SecondsBeforeBetTransfer);
        if (PlayerWon)
            Scene.FindAll<LevelBetDisplay>().ForEach(display => display.BeginBetTransfer());
    }

    private void SaveMoney(int coins)
    {
        string verdict = PlayerWon ? "Giving Player Bet Money" : "Taking Bet Money From Player";
        Log.Info($"{verdict}, current coins {PlayerData.GetCurrentCoins()}, bet {RaceBet}, race coins {RaceCoins}");
        PlayerData.SetCoins(coins);
        Log.Info("Adjusting Player Canisters to Match Race Canisters");
        PlayerData.SetPremium(RacePremium);
    }

    private void RecordWin()
    {
        if (LevelIsTutorial)
        {
            PlayerData.SetTutorialProgress(TutorialStage.FinishedTutorialLevel);
        }
        else
        {
            PlayerData.SetLevelsWon(PlayerData.GetLevelsWon(LevelType) + 1, LevelType);
            PlayerData.AnalyticsData.WinLevel(LevelType);
            if (LevelType == LevelType.Race5Lanes)
                AddSlowestEnemyToWonAgainst();
            else
                AddEnemyCarToWonAgainst();
            PlayerData.AddTrophyPoints(1, LevelType);
        }

        CoinsExplosion.Play();
    }

    // A police race's losses are counted where they happen.
    private void RecordLoss()
    {
        if (LevelIsTutorial || LevelType != LevelType.Race2Lanes || PlayerCar.CurrentState is not (CarState.ROAD or CarState.DESTROYED))
            return;
        var reason = PlayerCar.IsWrecked ? LevelLostReason.Level2Race.CrashedJump : LevelLostReason.Level2Race.FinishedLast;
        PlayerData.AnalyticsData.LoseLevel(LevelType, new LevelLostReason(reason));
    }

    private void AddEnemyCarToWonAgainst() => PlayerData.Set1v1WonAgainst(With(PlayerData.Get1v1WonAgainst(), Enviro.ActiveCars[1]));

    private void AddSlowestEnemyToWonAgainst()
    {
        Car slowest = Enviro.ActiveCars.Concat(Enviro.DestroyedCars).Where(car => !car.IsPlayer).MinBy(car => car.MaxSpeed)!;
        PlayerData.Set5WonAgainst(With(PlayerData.Get5WonAgainst(), slowest));
    }
}
