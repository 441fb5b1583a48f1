namespace Vantorra.Content.Kit;

/// <summary>Canvases, views, dialogs and popups.</summary>
public static class Screens
{
    private const float ShadeAlpha = 0.72f;

    public static RectNode Canvas(this Node parent, string name = "Canvas", int order = CanvasOrders.Screens) =>
        parent.Attach(Engine.UI.Canvas.Create(name, order).Box);

    /// <summary>A hidden view over its whole parent, fading unless told otherwise.</summary>
    public static View View(this Node parent, string name, ViewMotion? motion = null, bool startsShown = false) =>
        parent.Area(name, Place.Fill()).Add(new View { Motion = motion ?? ViewMotion.Fade, StartsShown = startsShown });

    /// <summary>Darkens everything behind, and keeps taps from it.</summary>
    public static Image Shade(this Node parent, float alpha = ShadeAlpha)
    {
        Image shade = parent.Dim(alpha);
        shade.Node.Add(new PointerTarget());
        return shade;
    }

    /// <summary>Darkens everything behind, but lets taps through: for a card that goes by itself, while the game behind already listens.</summary>
    public static Image Dim(this Node parent, float alpha = ShadeAlpha) => parent.Picture(VectorSprite.Solid, Place.Fill(-8), Palette.Ink.WithAlpha(alpha));

    /// <summary>Makes a view modal: a shade, and a panel that pops up under a ribbon. Returns the panel, whose top 110 units the ribbon covers.</summary>
    public static RectNode Dialog(this View view, string? title, Place place, Color? ribbon = null)
    {
        view.Node.Shade();
        RectNode panel = view.Node.Panel(place);
        (view.Moving, view.Motion) = (panel, ViewMotion.Pop);
        if (title is not null)
            panel.Ribbon(title, Place.Top(0, 24, MathF.Min(760, place.Size.X - 220), 150), ribbon);
        return panel;
    }

    /// <summary>Registers a popup for <see cref="Popup.Create"/>. The builder fills it, and lists its labels, images and buttons.</summary>
    public static void AddPopup(this Catalog catalog, string name, Action<Popup> build, int order = CanvasOrders.Popups) => catalog.AddTemplate(Popup.PathOf(name), () =>
    {
        RectNode canvas = Engine.UI.Canvas.Create(name, order).Box;
        RectNode box = canvas.Area(name, Place.Fill());
        box.Add(new PointerTarget());
        build(box.Add(new Popup()));
        return canvas;
    });
}
