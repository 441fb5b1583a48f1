/*
 * Chooses what the player is taught on coming home: which button a hand points at, which tip is
 * given, and whether a dearer car needs a word about its price. AttemptIntroduction starts it all
 * from the tutorial's stage, and GiveTip goes by the separate count of tips. Messages pass through
 * ShowInTurn, so that two never cover each other.
 */
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Save;

namespace Vantorra.Game.Career.Tuning.Menu;

public sealed partial class TuningOpener
{
    public const string TipPopup = "MenuTipPopup", MoneyTipPopup = "MenuTipMoneyPopup";

    /// <summary>The stage of the tips at which all have been given.</summary>
    public const int LastTipsStage = 4;

    private const float TipDelay = 2, HandDelay = 0.5f;
    private const int CoinsForTokensTip = 100;

    private static void PopupMessage(string text) => ShowInTurn(TipPopup, text);

    private static void ShowInTurn(string name, string text, Action? onShow = null)
    {
        if (Popup.LastShown is { } earlier)
        {
            // Asks again instead of showing at once, since another waiting message may have got in
            // first when the earlier one closed.
            earlier.HideFinished += () => ShowInTurn(name, text, onShow);
            return;
        }
        Popup popup = Popup.Create(name);
        popup.SetLabels(text);
        popup.ShowStarted += onShow;
        popup.Show();
    }

    private void AttemptIntroduction(MenuSceneChangedPayload change)
    {
        switch (PlayerData.GetTutorialProgress())
        {
            case TutorialStage.GotFirstRealEstate:
                ShowHands(tune: true, ride: false);
                break;
            case TutorialStage.FirstTuning or TutorialStage.SharlotteIntroducedBar:
                ShowHands(tune: false, ride: true);
                break;
            case TutorialStage.TutorialFinished:
                ShowHands(tune: false, ride: false);
                GiveTip();
                PopupMessageIncreasedPrices();
                break;
        }
    }

    private void GiveTip()
    {
        // Stages 0, 2 and 3 are not moved on here, so their tips return on each visit while their
        // conditions hold. Stage 0 ends in WinTuning.
        switch (PlayerData.GetTuningTips())
        {
            case 0 when PlayerData.GetCurrentCoins() >= CoinsForTokensTip:
                Log.Info("Starting Introduction To Tokens");
                PointAtButton(Tip("Upgrade the car and get <sprite=5>", TipDelay));
                break;
            case 1:
                // Stored before the tip is shown, so this one is given once.
                PlayerData.SetTuningTips(2);
                Log.Info("Starting Introduction To Pyramid Rules");
                Tip("Fill all <sprite=5> and get new <sprite=1>", TipDelay);
                break;
            case 2 when TuningProgress.ForceSellCar():
                Log.Info("Starting Introduction To Selling Cars");
                PointAtButton(Tip("Congratulations, tuning max!<br>You can get a new car!"));
                break;
            case 3 when TuningProgress.ForceSellHome() && PlayerData.GetHomeSaleNumber() == 0:
                Log.Info("Starting Introduction To Selling Homes");
                PointAtButton(Tip("Let's get a NEW PROPERTY"));
                break;
        }
    }

    private Sequence Tip(string tip, float delay = 0) => Tween.After(this, delay, () => PopupMessage(tip));

    /// <summary>
    /// The hand counts from when the tip is asked for: for the tokens tip, 2 + 0.5 = 2.5 seconds
    /// after coming home.
    /// </summary>
    private void PointAtButton(Sequence tip) => tip.AppendInterval(HandDelay).AppendCallback(() => ToolsIntroHand.Node.SetActive(true));

    private void PopupMessageIncreasedPrices()
    {
        int cost = CarFinder.GetSelectedTuningCost();
        // With 200 stored, a cost of 300 is announced and stored, and a later car at 250 passes in
        // silence.
        if (PlayerData.GetMostExpensiveTuning() >= cost)
            return;
        Log.Info("Starting Reminder Of Higher Tuning Prices");
        // Stored as the popup starts to show, so a message that never got its turn is tried again
        // on a later visit.
        ShowInTurn(MoneyTipPopup, $"This car is more luxurious.<br>You can upgrade it for {cost} <sprite=0>", () => PlayerData.SetMostExpensiveTuning(cost));
    }

    private void ShowHands(bool tune, bool ride)
    {
        ToolsIntroHand.Node.SetActive(tune);
        RideHand.Node.SetActive(ride);
    }
}
