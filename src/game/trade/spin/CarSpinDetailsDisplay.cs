namespace Vantorra.Game.Trade.Spin;

/// <summary>Names the car that the turntable has stopped on.</summary>
public sealed class CarSpinDetailsDisplay : Component, ICarNameDisplay, ICarSpeedDisplay
{
    public required Label CarNameText { get; init; }

    public required Label CarSpeedText { get; init; }

    public void DisplayCarName(string name) => CarNameText.Text = name;

    public void DisplayCarSpeed(int speed) => CarSpeedText.Text = $"MAX SPEED: {speed} MPH";
}
