/*
 * Turns two saved "already told" flags into badges, each lit while its flag is false. Each setter
 * saves its flag and refreshes, so the combined badges go dark only when both flags are true. A
 * flag changed elsewhere shows here only after the next Refresh.
 */
using Vantorra.Game.Save;

namespace Vantorra.Game.Trade.Selection;

/// <summary>The badges that tell of news in the shop, among the player's own cars, or in either.</summary>
public sealed class SetPlayerCarsNotif : Component
{
    public List<Node> YourCarsNotif { get; } = [];

    public List<Node> BuyCarsNotif { get; } = [];

    public List<Node> AnyCarsNotif { get; } = [];

    public void Refresh()
    {
        bool yours = !PlayerData.GetPlayerNotifiedYourCars(), toBuy = !PlayerData.GetPlayerNotifiedBuyCars();
        YourCarsNotif.ForEach(badge => badge.SetActive(yours));
        BuyCarsNotif.ForEach(badge => badge.SetActive(toBuy));
        AnyCarsNotif.ForEach(badge => badge.SetActive(yours || toBuy));
    }

    public void SetYourCarsNotifTrue()
    {
        PlayerData.SetPlayerNotifiedYourCars(true);
        Refresh();
    }

    public void SetBuyCarsNotifTrue()
    {
        PlayerData.SetPlayerNotifiedBuyCars(true);
        Refresh();
    }

    protected override void OnStart() => Refresh();
}
