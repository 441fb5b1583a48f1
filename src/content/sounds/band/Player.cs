using Vantorra.Content.Sounds.Synthesis;

namespace Vantorra.Content.Sounds.Band;

/// <summary>One member of the band. The level is decibels against the lead; the pan runs from -1 on the left to 1 on the right.</summary>
public sealed record Player(Instrument Instrument, IEnumerable<Note> Notes, float Level = 0, float Pan = 0)
{
    public static Player Drum(Func<Wave> stroke, IEnumerable<Note> notes, float level, float pan = 0) => new((_, _) => stroke(), notes, level, pan);
}
