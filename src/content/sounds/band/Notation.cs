using Vantorra.Content.Sounds.Synthesis;

namespace Vantorra.Content.Sounds.Band;

/// <summary>Music as text, one word a step: "F#4" starts a note, "C4+E4" several, "-" holds what is sounding, and "." rests.</summary>
public static class Notation
{
    private const string Naturals = "C.D.EF.G.A.B";

    public static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public static IEnumerable<Note> Read(string text)
    {
        string[] steps = Words(text);
        for (int start = 0; start < steps.Length; start++)
        {
            if (steps[start] is "-" or ".")
                continue;
            int length = 1 + steps.Skip(start + 1).TakeWhile(step => step == "-").Count();
            foreach (string name in steps[start].Split('+'))
            {
                (int semitone, string octave) = SplitName(name);
                yield return new Note(start, length, semitone + 12 * (int.Parse(octave) + 1));
            }
        }
    }

    /// <summary>Plays a short phrase in strict time.</summary>
    public static Wave Phrase(Instrument instrument, float stepSeconds, string text) =>
        Read(text).Aggregate(new Wave(), (wave, note) =>
            wave.Add(instrument(note.Hertz, (note.Length - 0.2f) * stepSeconds), at: note.Start * stepSeconds));

    /// <summary>The semitones above C of the note that a word starts with, and the rest of the word.</summary>
    internal static (int Semitone, string Suffix) SplitName(string word)
    {
        int natural = Naturals.IndexOf(word[0]);
        if (natural < 0)
            throw new ContentException($"\"{word}\" does not start with a note.");
        int accidental = word.ElementAtOrDefault(1) switch { '#' => 1, 'b' => -1, _ => 0 };
        return (natural + accidental, word[(1 + Math.Abs(accidental))..]);
    }
}
