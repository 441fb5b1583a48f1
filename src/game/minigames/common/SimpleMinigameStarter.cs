/*
 * Each call publishes StartMinigamePayload at once, where SequenceMinigameStarter waits for the
 * intro.
 */
namespace Vantorra.Game.Minigames.Common;

/// <summary>Starts the minigame on demand.</summary>
public sealed class SimpleMinigameStarter : Component
{
    public void PublishStartMinigame()
    {
        Log.Info("Publishing start minigame");
        Bus.Publish(new StartMinigamePayload());
    }
}
