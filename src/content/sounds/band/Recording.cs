/*
 * Plays a Score through a band into one looping clip. By defers the work to a lambda; Mix then has
 * Perform render each player, balances and pans the takes, and adds the room. TimeOf turns steps
 * into seconds for notes and loop length alike, so the two cannot drift apart.
 */
using Vantorra.Content.Sounds.Synthesis;

namespace Vantorra.Content.Sounds.Band;

/// <summary>Has a band play a score once round, as a stereo loop. The swing is the share of a beat that its first eighth takes.</summary>
public sealed record Recording(Score Score, float BeatsPerMinute, float Swing)
{
    /// <summary>Decibels: the music sits under the effects.</summary>
    private const float Trim = -4;

    /// <summary>Seconds that a player may be behind the beat.</summary>
    private const float Looseness = 0.007f;

    private float Seconds => TimeOf(Score.Steps);

    public AudioClip By(SoundKey key, params Player[] band) => new(key, Seconds, () => Mix(band)) { Group = MixerGroup.Music, IsSeamless = true };

    private float[][] Mix(Player[] band)
    {
        Wave left = new(), right = new();
        for (int seat = 0; seat < band.Length; seat++)
        {
            Player player = band[seat];
            // Seeding by seat repeats the same small irregularities each time, but reordering the
            // band changes them.
            Wave take = Perform(player, new Dice(seat));
            // Dividing by the take's own loudness makes Level a true comparison between players,
            // however loud their instruments are.
            float gain = AudioMixer.DecibelsToGain(player.Level) / Mastering.Loudness(take);
            // The squares of the two gains add up to 2 at any pan, so moving a player does not
            // change its power.
            left.AddScaled(take, gain * MathF.Sqrt(1 - player.Pan));
            right.AddScaled(take, gain * MathF.Sqrt(1 + player.Pan));
        }
        return Mastering.Level(Trim, InRoom(left, spread: 0), InRoom(right, spread: 23));
    }

    private Wave InRoom(Wave channel, int spread) => Mastering.Seamless(channel.Reverb(0.22f, 1.1f, spread), Seconds);

    private Wave Perform(Player player, Dice dice)
    {
        var take = new Wave(Seconds + 2);
        var played = new Dictionary<(int Pitch, float Length, bool IsOffBeat), Wave>();
        foreach (Note note in player.Notes)
        {
            float start = TimeOf(note.Start);
            // An off-beat eighth lasts differently under swing: at 120 beats a minute and a swing
            // of 0.6, 0.2 seconds against 0.3. Notes alike in all three can share a wave.
            var kind = (note.Pitch, note.Length, note.Start % 2 == 1);
            if (!played.TryGetValue(kind, out Wave? wave))
                played[kind] = wave = new Wave().Add(player.Instrument(note.Hertz, TimeOf(note.Start + note.Length) - start));
            take.AddScaled(wave, note.Force * dice.Range(0.88f, 1f), start + dice.Range(0, Looseness));
        }
        return take;
    }

    private float TimeOf(float step)
    {
        // With those numbers, step 3 is beat 1 plus 0.6, or 0.8 seconds.
        float beat = MathF.Floor(step / 2), eighths = step - beat * 2;
        return (beat + (eighths < 1 ? eighths * Swing : float.Lerp(Swing, 1, eighths - 1))) * 60 / BeatsPerMinute;
    }
}
