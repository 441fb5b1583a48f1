/*
 * Shows the minimum speed with the question, then either loads the farm scene or sends the wheel's
 * spin towards home.
 */
using Vantorra.Game.Career.Locations;
using Vantorra.Game.Frame.Displays;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Trade.Wheel;

namespace Vantorra.Game.Minigames.Farm;

/// <summary>The question that the destination wheel asks at the farm's gate: jump, or drive back and spin on.</summary>
public sealed class JumpsMapDisplay : Component
{
    public required View QuestionView { get; init; }

    public required MenuSceneChanger SceneChanger { get; init; }

    public required IValueDisplay<int> MinSpeedDisplay { get; init; }

    [Inject] private MapSpinController SpinController { get; set; } = null!;

    public void Display()
    {
        // The same figure decides in the farm whether a turbo is offered. With 7 perfect landings
        // it is 7 / 3 * 5 + 90 = 100, as the division drops the remainder.
        MinSpeedDisplay.Display(JumpDifficulty.MinSpeedForNextJump());
        QuestionView.Show();
    }

    public void Accept()
    {
        QuestionView.Hide();
        SceneChanger.ChangeScene(MenuScenes.Farm);
    }

    public void Refuse()
    {
        QuestionView.Hide();
        SpinController.Spin(MapLocations.Home, increaseSpinIndex: false);
    }
}
