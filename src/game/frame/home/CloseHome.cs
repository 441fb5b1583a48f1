using Vantorra.Game.Trade.Selection;

namespace Vantorra.Game.Frame.Home;

/// <summary>Closes the home as the car drives off.</summary>
public sealed class CloseHome : QuickCloseHome
{
    public required SoundKey EngineSFX { get; init; }

    protected override void Leave()
    {
        base.Leave();
        Scene.Find<MenuBackgroundCar>()?.GoToLevel(delay: 0);
        Sound.Play(EngineSFX);
    }
}
