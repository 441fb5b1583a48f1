using Vantorra.Content.Sounds.Synthesis;

namespace Vantorra.Content.Sounds.Band;

/// <summary>Makes one note, held for <paramref name="seconds"/>; it may ring on after that.</summary>
public delegate Wave Instrument(float hertz, float seconds);
