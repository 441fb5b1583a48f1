namespace Vantorra.Game.Frame.Wiring;

/// <summary>Binding ids of the main scene's music players.</summary>
public enum MenuMusic
{
    UpbeatJazz = 0,
    PianoSwing = 1,
}
