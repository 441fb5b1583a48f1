namespace Vantorra.Game.Minigames.Parking;

/// <summary>A slow-motion button, and the bar on it that refills while its slow motion runs.</summary>
public sealed record SlowMotionButton(Button Button, ProgressBar Progress);
