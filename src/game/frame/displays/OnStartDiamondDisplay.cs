using Vantorra.Game.Save;

namespace Vantorra.Game.Frame.Displays;

/// <summary>Shows the saved premium once, and after that only what it is told.</summary>
public sealed class OnStartDiamondDisplay : Component
{
    public required Label Display { get; init; }

    public int Premium { get; private set; }

    public void UpdateDisplay(int value) => Display.Text = (Premium = value).ToString();

    protected override void OnStart() => UpdateDisplay(PlayerData.GetCurrentPremium());
}
