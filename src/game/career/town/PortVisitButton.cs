using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Frame.Wiring;
using Vantorra.Game.Minigames.Port;
using Vantorra.Game.Save;

namespace Vantorra.Game.Career.Town;

/// <summary>Sells a go on the port's crane. A visit that has been paid for stays paid until it has given its car.</summary>
public sealed class PortVisitButton : Component
{
    private int price;
    private bool carsAreLeft;

    public required Button Button { get; init; }

    public required Label PriceText { get; init; }

    public required CloseMap Town { get; init; }

    public required SoundKey PaySound { get; init; }

    [Inject(PortObjects.PortCarsAvailability)] private PortCarsAvailability Availability { get; set; } = null!;

    [Inject(MenuObjects.SceneChanger)] private MenuSceneChanger SceneChanger { get; set; } = null!;

    private bool CanVisit => carsAreLeft && PlayerData.GetCurrentCoins() >= price;

    public void Visit()
    {
        if (!CanVisit || Town.IsBusy)
            return;
        if (price > 0)
        {
            Preferences.Current.Atomically(() =>
            {
                PlayerData.SetCoins(PlayerData.GetCurrentCoins() - price);
                PlayerData.SetPayedForPort(true);
            });
            Sound.Play(PaySound);
            Refresh();
        }
        SceneChanger.OpenPort();
    }

    protected override void OnEnable() => Refresh();

    // The store opens over the town, so the coins can change while the button shows.
    protected override void OnUpdate() => Button.Interactable = CanVisit;

    private void Refresh()
    {
        bool paid = PlayerData.GetPayedForPort();
        carsAreLeft = Availability.AvailablePortCars().Count > 0;
        price = paid ? 0 : PortCarsPrices.GetNextPortCarPrice();
        PriceText.Text = !carsAreLeft ? "NO CARS LEFT" : paid ? "PAID" : $"{price}<sprite=0>";
    }
}
