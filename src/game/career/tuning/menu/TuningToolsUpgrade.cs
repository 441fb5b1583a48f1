/*
 * Sells tool levels for coins or for premium currency. Both ways go through Upgrade, which checks
 * the price, stores the new level and the money left, and redraws the panel. NextPrice is the one
 * place that turns the saved level into a price, and null from it means that there is nothing left
 * to sell.
 */
using Vantorra.Game.Save;

namespace Vantorra.Game.Career.Tuning.Menu;

/// <summary>The panel that shows the level of the player's tools, and sells the next.</summary>
public sealed class TuningToolsUpgrade : Component
{
    /// <summary>The next level's offer appears under the finger, so a double tap must not buy it too.</summary>
    private const float SecondsBetweenUpgrades = 0.6f;

    /// <summary>
    /// Shared by both currencies, so a purchase with coins also holds back one with premium.
    /// </summary>
    private float nextUpgradeTime;

    /// <summary>By the current level.</summary>
    public static IReadOnlyList<int> Prices { get; } = [0, 1000, 5000, 10000];

    /// <summary>
    /// Indexed like Prices: from level 0 the step is free, from level 3 it costs 50, and at level 4
    /// the list has run out.
    /// </summary>
    public static IReadOnlyList<int> PremiumPrices { get; } = [0, 5, 25, 50];

    public List<Node> ActiveButtons { get; } = [];

    public List<Node> InActiveButtons { get; } = [];

    public required Button UpgradeToolsButton { get; init; }

    public required Button PremiumUpgradeButton { get; init; }

    public required Label ToolsLevelText { get; init; }

    /// <summary>Told the level that was bought.</summary>
    public Action<int>? OnUpgraded { get; set; }

    public void RefreshTuningButtons()
    {
        int level = PlayerData.GetTuningTools();
        Log.Info($"Tuning Tools Level: {level}");
        // At level 2, icons 0 and 1 show as active, and those from 2 on as inactive.
        foreach (var (i, icon) in ActiveButtons.Index())
            icon.SetActive(i < level);
        foreach (var (i, icon) in InActiveButtons.Index())
            icon.SetActive(i >= level);
        ToolsLevelText.Text = $"TOOLS LEVEL: {level}";
        Offer(UpgradeToolsButton, Prices, "<sprite=0>");
        Offer(PremiumUpgradeButton, PremiumPrices, "<sprite=2>");
    }

    public void UpgradeToolsForCoins() => Upgrade(Prices, PlayerData.GetCurrentCoins(), PlayerData.SetCoins, "Upgraded Tuning To");

    public void UpgradeToolsForPremiumCurrency() =>
        Upgrade(PremiumPrices, PlayerData.GetCurrentPremium(), PlayerData.SetPremium, "Premium Upgraded Tuning To");

    protected override void OnEnable() => RefreshTuningButtons();

    // The store opens over this panel, so the money can change while it shows.
    protected override void OnUpdate()
    {
        // At the top level the price is null, and a comparison with null is false, so the button
        // goes dead.
        UpgradeToolsButton.Interactable = NextPrice(Prices) <= PlayerData.GetCurrentCoins();
        PremiumUpgradeButton.Interactable = NextPrice(PremiumPrices) <= PlayerData.GetCurrentPremium();
    }

    private static int? NextPrice(IReadOnlyList<int> prices) => PlayerData.GetTuningTools() is >= 0 and var level && level < prices.Count ? prices[level] : null;

    private static void Offer(Button button, IReadOnlyList<int> prices, string currency)
    {
        int? price = NextPrice(prices);
        button.Node.SetActive(price is not null);
        // The button may just have been switched off, so inactive children are searched too.
        button.Node.GetInChildren<Label>(includeInactive: true)!.Text = $"{price}{currency}";
    }

    private void Upgrade(IReadOnlyList<int> prices, int money, Action<int> storeMoney, string report)
    {
        // Checked again here, whatever state the button shows. Real time is used, so the wait does
        // not depend on the game's clock.
        if (NextPrice(prices) is not { } price || money < price || Time.Real < nextUpgradeTime)
            return;
        nextUpgradeTime = Time.Real + SecondsBetweenUpgrades;
        int level = PlayerData.GetTuningTools() + 1;
        PlayerData.SetTuningTools(level);
        storeMoney(money - price);
        Log.Info($"{report} {level}");
        RefreshTuningButtons();
        // Told last, when level and money are stored and the panel is redrawn.
        OnUpgraded?.Invoke(level);
    }
}
