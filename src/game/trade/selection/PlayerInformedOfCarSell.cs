using Vantorra.Game.Save;

namespace Vantorra.Game.Trade.Selection;

/// <summary>A badge that tells of a new car among the player's own, once.</summary>
public sealed class PlayerInformedOfCarSell : Component
{
    public required Node NotifImage { get; init; }

    public void Refresh() => NotifImage.SetActive(!PlayerData.GetPlayerNotifiedYourCars());

    protected override void OnEnable()
    {
        Refresh();
        PlayerData.SetPlayerNotifiedYourCars(true);
    }
}
