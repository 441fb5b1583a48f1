using Vantorra.Content.Kit;

namespace Vantorra.Content.Scenes.Common;

/// <summary>The cards that fill the black screen while a game loads, or between its takes.</summary>
public static class TitleCards
{
    private const int Lamps = 9;
    private const float BandHeight = 150, LampPitch = 124, LampSize = 46;

    /// <summary>A deep tone over the whole screen, slow rays behind the subject at <paramref name="raysY"/>, and a band of lamps along the top and the bottom.</summary>
    public static void Backdrop(this Node parent, Color tone, float raysY)
    {
        parent.Picture(VectorSprite.Solid, Place.Fill(-8), tone);
        parent.Sunburst(Place.Center(0, raysY, 2100, 2100), tone.Lighter(0.16f));
        foreach (Place place in new[] { Place.Top(0, BandHeight / 2 - 8, 1100, BandHeight), Place.Bottom(0, BandHeight / 2 - 8, 1100, BandHeight) })
        {
            RectNode band = parent.Picture(VectorSprite.Solid, place, tone.Darker(0.5f)).Box;
            band.Picture(VectorSprite.Solid, Place.Fill(0, BandHeight / 2 - 6, 0, BandHeight / 2 - 6), Palette.Ink.WithAlpha(0.6f));
            for (int i = 0; i < Lamps; i++)
            {
                float x = (i - (Lamps - 1) / 2f) * LampPitch;
                band.Picture(Shapes.Disc(Palette.Ink), Place.Center(x, 0, LampSize + 14, LampSize + 14));
                band.Picture(Shapes.Disc(i % 2 == 0 ? Palette.Gold : Palette.Cream), Place.Center(x, 0, LampSize, LampSize));
            }
        }
    }
}
