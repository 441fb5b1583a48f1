namespace Vantorra.Game.Frame.Backgrounds;

/// <summary>Shows one background and hides the rest. The index is an estate's, or one of <see cref="BackgroundLoader"/>'s constants.</summary>
public sealed record MenuBackgroundPayload(SeasonsOfTheYear Season, int RealEstateIndex);
