/*
 * Drives SimpleCarAudio directly, without a whole car, and reads its controller, the static Sound
 * and the camera shakes published on the Bus. The audio hangs on a "Car" node of the scene, and
 * robot waits let clips and pitch run on.
 */
using Vantorra.Game.Frame.Audio;
using Vantorra.Playtest.Robots;

namespace Vantorra.Game.Tests.Frame.Audio;

public sealed class SimpleCarAudioTests : IDisposable
{
    private readonly Robot robot = new();
    private readonly SimpleCarAudio audio = new(Scene.Current.Root.Child("Car"));

    public void Dispose() => robot.Dispose();

    [Fact]
    public void The_engine_is_silent_until_first_held_and_then_follows_the_throttle()
    {
        audio.PlayEngineRev(false, 0);
        Assert.Null(audio.EngineAudioController);
        audio.PlayEngineRev(true, 0.5f);
        Assert.Equal(1.5f, audio.EngineAudioController!.Pitch);

        audio.PlayEngineRev(false, 3);
        robot.Wait(3);
        // Half throttle gave pitch 1.5, but an input of 3 ends at 2, so the pitch does not simply
        // grow with the input.
        Assert.Equal(2, audio.EngineAudioController.Pitch);
        Assert.Equal((false, true), (Sound.IsPlaying(SoundKeys.GameEngineOn), Sound.IsPlaying(SoundKeys.GameEngineOff)));

        audio.StopEngineRev();
        audio.PlayEngineRev(false, 0);
        Assert.False(Sound.IsPlaying(SoundKeys.GameEngineOff));
    }

    [Fact]
    public void Skids_never_overlap_and_a_stopped_one_cannot_end_the_next()
    {
        var shakes = new List<float>();
        Bus.Subscribe<CameraShakePayload>(Scene.Current, shake => shakes.Add(shake.ShakeFactor));
        audio.PlaySkid(shake: true, loop: false);
        audio.PlaySkid(shake: true, loop: false);
        robot.Wait(1.1f);
        audio.PlaySkid(shake: false, loop: false);
        // The second call fell within the first skid and was dropped; the third came after 1.1
        // seconds and counts, which makes 2.
        Assert.Equal(2, SoundKeys.Skidding.Sum(Sound.TimesPlayed));

        audio.StopSkid();
        audio.PlaySkid(shake: false, loop: true);
        // Starting right after a stop and waiting 3 seconds shows that the earlier skid's ending
        // does not cut off this loop.
        robot.Wait(3);
        Assert.True(audio.PlayingSkid);
        audio.StopSkid();
        Assert.DoesNotContain(SoundKeys.Skidding, Sound.IsPlaying);

        audio.PlayJump(shake: false);
        audio.PlayJump(shake: true);
        Assert.Equal([0.2f, 0.3f], shakes);
    }
}
