/*
 * Checks the game's sounds as data, without playing them. The keys declared in code are matched
 * with the catalogue, each clip goes through ClipReport, and the instruments are tested for pitch.
 * The last test feeds ClipReport clips that are bad on purpose, so that its silence about the real
 * ones means something.
 */
using Vantorra.Content.Sounds;
using Vantorra.Content.Sounds.Band;
using Vantorra.Content.Sounds.Synthesis;
using Vantorra.Game.Frame.Audio;
using Vantorra.Playtest.Listening;
using static Vantorra.Content.Sounds.Band.Instruments;

namespace Vantorra.Content.Tests.Sounds;

public sealed class ClipTests
{
    [Fact]
    public void Every_key_has_a_clip_and_every_clip_a_key()
    {
        // A field may hold one key or a collection of them; the cast tells which, and both end up
        // in one flat list.
        IEnumerable<SoundKey> keys = new[] { typeof(SoundKeys), typeof(Sfx), typeof(Music) }
            .SelectMany(table => table.GetFields())
            .SelectMany(field => field.GetValue(null) as IEnumerable<SoundKey> ?? [(SoundKey)field.GetValue(null)!]);
        Assert.Equal(keys.Select(key => key.Path).Order(), GameContent.Catalog.Sounds().Select(clip => clip.Key.Path).Order());
    }

    [Fact]
    public void No_clip_is_silent_clips_or_clicks() =>
        Assert.Empty(GameContent.Catalog.Sounds().AsParallel()
            .Select(clip => (clip.Key, ClipReport.Of(clip).Fault)).Where(found => found.Fault is not null));

    [Fact]
    public void The_band_plays_written_notes_in_tune()
    {
        Instrument[] band = [Piano, Guitar, Vibraphone, Clarinet, Flute, Saxophone, Brass];
        Assert.All(band, instrument =>
        {
            // Bb4 is about 466 Hz. Filtering twice round that pitch leaves the fundamental,
            // without overtones that would add zero crossings.
            float[] fundamental = Notation.Phrase(instrument, 0.5f, "Bb4 - -").BandPass(466, 4).BandPass(466, 4).Samples;
            // Counts the upward zero crossings over one second, starting a tenth of a second in to
            // miss the attack. The count is then the pitch in hertz, here allowed to be 2 off.
            int cycles = Enumerable.Range(Wave.Rate / 10, Wave.Rate).Count(i => fundamental[i] <= 0 && fundamental[i + 1] > 0);
            Assert.InRange(cycles, 464, 468);
        });
    }

    /// <summary>
    /// A level of 1.2 goes beyond full scale. At 200.25 Hz the second ends a quarter of the way
    /// through a cycle, at the wave's peak, so the sound breaks off with a jump; 200 Hz ends on a
    /// whole cycle.
    /// </summary>
    [Theory]
    [InlineData(0, 200, "is silent")]
    [InlineData(1.2, 200, "clips")]
    [InlineData(0.5, 200.25, "clicks at its ends")]
    public void A_bad_clip_is_found_out(float level, float hertz, string fault)
    {
        var clip = new AudioClip(default, 1, () => [Sources.Sine(1, _ => hertz).Scale(level).Samples]);
        Assert.Equal(fault, ClipReport.Of(clip).Fault);
    }
}
