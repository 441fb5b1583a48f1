namespace Vantorra.Engine.UI;

/// <summary>Named moments of the game, which each scene's <see cref="ViewTable"/> turns into views shown and hidden.</summary>
public static class GameEvents
{
    /// <summary>Sent by the back action when no back button is within reach.</summary>
    public const string Back = "Back";

    public static void Send(string name) => Bus.Publish(new GameEvent(name));
}
