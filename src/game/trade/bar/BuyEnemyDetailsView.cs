using Vantorra.Game.Save;

namespace Vantorra.Game.Trade.Bar;

/// <summary>Asks before premium is spent on an opponent's details, where the player tapped something that shows no price.</summary>
public sealed class BuyEnemyDetailsView : Component
{
    public required View View { get; init; }

    public required Button YesButton { get; init; }

    public required BarOfferSpawner Spawner { get; init; }

    public void Ask()
    {
        if (Spawner.DetailsCostPremium)
            View.Show();
        else
            Spawner.ShowEnemyDetails();
    }

    protected override void OnCreate() => YesButton.OnClick = () =>
    {
        View.Hide();
        Spawner.ShowEnemyDetails();
    };

    // The money bar stays within reach, so premium can be bought while the question is up.
    protected override void OnUpdate() => YesButton.Interactable = PlayerData.GetCurrentPremium() > 0;
}
