using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Frame.Cars;

namespace Vantorra.Game.Race.Police;

/// <summary>The police car's roof lamps and wail: they blink, on game time, while the chase is close.</summary>
public sealed class PoliceSiren : Component
{
    private Routine? blinking;

    public required MaterialColorChanger Siren { get; init; }

    public required Color EnabledColor { get; init; }

    public required Color DisabledColor { get; init; }

    /// <summary>The glow round the lamps, shown while they are lit.</summary>
    public Node? Light { get; init; }

    /// <summary>Blinks per second.</summary>
    public float Frequency { get; init; } = 3;

    public required SoundPlay SirenSFX { get; init; }

    public bool IsOn => blinking?.IsRunning == true;

    public void EnableSiren()
    {
        SirenSFX.Loop = true;
        SirenSFX.Play();
        blinking?.Stop();
        blinking = StartRoutine(Blink());
    }

    public void DisableSiren()
    {
        blinking?.Stop();
        blinking = null;
        Glow(false);
        SirenSFX.Loop = false;
        SirenSFX.Stop();
    }

    protected override void OnStart() => Glow(false);

    protected override void OnDestroy() => SirenSFX.Stop();

    private IEnumerable<Wait> Blink()
    {
        while (true)
        {
            Glow(true);
            yield return Wait.Seconds(1 / Frequency);
            Glow(false);
            yield return Wait.Seconds(1 / Frequency);
        }
    }

    private void Glow(bool on)
    {
        Siren.SetColor(on ? EnabledColor : DisabledColor);
        Light?.SetActive(on);
    }
}
