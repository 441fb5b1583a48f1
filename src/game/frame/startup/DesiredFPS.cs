namespace Vantorra.Game.Frame.Startup;

/// <summary>Lifts the frame-rate cap, which leaves the pace to the display.</summary>
public sealed class DesiredFPS : Component
{
    private const int Uncapped = 999;

    protected override void OnStart() => Runtime.Current.TargetFrameRate = Uncapped;
}
