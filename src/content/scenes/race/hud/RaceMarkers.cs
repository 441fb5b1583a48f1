using Vantorra.Content.Kit;
using Vantorra.Game.Race.Hud.Markers;

namespace Vantorra.Content.Scenes.Race.Hud;

/// <summary>The faces over the cars.</summary>
public static class RaceMarkers
{
    /// <summary>Add them after the camera, so that they are placed once it has moved.</summary>
    public static void Add(Node root, int racers)
    {
        // Five markers side by side must not cover each other.
        float scale = racers > 2 ? 0.85f : 1.1f;
        root.Canvas("Markers", CanvasOrders.Markers).Add(new MarkerSpawner { MarkerTemplate = new Template("Marker", () => Marker(scale)) });
    }

    private static RectNode Marker(float scale)
    {
        RectNode marker = Place.Sized(0, 0).Create("Marker");
        Image pin = marker.Picture(null, Place.Center(0, -70, 112, 134));
        pin.Box.Pivot = new Vector2(0.5f, 0);
        pin.Node.SetScale(scale);
        marker.Add(new MarkerController
        {
            FaceBackground = pin,
            FaceDisplay = pin.Node.Picture(null, Place.Top(0, 56, 100, 100)),
            NameText = pin.Node.Heading("", 38, Place.Top(0, -22, 230, 48)),
            CanvasGroup = marker.Add(new CanvasGroup()),
        });
        return marker;
    }
}
