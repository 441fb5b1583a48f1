using Vantorra.Game.Career.Trophies;
using System.Globalization;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Save;

namespace Vantorra.Game.Minigames.PumpDuel;

/// <summary>
/// Fills the results of the pump duel: both amounts beside the target, the winner's in gold, and what was won or lost.
/// A win scores a cup point; the cups' own display shows the progress and celebrates a cup, since the duel tells it of the game.
/// </summary>
public sealed class RefuelResultsDisplay : Component
{
    public const string LostLine = "-COINS<sprite=0>", AmountTemplate = "<font=\"Air Americana SDF\">$</font>AMOUNT";

    private TrophyType beforeTrophy;
    private bool won;

    public required Sprite WinnerAmountBackground { get; init; }

    public required Sprite LoserAmountBackground { get; init; }

    public required Label EnemyNameText { get; init; }

    public required Label RewardsText { get; init; }

    public required Label EnemyAmountText { get; init; }

    public required Label PlayerAmountText { get; init; }

    public required Label TargetText { get; init; }

    public required Image PlayerAmountBackground { get; init; }

    public required Image EnemyAmountBackground { get; init; }

    public required Color RewardsFameColor { get; init; }

    public required View ResultsView { get; init; }

    public int Fame { get; private set; }

    public int Coins { get; private set; }

    /// <summary>Whether the last game gained a cup.</summary>
    public bool WonCup { get; private set; }

    private string WonLine => $"+COINS<sprite=0><space=0.6e><color=#{RewardsFameColor.ToHex()}>+FAMOUNT Fame";

    /// <summary>Shows the results, once the pumps have stopped.</summary>
    public void Present()
    {
        ResultsView.Show();
        Bus.Publish(new ShowGameResultsPayload(won));
    }

    protected override void OnCreate() => Subscribe<RefuelFinishPayload>(Show);

    protected override void OnStart() => Bus.Publish(new StartedLevelTypePayload(LevelType.Refuel));

    private static string Amount(int hundredths) => AmountTemplate.Replace("AMOUNT", RefuelController.AmountText(hundredths));

    private void Show(RefuelFinishPayload finish)
    {
        beforeTrophy = PlayerData.GetEraRaceTrophy(LevelType.Refuel);
        EnemyNameText.Text = finish.EnemyName.ToUpperInvariant() + "'S AMOUNT:";
        won = finish.PlayerWon;
        // The loss is saved after this news: a player short of the stake loses what they have, and the panel says that.
        Coins = won ? finish.Stake : Math.Min(finish.Stake, PlayerData.GetCurrentCoins());
        string line;
        if (won)
        {
            PlayerData.AddTrophyPoints(1, LevelType.Refuel);
            (PlayerAmountBackground.Sprite, EnemyAmountBackground.Sprite) = (WinnerAmountBackground, LoserAmountBackground);
            Fame = finish.Fame;
            line = WonLine.Replace("FAMOUNT", Fame.ToString(CultureInfo.InvariantCulture));
        }
        else
        {
            (PlayerAmountBackground.Sprite, EnemyAmountBackground.Sprite) = (LoserAmountBackground, WinnerAmountBackground);
            (Fame, line) = (0, LostLine);
        }

        TrophyType after = PlayerData.GetEraRaceTrophy(LevelType.Refuel);
        WonCup = after != beforeTrophy;
        Log.Info($"{beforeTrophy} -> {after} Trophy Progress: {PlayerData.GetTrophyProgress(TrophyType.Gold, LevelType.Refuel)}");
        Bus.Publish(new GameFinishedPayload(won));

        RewardsText.Text = line.Replace("COINS", Coins.ToString(CultureInfo.InvariantCulture));
        (PlayerAmountText.Text, EnemyAmountText.Text) = (Amount(finish.PlayerDollars), Amount(finish.EnemyDollars));
        TargetText.Text = Amount(finish.Target * 100);
    }
}
