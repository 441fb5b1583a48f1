using Vantorra.Game.Trade.Offers;

namespace Vantorra.Game.Trade.Bank;

/// <summary>Shows the four accomplices of a bank job: slot i shows the racer after the player at i.</summary>
public sealed class RobberyOfferDisplay : Component
{
    public required View RobberyView { get; init; }

    public required IReadOnlyList<Image> Images { get; init; }

    public required IReadOnlyList<Label> Names { get; init; }

    /// <summary>Called after the slots are filled, for what else the view shows.</summary>
    public Action<PoliceRacePayload>? Filled { get; init; }

    public void Display(PoliceRacePayload offer)
    {
        for (int i = 0; i < Images.Count; i++)
        {
            bool filled = i + 1 < offer.Racers.Count;
            Images[i].Sprite = filled ? offer.Racers[i + 1].SmallAvatar : null;
            Names[i].Text = filled ? offer.Racers[i + 1].PersonName : "";
        }

        Filled?.Invoke(offer);
        RobberyView.Show();
    }

    public void Hide() => RobberyView.Hide();
}
