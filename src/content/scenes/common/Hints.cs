using Vantorra.Content.Kit;
using Vantorra.Content.Pictures;
using Vantorra.Game.Frame.Menus;
using Vantorra.Game.Frame.Widgets;

namespace Vantorra.Content.Scenes.Common;

/// <summary>The ways in which a screen draws the player's eye.</summary>
public static class Hints
{
    /// <summary>A pulsing hand whose fingertip is on its parent's centre, or that far from it. It points up and a little left.</summary>
    public static RectNode Hand(this Node parent, Vector2 offset = default, TutorialHand? pulse = null, float tilt = 25)
    {
        RectNode hand = parent.Picture(Icons.Hand, Place.Center(offset.X, offset.Y, 170, 170)).Box;
        (hand.Pivot, hand.LocalEuler) = (new Vector2(0.42f, 0.95f), new Vector3(0, 0, tilt));
        hand.Add(pulse ?? new TutorialHand());
        return hand;
    }

    /// <summary>A ring that throbs where to touch, with the pulsing hand on it.</summary>
    public static RectNode Touch(this Node parent, Place place, Vector2 handOffset = default)
    {
        RectNode spot = parent.Area("Touch", place);
        RectNode ring = spot.Picture(Gauges.Touch, Place.Fill()).Box;
        ring.Add(new CanvasGroupFade
        {
            CanvasGroup = ring.Add(new CanvasGroup()),
            StartVisible = true,
            InOutValues = new Vector2(1, 0.3f),
            FadeDuration = 0.45f,
            VisibleTime = 0.25f,
        });
        spot.Hand(handOffset);
        return spot;
    }

    /// <summary>Slowly turning rays, to go behind a prize.</summary>
    public static Image Sunburst(this Node parent, Place place, Color? color = null)
    {
        Image rays = parent.Picture(Icons.Sunburst, place, color ?? Palette.Gold);
        rays.Node.Add(new RotatingObject { RotateSpeed = new Vector3(0, 0, -14), RandomOnStart = false });
        return rays;
    }

    /// <summary>The hostess at the left edge, her feet <paramref name="up"/> units from the bottom, beside the label that she speaks in.</summary>
    public static Label Hostess(this Node parent, float up, Sprite? pose = null)
    {
        parent.Picture(pose ?? People.SharlottePointing, Place.BottomLeft(200, up + 290, 420, 500));
        Image bubble = parent.Picture(Shapes.Panel(Palette.Panel), Place.Bottom(0, up, 1030, 250));
        bubble.Node.Picture(Shapes.Pill(Palette.Alert), Place.TopLeft(200, 0, 280, 66)).Node.Heading("SHARLOTTE", 38, Place.Fill(16, 8, 16, 0));
        return bubble.Node.Heading("", 66, Place.Fill(40, 36, 40, 40));
    }

    /// <summary>Lets an element slide in from <paramref name="from"/>, counted from where it stands, whenever a view shows.</summary>
    public static ViewObservingMenuButtonMover SlidesWith(this RectNode box, View view, Vector2 from, float delay = 0) =>
        box.Add(new ViewObservingMenuButtonMover { View = view, ShownPos = box.AnchoredPosition, HiddenPos = box.AnchoredPosition + from, Delay = delay });
}
