/*
 * Sells and shows a look at the opponent's car. OfferDetails prepares the button for an offer,
 * with a tip and a pointing hand if the look is free. ShowEnemyDetails then pays through
 * BuyEnemyDetails the first time, and goes straight to the popup once the look is bought.
 * BoughtEnemyDetails stands for the offer at hand, while the count in PlayerData decides whether a
 * look not yet bought has a price.
 */
using Vantorra.Game.Frame.Widgets;
using Vantorra.Game.Frame.Wiring;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Save;
using Vantorra.Game.Services.Purchases;
using Vantorra.Game.Services.Reports;
using Vantorra.Game.Trade.Offers;
using Vantorra.Game.Trade.Photos;

namespace Vantorra.Game.Trade.Bar;

public sealed partial class BarOfferSpawner
{
    public const string TipPopup = "BarTipPopup", DetailsPopup = "BarDetailsPopup";

    /// <summary>
    /// The closing 1 is the amount that BuyEnemyDetails takes, so the two must change together.
    /// </summary>
    private const string PriceText = "<sprite=0><voffset=0.15e><size=70%>x</size></voffset>1";

    private Popup? tip;

    /// <summary>The price on the details button. Its parent is the whole tag.</summary>
    public required Label DetailsPrice { get; init; }

    /// <summary>Points at the details button while they are still free.</summary>
    public required TutorialHand Hand { get; init; }

    public required PhotoCamera PhotoCamera { get; init; }

    public required Color SlowerColor { get; init; }

    public required Color SameSpeedColor { get; init; }

    public required Color FasterColor { get; init; }

    public bool BoughtEnemyDetails { get; private set; }

    /// <summary>The very first look is free, and each offer is paid for once.</summary>
    public bool DetailsCostPremium => !BoughtEnemyDetails && PlayerData.GetBarEnemiesInfoBought() > 0;

    [Inject(MenuObjects.EraPlates)] private IReadOnlyDictionary<int, Sprite> EraPlates { get; set; } = null!;

    [Inject] private IAPStoreOpen Store { get; set; } = null!;

    public void ShowEnemyDetails()
    {
        if (!IsOfferOpen)
            return;
        if (BoughtEnemyDetails)
            ShowDetails();
        else
            BuyEnemyDetails();
    }

    public void BuyEnemyDetails()
    {
        // With a count of 0 nothing is taken and the count becomes 1, so the next offer's look
        // costs 1. A player without premium is sent to the store, and the method ends before the
        // count or the flag changes, so nothing is marked as bought.
        if (DetailsCostPremium)
        {
            if (PlayerData.GetCurrentPremium() <= 0)
            {
                Store.OpenStore(IAPOpenSource.BarEnemyDetails);
                return;
            }
            PlayerData.SetPremium(PlayerData.GetCurrentPremium() - 1);
        }
        PlayerData.SetBarEnemiesInfoBought(PlayerData.GetBarEnemiesInfoBought() + 1);
        BoughtEnemyDetails = true;
        ShowDetails();
    }

    /// <summary>
    /// Needs a current offer; ShowEnemyDetails makes sure that one is open before it leads here.
    /// </summary>
    public void ShowDetails()
    {
        ChangeDetailsButton(withPrice: false);
        HideTip();
        int mph = CurrentOffer!.EnemySpeed(CarFinder);
        string car = CurrentOffer.EnemyRacerData.CarEntryName, speed = $"MAX SPEED: {mph}MPH", comparison = GenerateComparison(mph);
        var popup = Popup.Create(DetailsPopup);
        popup.SetLabels(CarFinder.GetDisplayName(car), speed, comparison);
        popup.SetImages(EraPlates[CarFinder.GetEra(car)], PhotoCamera.TakePhoto());
        Log.Info($"Bar Details: {car}, {speed}, {comparison}");
        popup.Show();
        GameEvents.Send(BarEvents.Details);
    }

    /// <summary>
    /// The difference is the player's speed minus the opponent's, but the words describe the
    /// opponent: 120 against 110 gives 10, shown as 10 MPH SLOWER, and 110 against 120 gives -10,
    /// negated to read 10 MPH FASTER.
    /// </summary>
    private string GenerateComparison(int theirSpeed) => (new CarStatsResolver(CarFinder, PlayerData.GetSelectedCar()).Speed - theirSpeed) switch
    {
        0 => $"<color={SameSpeedColor}>SAME SPEED</color>",
        > 0 and var lead => $"<color={SlowerColor}>{lead} MPH SLOWER<BR>THAN YOU!</color>",
        var lead => $"<color={FasterColor}>{-lead} MPH FASTER<BR>THAN YOU!</color>",
    };

    private void OfferDetails()
    {
        ChangeDetailsButton(DetailsCostPremium);
        // A boss's look can be free as well, yet it gets neither tip nor hand.
        if (DetailsCostPremium || CurrentOffer is BossBarOfferPayload)
            return;
        tip = Popup.Create(TipPopup);
        tip.SetLabels("CHECK OPPONENT'S SPEED");
        tip.Show();
        Hand.Node.SetActive(true);
    }

    private void ChangeDetailsButton(bool withPrice)
    {
        DetailsPrice.Text = withPrice ? PriceText : "";
        DetailsPrice.Node.Parent!.SetActive(withPrice);
    }

    private void HideTip()
    {
        // There is no tip after a paid look or a boss's, hence the null check; the hand is
        // switched off either way.
        tip?.Hide();
        tip = null;
        Hand.Node.SetActive(false);
    }
}
