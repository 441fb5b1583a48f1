/*
 * Checks sound without a device, by pulling samples from a SoundOutput and measuring them. The
 * constructor hands that output to the rig and adds two hums of known level, one for effects and
 * one for music. Listen steps the engine and renders in turn, so game and sound advance together,
 * and the tests compare peaks, crossings and jumps in what comes out.
 */
namespace Vantorra.Engine.Tests.Audio;

public sealed class SoundTests : IDisposable
{
    private const float Level = 0.5f;

    private readonly SoundOutput output = new();
    private readonly Rig rig;
    private readonly SoundKey effect, music;

    public SoundTests()
    {
        rig = new Rig(options => options with { SoundOutput = output });
        effect = AddHum("Effect", MixerGroup.Effects);
        music = AddHum("Music", MixerGroup.Music);
    }

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0.5)]
    public void A_sound_lasts_its_length_in_real_time_and_is_never_made_without_speakers(float pitch, float seconds)
    {
        // This rig is given no output, and the clip throws if its samples are ever asked for. With
        // the scale at 0, only real time can end the sound.
        using var silent = new Rig();
        var clip = new AudioClip(effect, 1, () => throw new InvalidOperationException("Synthesised."));
        silent.Catalog.AddSound(clip);
        Time.Scale = 0;
        SoundController sound = Sound.Play(effect);
        sound.Pitch = pitch;

        // The two waits look 0.04 s before and 0.04 s after the expected end. At pitch 2, a clip
        // of 1 s ends after 0.5 s.
        silent.Wait(seconds - 0.04f);
        Assert.True(sound.Exists());
        silent.Wait(0.08f);
        Assert.False(sound.Exists());
        Assert.Equal(1, Sound.TimesPlayed(effect));
        Assert.Throws<ContentException>(() => Sound.Play(new SoundKey("No", "Such")));
    }

    [Fact]
    public void Only_music_and_free_one_shots_outlive_their_scene()
    {
        // In order: looped music, a one-shot without an object, a looped effect, and a one-shot
        // tied to a node of the old scene. The first two play on.
        SoundController[] sounds = [Sound.Loop(music), Sound.Play(effect), Sound.Loop(effect), Sound.Play(effect, rig.Root.Child("Car"))];
        rig.Load(_ => { });
        Assert.Equal([true, true, false, false], sounds.Select(sound => sound.IsPlaying));
    }

    [Fact]
    public void Looping_muting_pausing_and_stopping_are_heard_and_never_click()
    {
        SoundController sound = Sound.Loop(music);
        sound.Pitch = 2;
        var heard = new List<float>();
        // Makes a change, listens for 0.7 s and checks the peak of the last 1000 samples only,
        // which leaves time for a fade. The whole stretch is kept for the click check at the end.
        void Expect(float level, Action change)
        {
            change();
            float[] left = Listen(0.7f).Left;
            Assert.Equal(level, left[^1000..].Max(), 0.01f);
            heard.AddRange(left);
        }

        Expect(Level, () => { });
        // At pitch 2 the 100 Hz hum sounds at 200 Hz, so 0.7 s holds 140 falling zero crossings;
        // one more or less depends on where the stretch is cut.
        Assert.InRange(heard.Zip(heard.Skip(1)).Count(pair => pair.First > 0 && pair.Second <= 0), 139, 141);
        Expect(0, () => Sound.Mixer.SetFloat(AudioMixer.MusicVolume, -80));
        // A change of -6 dB is a factor of about 0.5.
        Expect(Level / 2, () => Sound.Mixer.SetFloat(AudioMixer.MusicVolume, -6));
        Expect(0, () => rig.Runtime.SetPaused(true));
        Expect(Level / 2, () => rig.Runtime.SetPaused(false));
        Expect(0, sound.Stop);
        // At pitch 2 this effect lasts 0.5 s, so it has ended by itself before the samples that
        // are checked.
        Expect(0, () => Sound.Play(effect).Pitch = 2);
        // A click is a jump between neighbouring samples. The limit has to stay above the steepest
        // slope of the 200 Hz wave itself.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(b - a)).Max(), 0, 0.02f);
    }

    [Fact]
    public void A_sound_follows_its_object_across_and_away()
    {
        rig.Load(root => root.Child("Camera").Add(new Camera()));
        Node car = rig.Root.Child("Car", new Vector3(10, 0, 10));
        Sound.Loop(effect, car);
        (float[] left, float[] right) = Listen(0.2f);
        // The car is 45 degrees to the right of a camera that looks along Z.
        Assert.True(left.Max() < right.Max() * 0.7f);

        car.Position = new Vector3(0, 0, 100);
        // Heard but not measured, so that the level can settle at the new distance first.
        Listen(0.2f);
        Assert.InRange(Listen(0.2f).Right.Max(), 0.02f, Level / 3);
    }

    [Fact]
    public void A_flood_of_effects_neither_clips_nor_takes_the_musics_voice()
    {
        Sound.Loop(music);
        for (int i = 0; i < SoundOutput.MostVoices * 2; i++)
            Sound.Play(effect);
        // The hums start together and add up, so three at level 0.5 would already pass 1 if
        // nothing held the sum down.
        Assert.InRange(Listen(1.5f).Left.Max(MathF.Abs), 0.7f, 1);
        Listen(1.5f);
        // After 3 s the one-second effects are over, and the music must be back at its own level,
        // which shows that it kept its voice.
        Assert.Equal(Level, Listen(0.1f).Left.Max(), 0.02f);
    }

    /// <summary>One second of 100 Hz, already made.</summary>
    private SoundKey AddHum(string name, MixerGroup group)
    {
        // A cosine starts at its peak, so a start without a fade would show as a jump. One second
        // holds 100 whole cycles, so the loop's end meets its beginning.
        float[] samples = [.. Enumerable.Range(0, AudioClip.SampleRate).Select(i => Level * MathF.Cos(MathF.Tau * 100 * i / AudioClip.SampleRate))];
        var clip = new AudioClip(new SoundKey("Test", name), 1, () => [samples]) { Group = group, IsSeamless = true };
        clip.Samples();
        rig.Catalog.AddSound(clip);
        return clip.Key;
    }

    private (float[] Left, float[] Right) Listen(float seconds)
    {
        float[] buffer = new float[AudioClip.FramesIn(seconds) * SoundOutput.Channels];
        // One frame's worth of samples for both channels; the last slice is cut to what is left of
        // the buffer.
        int frameSize = AudioClip.FramesIn(rig.FrameSeconds) * SoundOutput.Channels;
        for (int start = 0; start < buffer.Length; start += frameSize)
        {
            rig.Step();
            output.Render(buffer.AsSpan(start, Math.Min(frameSize, buffer.Length - start)));
        }
        // Samples are interleaved, left at even and right at odd places.
        return ([.. buffer.Where((_, i) => i % 2 == 0)], [.. buffer.Where((_, i) => i % 2 == 1)]);
    }
}
