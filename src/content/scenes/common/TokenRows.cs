using Vantorra.Content.Kit;
using Vantorra.Content.Pictures;
using Vantorra.Content.Sounds;
using Vantorra.Game.Career.Tokens;
using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Frame.Displays;

namespace Vantorra.Content.Scenes.Common;

/// <summary>Rows of tokens, and the medal beside a score.</summary>
public static class TokenRows
{
    /// <summary>The most tunings that a car can take.</summary>
    public const int Longest = 6;

    /// <summary>A bare row of tuning tokens, each as tall as its place.</summary>
    public static SimpleTokensDisplay SimpleTokens(this Node parent, Place place)
    {
        Template Token(Sprite sprite) => new(sprite.Name, () => Place.Sized(place.Size.Y, place.Size.Y).Create(sprite.Name).Add(new Image(sprite)).Node);
        return parent.Row(place, 4).Add(new SimpleTokensDisplay { FullToken = Token(Icons.TuningToken), EmptyToken = Token(Icons.TuningTokenEmpty) });
    }

    /// <summary>A row on a plate that is as tall as its place, and as wide as its tokens need.</summary>
    public static TokensDisplay Tokens(this Node parent, Sprite won, Sprite missing, int longest, Place place)
    {
        RectNode box = parent.Area($"{won.Name} tokens", place);
        var (plates, images) = Layouts(box, longest);
        return box.Add(new TokensDisplay { BackgroundImages = plates, Images = images, UnlockedSprite = won, LockedSprite = missing });
    }

    /// <summary>The selected car's tuning tokens, which arrive with a view.</summary>
    public static TuningTokensDisplay TuningTokens(this Node parent, View view, Place place)
    {
        RectNode box = parent.Area("Tuning tokens", place);
        var (plates, images) = Layouts(box, Longest);
        return box.Add(new TuningTokensDisplay
        {
            BackgroundImages = plates,
            Images = images,
            UnlockedSprite = Icons.TuningToken,
            LockedSprite = Icons.TuningTokenEmpty,
            TokensMover = box.SlidesWith(view, new Vector2(0, -60)),
            PunchSFX = box.Add(new SoundPlay { Data = Sfx.Token }),
        });
    }

    /// <summary>The medal that a score has earned. The scene must bind the medals' list.</summary>
    public static MedalDisplay Medal(this Node parent, IValueDisplay<int> score, Place place)
    {
        Image image = parent.Picture(null, place);
        return image.Node.Add(new MedalDisplay { IntValueDisplay = score, Image = image, SizeMultiplier = place.Size.Y / Awards.Medals[0].Size.Y });
    }

    private static (Dictionary<int, Node> Plates, Dictionary<int, IReadOnlyList<Image>> Images) Layouts(RectNode box, int longest)
    {
        float height = box.SizeDelta.Y, pitch = height * 0.84f;
        Dictionary<int, Node> plates = [];
        Dictionary<int, IReadOnlyList<Image>> images = [];
        for (int length = 1; length <= longest; length++)
        {
            Node plate = plates[length] = box.Picture(Shapes.Pill(Palette.Cream), Place.Sized(length * pitch + height * 0.5f, height)).Node;
            plate.SetActive(length == longest);
            float first = (1 - length) * pitch / 2;
            images[length] = [.. Enumerable.Range(0, length).Select(i => plate.Picture(null, Place.Center(first + i * pitch, 3, pitch - 6, pitch - 6)))];
        }

        return (plates, images);
    }
}
