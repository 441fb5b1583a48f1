/*
 * Dresses the home's tuning button for the career step that is due, or for a plain tuning with its
 * price. RefreshSprite does all the work, and runs whenever the main view starts to show or the
 * selected car changes. It asks the TuningProgress questions in the same order as
 * TuningOpener.OpenTuning, and the two must stay in step, or the label would promise something
 * other than what the press opens.
 */
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;
using Vantorra.Game.Trade.Selection;

namespace Vantorra.Game.Career.Tuning.Menu;

/// <summary>The look of the home's tuning button, which tells what a press leads to.</summary>
public sealed class TuningButton : Component
{
    public required View MainView { get; init; }

    public required Image BackgroundImage { get; init; }

    public required Image TuningIconImage { get; init; }

    public required Image NextStepIconImage { get; init; }

    public required Label ButtonLabel { get; init; }

    public required Label Price { get; init; }

    public required Sprite RegularBackgroundSprite { get; init; }

    public required Sprite NextStepBackgroundSprite { get; init; }

    public required Sprite CarSprite { get; init; }

    public required Sprite HomeSprite { get; init; }

    public required Sprite EraSprite { get; init; }

    [Inject] private DatabaseCarFinder CarFinder { get; set; } = null!;

    public void RefreshSprite()
    {
        (ButtonLabel.Text, NextStepIconImage.Sprite) =
            TuningProgress.ForceNewEra() ? ("NEW ERA", EraSprite)
            : TuningProgress.ForceSellHome() ? ("NEW PROPERTY", HomeSprite)
            : TuningProgress.ForceSellCar() ? ("NEW CAR", CarSprite)
            : ("TUNE", null);
        // The sprite doubles as the flag: null stands for the plain tuning, which has an icon of
        // its own and a price.
        bool isNextStep = NextStepIconImage.Sprite is not null;
        BackgroundImage.Sprite = isNextStep ? NextStepBackgroundSprite : RegularBackgroundSprite;
        (NextStepIconImage.Enabled, TuningIconImage.Enabled) = (isNextStep, !isNextStep);
        Price.Node.SetActive(!isNextStep);
        // A go that a quit left paid for is not charged again, as the workshop's opening knows.
        Price.Text = PlayerData.IsTuningPaidFor(PlayerData.GetSelectedCarIndex()) ? "PAID" : $"{CarFinder.GetSelectedTuningCost()} <sprite=0>";
    }

    protected override void OnCreate()
    {
        MainView.ShowStarted += RefreshSprite;
        Subscribe<SelectedCarChangePayload>(_ => RefreshSprite());
    }

    /// <summary>
    /// The view may outlive this component, and would go on calling it.
    /// </summary>
    protected override void OnDestroy() => MainView.ShowStarted -= RefreshSprite;
}
