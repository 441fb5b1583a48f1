using Vantorra.Content.Pictures;
using Vantorra.Game.Frame.Audio;

namespace Vantorra.Content.Kit;

/// <summary>The kit's buttons. One green button to a screen says what to do next. The robot finds a button by its name or its text.</summary>
public static class Buttons
{
    /// <summary>A coloured button with nothing on it yet: put pictures and labels under its <see cref="Button.Face"/>.</summary>
    public static Button BlankButton(this Node parent, string name, Color color, Place place, Action? onClick = null) =>
        parent.SpriteButton(name, Shapes.Button(color), place, onClick);

    /// <summary>Any picture as a button, or with none an invisible one.</summary>
    public static Button SpriteButton(this Node parent, string name, Sprite? sprite, Place place, Action? onClick = null)
    {
        RectNode box = parent.Area(name, place);
        var button = new Button { OnClick = onClick, Face = box.Picture(sprite, Place.Fill()).Box };
        button.Clicking += () => Sound.Play(SoundKeys.ButtonClick);
        return box.Add(button);
    }

    public static Button TextButton(this Node parent, string text, Color color, Place place, Action? onClick = null)
    {
        Button button = parent.BlankButton(text, color, place, onClick);
        button.Face!.Heading(text, Math.Clamp(place.Size.Y * 0.46f, 40, 92), Place.Fill(22, Shapes.Lip + 10, 22, 10));
        return button;
    }

    /// <summary>A title over a smaller line, such as a price; <see cref="Caption"/> 1 is that line. It needs a height of about 170.</summary>
    public static Button PriceButton(this Node parent, string text, string price, Color color, Place place, Action? onClick = null)
    {
        Button button = parent.BlankButton(text, color, place, onClick);
        float height = place.Size.Y - Shapes.Lip;
        button.Face!.Heading(text, height * 0.36f, new Place(new Vector2(0, 0.52f), new Vector2(1, 0.94f), default, new Vector2(-40, 0)));
        button.Face!.Heading(price, height * 0.3f, new Place(new Vector2(0, 0.18f), new Vector2(1, 0.52f), default, new Vector2(-40, 0)));
        return button;
    }

    /// <summary>A square button with an icon, and optionally a word across its foot; teal unless told otherwise.</summary>
    public static Button IconButton(this Node parent, string name, Sprite icon, Place place, Action? onClick = null, Color? color = null, string? caption = null)
    {
        Button button = parent.BlankButton(name, color ?? Palette.Teal, place, onClick);
        float margin = place.Size.Y * 0.13f;
        button.Face!.Picture(icon, Place.Fill(margin, margin + Shapes.Lip * 0.7f, margin, margin));
        if (caption is not null)
            button.Face!.Heading(caption, 32, Place.Bottom(0, 6, place.Size.X + 44, 40));
        return button;
    }

    /// <summary>The red cross on a panel's corner. Esc clicks it.</summary>
    public static Button CloseButton(this Node parent, Action? onClick, Place? place = null) =>
        parent.IconButton("Close", Icons.Close, place ?? Place.TopRight(48, 34, 112, 116), onClick, Palette.Alert).AsBack();

    /// <summary>The way out of a screen, at its bottom left. Esc clicks it.</summary>
    public static Button BackButton(this Node parent, Action? onClick, Place? place = null) =>
        parent.IconButton("Back", Icons.Back, place ?? Place.BottomLeft(112, 130, 150, 156), onClick).AsBack();

    public static Button AsBack(this Button button)
    {
        button.IsBack = true;
        return button;
    }

    /// <summary>One of a button's labels, in the order they were added.</summary>
    public static Label Caption(this Button button, int index = 0) => button.Node.GetAllInChildren<Label>(includeInactive: true)[index];
}
