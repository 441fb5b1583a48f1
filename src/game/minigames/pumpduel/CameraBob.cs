namespace Vantorra.Game.Minigames.PumpDuel;

/// <summary>Sways the camera gently while the pump runs.</summary>
public sealed class CameraBob : Component
{
    private Routine? bob;

    /// <summary>Degrees about each axis at the height of the sway.</summary>
    public required Vector3 MaxRotateValue { get; init; }

    public required Node Camera { get; init; }

    /// <summary>Radians a second.</summary>
    public float Frequency { get; init; } = 2;

    /// <summary>Seconds to turn back when the sway stops.</summary>
    public float RecoveryTime { get; init; } = 0.3f;

    public Vector3 CameraBeforeBob { get; private set; }

    public void BeginBob()
    {
        CameraBeforeBob = Camera.LocalEuler;
        bob?.Stop();
        bob = StartRoutine(Bob(Time.Game));
    }

    public void StopBob()
    {
        bob?.Stop();
        bob = null;
        Camera.RotateLocalTo(Rotations.Euler(CameraBeforeBob), RecoveryTime);
    }

    private IEnumerable<Wait> Bob(float start)
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            Camera.LocalEuler = CameraBeforeBob + MaxRotateValue * MathF.Sin((Time.Game - start) * Frequency);
        }
    }
}
