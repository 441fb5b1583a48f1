using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Race.Cars;

namespace Vantorra.Game.Race.Audio;

/// <summary>A racer's sounds. Only the player's car shakes the camera, and the engine is silent past the finish line.</summary>
public sealed class CarAudioController(Car car) : SimpleCarAudio(car.Node), IDisposable
{
    public override void PlaySkid(bool shake, bool loop) => base.PlaySkid(shake && car.IsPlayer, loop);

    public void PlayEngineRev(bool hold)
    {
        if (!car.WentThroughFinishLine)
            PlayEngineRev(hold, car.NormalizedSpeed);
    }

    public void PlayJump() => PlayJump(car.IsPlayer);

    public void Dispose()
    {
        StopSkid();
        StopEngineRev();
    }
}
