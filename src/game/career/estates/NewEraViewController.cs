/*
 * Works out the era after the player's current one together with its reward, and fills the view
 * with both whenever the view starts to show. Claiming does not reuse the step on display: it
 * works it out again from the save and hands it to the map opener, which enters the era and opens
 * the map.
 */
using Vantorra.Game.Frame.Displays;
using Vantorra.Game.Save;
using Vantorra.Game.Services.Reports;

namespace Vantorra.Game.Career.Estates;

/// <summary>Offers the next era. After the last one there is nothing to claim, and the view says that the career is complete.</summary>
public sealed class NewEraViewController : Component
{
    private const int BaseCoinsReward = 100, BasePremiumReward = 10;

    public required View NewEraView { get; init; }

    public required Node Offer { get; init; }

    public required Node CareerComplete { get; init; }

    public required IValueDisplay<int> NextEraDisplay { get; init; }

    public required IValueDisplay<int> CoinDisplay { get; init; }

    public required IValueDisplay<int> PremiumDisplay { get; init; }

    [Inject] private EstateMapOpener EstateMapOpener { get; set; } = null!;

    [Inject] private Analytics Analytics { get; set; } = null!;

    public void UpdateReward()
    {
        EraStep? next = NextEra();
        Offer.SetActive(next is not null);
        CareerComplete.SetActive(next is null);
        if (next is not { } step)
            return;
        Analytics.LogNewEraAsk();
        NextEraDisplay.Display(step.Era);
        CoinDisplay.Display(step.Coins);
        PremiumDisplay.Display(step.Premium);
    }

    public void Refuse()
    {
        Analytics.LogNewEraNotNow();
        NewEraView.Hide();
    }

    public void Claim()
    {
        // With no era left, this returns before anything is logged or hidden.
        if (NextEra() is not { } step)
            return;
        Analytics.LogNewEraClaim(Analytics.EraIntToEraNumber(step.Era));
        EstateMapOpener.GetNextEstateNewEra(step.Era, step.Coins, step.Premium);
        NewEraView.Hide();
    }

    protected override void OnCreate() => NewEraView.ShowStarted += UpdateReward;

    private static EraStep? NextEra()
    {
        // Counts the eras up to the current one, which is also the index of the next as long as
        // the list ascends. If the list began 1950, 1970, 1990 and the player were in 1970,
        // reached would be 2, and the step would be 1990 with 200 coins and 20 premium.
        int reached = PlayerData.Eras.Count(era => era <= PlayerData.GetCurrentEra());
        return reached < PlayerData.Eras.Count ? new EraStep(PlayerData.Eras[reached], BaseCoinsReward * reached, BasePremiumReward * reached) : null;
    }
}
