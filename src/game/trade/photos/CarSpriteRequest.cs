namespace Vantorra.Game.Trade.Photos;

/// <summary>Asks the photo booth for a car's picture. Whoever is handed the picture owns it: see <see cref="PhotoFrame"/>.</summary>
public sealed record CarSpriteRequest(string CarName, Color CarColor, Action<Sprite> AssignSprite, int CarTopLevel);
