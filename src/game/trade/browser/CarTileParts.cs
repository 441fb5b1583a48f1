using Vantorra.Game.Career.Tokens;
using Vantorra.Game.Trade.Photos;

namespace Vantorra.Game.Trade.Browser;

/// <summary>What every car's tile is made of.</summary>
public sealed record CarTileParts(
    Label CarNameText, Label CarYearText, Label CarSpeedText, PhotoFrame CarImage, SimpleTokensDisplay TokensDisplay, Button Button);
