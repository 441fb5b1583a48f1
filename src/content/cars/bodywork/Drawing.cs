namespace Vantorra.Content.Cars.Bodywork;

/// <summary>The four drawings of a car. Points are (x, y) from the front and the rear, (z, y) from the side and (x, z) from the top.</summary>
public enum Drawing
{
    Front,
    Rear,
    Side,
    Top,
}
