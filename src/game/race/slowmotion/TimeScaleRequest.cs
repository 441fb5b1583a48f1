namespace Vantorra.Game.Race.SlowMotion;

/// <summary>Published to slow the game down for a while. The object is its own identity: a withdrawal names the same one.</summary>
public sealed class TimeScaleRequest(float timeScale, float realtimeDuration)
{
    /// <summary>The game speed asked for; 1 is normal.</summary>
    public float TimeScale => timeScale;

    /// <summary>Seconds of real time.</summary>
    public float RealtimeDuration => realtimeDuration;
}
