/*
 * Shows whether its car is the selected one and lets the player choose it. CarBrowserController
 * calls SetSelected after Display; a tap runs SelectCar, which saves the choice and goes back.
 */
namespace Vantorra.Game.Trade.Browser;

/// <summary>The tile of one of the player's own cars.</summary>
public sealed class OwnedCarController : CarBrowserItem
{
    public required Label ButtonText { get; init; }

    public required (Image Image, Sprite Selected, Sprite NotSelected)[] ImagesToChange { get; init; }

    public bool Selected { get; private set; }

    public void SetSelected(bool selected)
    {
        Selected = selected;
        ButtonText.Text = selected ? "SELECTED" : "SELECT";
        foreach (var (image, on, off) in ImagesToChange)
            image.Sprite = selected ? on : off;
    }

    public void SelectCar()
    {
        // A tap on the current car neither saves, publishes nor leaves the browser.
        if (Selected)
        {
            Log.Info("Car Already Selected");
            return;
        }
        Select($"Selected car index {CarIndex}");
        UiInput.Back();
    }

    protected override void OnCreate() => Parts.Button.OnClick = SelectCar;
}
