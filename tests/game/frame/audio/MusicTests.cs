/*
 * Plays background music, the mute toggle and looping sounds in a robot-driven scene and checks
 * what the static Sound, its mixer and PlayerData report. Add hangs components under the "Audio"
 * node, and the robot's steps and waits let them react. xUnit builds a new instance for each test,
 * so a robot lasts for one test.
 */
using Vantorra.Content.Sounds;
using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Save;
using Vantorra.Playtest.Robots;

namespace Vantorra.Game.Tests.Frame.Audio;

public sealed class MusicTests : IDisposable
{
    private readonly Robot robot = new();

    private static float MusicLevel => Sound.Mixer.GetFloat(AudioMixer.MusicVolume);

    public void Dispose() => robot.Dispose();

    [Fact]
    public void One_piece_plays_at_a_time_and_restarts_only_after_it_was_stopped()
    {
        BackgroundMusicPlayer jazz = Add(new BackgroundMusicPlayer { BackgroundMusic = Music.UpbeatJazz });
        BackgroundMusicPlayer swing = Add(new BackgroundMusicPlayer { BackgroundMusic = Music.PianoSwing, PlayOnStart = false });
        robot.Step();
        jazz.Play();
        // Swing turns PlayOnStart off. Whatever the step has started, the explicit Play must leave
        // jazz counted once.
        Assert.Equal((1, 0), (Sound.TimesPlayed(Music.UpbeatJazz), Sound.TimesPlayed(Music.PianoSwing)));

        swing.Play();
        Assert.False(Sound.IsPlaying(Music.UpbeatJazz));
        jazz.Stop();
        // The controller is static and shared by the players, so this Stop leaves no piece current
        // even though swing was played last.
        Assert.Null(BackgroundMusicPlayer.BackgroundMusicController);

        swing.Play();
        robot.Show(_ => { });
        robot.Wait(70);
        Assert.True(Sound.IsPlaying(Music.PianoSwing));
    }

    [Fact]
    public void The_default_holds_unsaved_until_the_player_chooses_and_the_choice_survives_a_restart()
    {
        MusicMuteToggle toggle = Add(new MusicMuteToggle { MusicMutedByDefault = true });
        robot.Step();
        Assert.Equal((-80, null), (MusicLevel, PlayerData.GetMusicMuted()));
        toggle.ToggleMuteMusic();
        Assert.Equal((0, false), (MusicLevel, PlayerData.GetMusicMuted()));
        robot.Step();

        robot.Restart();
        // The saved false outranks the default of true here, so this toggle mutes. Had the default
        // applied again, it would have unmuted to 0 and false.
        Add(new MusicMuteToggle { MusicMutedByDefault = true }).ToggleMuteMusic();
        Assert.Equal((-80, true), (MusicLevel, PlayerData.GetMusicMuted()));
    }

    [Fact]
    public void A_loop_that_is_played_twice_ends_with_one_stop()
    {
        SoundPlay siren = Add(new SoundPlay { Data = Sfx.SirenLoop, Loop = true });
        siren.Play();
        siren.Play();
        siren.Stop();
        Assert.False(Sound.IsPlaying(Sfx.SirenLoop));
    }

    private static T Add<T>(T component) where T : Component => Scene.Current.Root.Child("Audio").Add(component);
}
