using Vantorra.Game.Trade.Selection;

namespace Vantorra.Game.Frame.Home;

/// <summary>Opens the home with the car already at its garage.</summary>
public sealed class QuickOpenHome : OpenHome
{
    public override Sequence OpenScene()
    {
        MenuBackgroundCar.StartFromGarage = true;
        return OpenHomeSequence();
    }
}
