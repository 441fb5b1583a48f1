/*
 * Redraws the opponent's card whenever a BarOfferPayload arrives. UpdateDisplay tells a boss by
 * the payload's type and takes one of two paths: ShowBet, or ShowTaunt, which also sets a timer
 * that refuses the offer through BarOfferSpawner. Both lay out the speech bubble through Say. Last
 * come the opponent's points, which are worked out from the player's league and tuning score and
 * handed to BotProgress.
 */
using Vantorra.Game.Career.Ranks;
using Vantorra.Game.Frame.Displays;
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;
using Vantorra.Game.Trade.Offers;

namespace Vantorra.Game.Trade.Bar;

/// <summary>The opponent's card and the bet buttons. Below the masters' league a boss takes no bet: he taunts, and leaves.</summary>
public sealed class BarOfferDisplay : Component
{
    private const string DefaultTaunt = "Do you want to bet?";

    /// <summary>The share of the speech bubble's height that a bet takes, under the words.</summary>
    private const float BetShare = 0.52f;

    private Tween? departure;

    public required BarOfferSpawner BarOfferSpawner { get; init; }

    /// <summary>Seconds for which a boss taunts.</summary>
    public required float BossAutoRefuseDelay { get; init; }

    public required Label PlayerName { get; init; }

    public required Image Avatar { get; init; }

    public required Image AvatarBackground { get; init; }

    public required Node BossMark { get; init; }

    public required Label OfferText { get; init; }

    public required Node SmallBetButton { get; init; }

    public required Node BigBetButton { get; init; }

    public required IValueDisplay<int> BotProgress { get; init; }

    public required Node[] DisableOnBossTaunt { get; init; }

    public required Label EnemyTaunt { get; init; }

    /// <summary>
    /// Stops the refusal that ShowTaunt has timed. Before the first taunt there is no tween, and
    /// nothing happens.
    /// </summary>
    public void CancelDeparture() => departure?.Kill();

    protected override void OnCreate() => Subscribe<BarOfferPayload>(UpdateDisplay);

    /// <summary>
    /// Adds the player's tuning score to the points in the opponent's row, so 500 and 40 give 540.
    /// A name without a row gets a random figure from the league's own range instead, so that the
    /// card still has points to show.
    /// </summary>
    private static int LeaguePoints(RankTableData league, string name, int score)
    {
        if (league.Enemies.Find(row => row.Name == name) is { } found)
        {
            Log.Info($"Enemy Points total, base {found.RankPoints} offset {score}");
            return found.RankPoints + score;
        }
        Log.Warning($"exception when looking for enemy in table, {name} has no row");
        return Rng.Range(league.Enemies.Min(row => row.RankPoints), league.Enemies.Max(row => row.RankPoints) + 1);
    }

    private void UpdateDisplay(BarOfferPayload offer)
    {
        RankTableData league = PlayerData.GetCurrentRankTable();
        BossData? boss = (offer as BossBarOfferPayload)?.BossData;
        PlayerName.Text = offer.EnemyRacerData.PersonName;
        (Avatar.Sprite, AvatarBackground.Color) = (offer.EnemyRacerData.BigAvatar, offer.EnemyRacerData.AvatarColor);
        BossMark.SetActive(boss is not null);
        if (boss is null || league.Level == RankTableLevel.MASTERS)
            ShowBet(offer);
        else
            ShowTaunt(league.Level == RankTableLevel.ROOKIES ? boss.BarRookieTaunts : boss.BarClimberTaunts);

        int score = PlayerData.GetTotalPlayerTuningScore();
        // Here 0 means that the points are still to be found: an ordinary opponent starts there,
        // and a boss whose sum is 0 goes to the league table too. That lookup uses
        // PlayerName.Text, which holds the opponent's name, so the label has to be set first.
        int points = boss is null ? 0 : RankTableData.BossLevel(boss.EnumKey, PlayerData.GetCurrentEra(), score) + score;
        if (points == 0)
            points = LeaguePoints(league, PlayerName.Text, score);
        Log.Info($"{points}");
        BotProgress.Display(points);
    }

    private void ShowBet(BarOfferPayload offer)
    {
        Say(DefaultTaunt, withBet: true);
        // The buttons are set after Say, which switches on every node in DisableOnBossTaunt. If a
        // bet button is among them, the choice made here has to come last.
        SmallBetButton.SetActive(offer.UseSmallBet);
        BigBetButton.SetActive(!offer.UseSmallBet);
        OfferText.Text = $"{offer.Bet} <sprite=0>";
    }

    private void ShowTaunt(IReadOnlyList<string> taunts)
    {
        Say(taunts.RandomObject(), withBet: false);
        departure = Tween.After(this, BossAutoRefuseDelay, BarOfferSpawner.RefuseCar);
    }

    private void Say(string words, bool withBet)
    {
        EnemyTaunt.Text = words;
        EnemyTaunt.Box.AnchorMin = new Vector2(0, withBet ? BetShare : 0);
        foreach (Node part in DisableOnBossTaunt)
            part.SetActive(withBet);
    }
}
