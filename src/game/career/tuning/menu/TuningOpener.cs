/*
 * Decides what a press of the home's tuning button does. OpenTuning goes down a list of cases and
 * takes the first that holds: refuse with a popup, show the view of a due career step, or change
 * the scene to the workshop. Apart from that, OnCreate subscribes the introduction of hands and
 * tips, which runs on each arrival at home if the player had no tools when this was created.
 */
using Vantorra.Game.Career.Estates;
using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Frame.Widgets;
using Vantorra.Game.Frame.Wiring;
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;
using Vantorra.Game.Trade.Sales;

namespace Vantorra.Game.Career.Tuning.Menu;

/// <summary>The home's tuning button: it leads to the workshop, or to the career step that is due. It also runs the hands and tips.</summary>
public sealed partial class TuningOpener : Component
{
    public required TutorialHand ToolsIntroHand { get; init; }

    public required TutorialHand RideHand { get; init; }

    public required SoundPlay SellingSFX { get; init; }

    [Inject] private CarSellViewController CarSale { get; set; } = null!;

    private View CarSpinOptionsView => CarSale.SpinOptionsView;

    private View HomeOptionsView => HomeSale.HomeSellOptionsView;

    private View EraOptionsView => NewEra.NewEraView;

    [Inject] private HomeSellViewController HomeSale { get; set; } = null!;

    [Inject] private NewEraViewController NewEra { get; set; } = null!;

    [Inject(MenuObjects.SceneChanger)] private MenuSceneChanger SceneChanger { get; set; } = null!;

    [Inject] private DatabaseCarFinder CarFinder { get; set; } = null!;

    /// <summary>
    /// The order matters: a finished car is refused before anything else, and a due career step
    /// comes before the question of coins, so a player without money can still take it. No coins
    /// are taken here.
    /// </summary>
    public void OpenTuning()
    {
        if (PlayerData.GetSelectedCar().CarTuningComplete)
            Refuse("This car is already maxed out", "Cannot open tuning, maxed car");
        else if (TuningProgress.ForceNewEra())
            Force(EraOptionsView, "Forcing New Era");
        else if (TuningProgress.ForceSellHome())
            Force(HomeOptionsView, "Forcing Sell Home");
        else if (TuningProgress.ForceSellCar())
            Force(CarSpinOptionsView, "Forcing Sell Car");
        else if (!CarFinder.CanPayForTuning())
            Refuse("Not enough coins", "Not enough coins to play tuning");
        else if (!SceneChanger.ChangingScene)
        {
            // Reached when no scene change is under way, so a second press during the change does
            // nothing.
            DismissToolsTutorial();
            SceneChanger.OpenTuningMinigame();
            SellingSFX.Play();
        }
    }

    public void DismissToolsTutorial() => ToolsIntroHand.Node.SetActive(false);

    protected override void OnCreate()
    {
        // Both hands start hidden, until an arrival at home picks one.
        ShowHands(tune: false, ride: false);
        if (PlayerData.GetTuningTools() == 0)
            Subscribe<MenuSceneChangedPayload>(AttemptIntroduction, change => change.NewScene == MenuScenes.Home);
    }

    private static void Refuse(string tip, string reason)
    {
        PopupMessage(tip);
        Log.Info(reason);
    }

    private void Force(View step, string reason)
    {
        Log.Info(reason);
        DismissToolsTutorial();
        step.Show();
    }
}
