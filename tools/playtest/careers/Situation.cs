namespace Vantorra.Playtest.Careers;

/// <summary>Something that a player recognises on the screen, and what they do about it.</summary>
internal sealed record Situation(Func<bool> IsAtHand, Action Act);
