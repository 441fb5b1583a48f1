/*
 * Show makes the bag visible and sets whether it is armed; OnUpdate then measures the distance to
 * the car each frame, and Collect disarms, pays the coins and raises the bank job's popup.
 * Refusing that popup sends the wheel Home through the spin controller.
 */
using Vantorra.Game.Career.Locations;
using Vantorra.Game.Save;

namespace Vantorra.Game.Trade.Wheel;

/// <summary>The bag at the bank's door. A spin to the bank arms it, and it then pays once, when the car reaches it.</summary>
public sealed class MapMoneyBag : Component
{
    private const string IncomeTemplate = "INCOME<BR>+VALUE<SPRITE=0>";
    private const float GrowSeconds = 1;

    private Tween? growing;

    public required MapSpinCar Car { get; init; }

    public required MapSpinBankRaidPopup BankRaid { get; init; }

    public required Template CollectParticlesTemplate { get; init; }

    public required MeshRenderer MoneyBagRenderer { get; init; }

    public MapSpinController SpinController { get; set; } = null!;

    public required View MoneyBagIncomeView { get; init; }

    public required Label MoneyBagIncomeText { get; init; }

    public required float CollectRadius { get; init; }

    public required int CoinsReward { get; init; }

    public Action? Collected { get; init; }

    public bool Shown { get; private set; }

    public bool WaitingToBeCollected { get; private set; }

    public void Show(bool toCollect)
    {
        // Set ahead of the early return, so a bag that is already visible can still be armed or
        // disarmed.
        WaitingToBeCollected = toCollect;
        if (Shown)
            return;
        Node.SetScale(0);
        MoneyBagRenderer.Enabled = Shown = true;
        growing = Node.ScaleTo(1, GrowSeconds);
    }

    protected override void OnStart() => Show(toCollect: false);

    protected override void OnUpdate()
    {
        // The radius is inclusive, and an unarmed bag ignores the car however near it is.
        if (WaitingToBeCollected && Vector3.Distance(Node.Position, Car.Node.Position) <= CollectRadius)
            Collect();
    }

    private void Collect()
    {
        // The car may arrive within the second the bag takes to grow, so the tween is stopped
        // first.
        growing?.Kill();
        // Clearing the armed flag here keeps the next update from paying again.
        MoneyBagRenderer.Enabled = Shown = WaitingToBeCollected = false;
        Collected?.Invoke();
        CollectParticlesTemplate.Spawn(Node.Position, Quaternion.Identity);
        PlayerData.SetCoins(PlayerData.GetCurrentCoins() + CoinsReward);
        // A reward of 500 reads "INCOME<BR>+500<SPRITE=0>".
        MoneyBagIncomeText.Text = IncomeTemplate.Replace("VALUE", $"{CoinsReward}", StringComparison.Ordinal);
        MoneyBagIncomeView.Show();
        // The trip Home leaves the cycle's index alone; the spin that follows it advances the
        // cycle.
        BankRaid.ShowPopup(() => SpinController.Spin(MapLocations.Home, increaseSpinIndex: false));
    }
}
