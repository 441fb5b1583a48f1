namespace Vantorra.Game.Race.Cars;

/// <summary>How sharp a level's bots are.</summary>
/// <param name="Name">For the log.</param>
/// <param name="MinMaxStartTimeout">Seconds after "GO!": x, plus up to y more.</param>
/// <param name="MinMaxError">A bot's own reaction to a puddle's edge, in seconds: x, plus up to y more.</param>
/// <param name="MinMaxAdaptiveFactor">From x to y: the share of its reaction that it copies from the player.</param>
/// <param name="MinMaxErrorModifier">From x to y: the most, in seconds, that it adds to what it copies.</param>
public sealed record BotSetupSO(string Name, Vector2 MinMaxStartTimeout, Vector2 MinMaxError, Vector2 MinMaxAdaptiveFactor, Vector2 MinMaxErrorModifier);
