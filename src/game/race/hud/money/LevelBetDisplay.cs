using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Race.Flow;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Save;

namespace Vantorra.Game.Race.Hud.Money;

/// <summary>Counts up to the bet, and after a win can fly it over to the coin display in portions.</summary>
public sealed class LevelBetDisplay : Component
{
    private const string WonTemplate = "+COINS <sprite=0>";
    private const int Portions = 5;
    private const float SecondsBeforeTransfer = 1.5f, FlightSeconds = 0.3f, ScaleSeconds = 0.1f, SwollenScale = 1.5f;

    private int betTarget, currentBet;
    private bool playedCoinSFX;

    public required Label Display { get; init; }

    public bool DisplayAsNegativeValue { get; init; }

    public float ScaleValue { get; init; } = 1.25f;

    /// <summary>Radians a second.</summary>
    public float ScaleFrequency { get; init; } = 12;

    public float BetAddDuration { get; init; } = 1;

    /// <summary>The coin that flies. Only a display that has one plays the transfer.</summary>
    public Node? TransferObject { get; init; }

    public SoundPlay? CoinsSFX { get; init; }

    /// <summary>By default, the scene's first.</summary>
    public PlayerRaceCoinsDisplay? BetTransferTarget { get; init; }

    public void BeginBetTransfer()
    {
        if (TransferObject is not null && (BetTransferTarget ?? Scene.Find<PlayerRaceCoinsDisplay>()) is { } target)
            StartRoutine(BetTransfer(TransferObject, target));
    }

    protected override void OnCreate()
    {
        TransferObject?.SetActive(false);
        Subscribe<LevelBetAmountPayload>(UpdateDisplay);
    }

    // The first bet arrives just before the results' views are hidden, which cuts its count short.
    protected override void OnDisable() => Settle();

    private void UpdateDisplay(LevelBetAmountPayload payload)
    {
        StopAllRoutines();
        TransferObject?.SetActive(false);
        int start = currentBet;
        betTarget = payload.Bet;
        if (IsRunning)
            StartRoutine(BetPulse.Run(Display.Node, ScaleValue, ScaleFrequency, BetAddDuration, Count));
        else
            Settle();

        void Count(float share) => SetDisplayText(currentBet = (int)MathF.Floor(Scalar.Lerp(start, betTarget, share)));
    }

    private void Settle()
    {
        Display.Node.SetScale(1);
        SetDisplayText(currentBet = betTarget);
    }

    private void SetDisplayText(int amount) =>
        Display.Text = WonTemplate.Replace("COINS", amount.ToString()).Replace('+', DisplayAsNegativeValue ? '-' : '+');

    // The bet is saved before it flies, so the flight brings the coin display up to the saved coins and no further: a reward
    // that has already shown its total, with the bet in it, leaves nothing to fly.
    private static int Owed(PlayerRaceCoinsDisplay target) => Math.Max(0, PlayerData.GetCurrentCoins() - target.Amount);

    private IEnumerable<Wait> BetTransfer(Node coin, PlayerRaceCoinsDisplay target)
    {
        yield return Wait.Seconds(SecondsBeforeTransfer);
        if (Owed(target) == 0)
            yield break;
        coin.SetActive(true);
        for (int left = Portions; left > 0; left--)
        {
            int portion = left > 1 ? currentBet / 2 : currentBet;
            currentBet -= portion;
            Tween.KillAllOf(coin);
            coin.SetScale(0);
            coin.Position = Display.Node.Position;
            coin.MoveTo(target.Node.Position, FlightSeconds).SetEase(Ease.OutCubic);
            coin.ScaleTo(1, ScaleSeconds);
            Display.Node.ScaleTo(SwollenScale, ScaleSeconds);
            yield return PauseController.RealSeconds(FlightSeconds / 2);
            coin.ScaleTo(0, ScaleSeconds);
            Display.Node.ScaleTo(1, ScaleSeconds);
            yield return PauseController.RealSeconds(FlightSeconds / 2);
            target.AddToDisplay(Math.Min(portion, Owed(target)));
            if (!playedCoinSFX)
                CoinsSFX?.Play();
            playedCoinSFX = true;
        }

        coin.SetActive(false);
    }
}
