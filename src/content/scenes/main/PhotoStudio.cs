using Vantorra.Content.Scenery;
using Vantorra.Content.Scenes.Common;
using Vantorra.Game;
using Vantorra.Game.Trade.Photos;

namespace Vantorra.Content.Scenes.Main;

/// <summary>Where cars have their pictures taken: from the front quarter, in even light, on a clear background.</summary>
internal static class PhotoStudio
{
    private static readonly Vector3 Lens = new(-7.6f, 3.3f, 8.2f), Subject = new(0, 0.62f, 0.15f);

    /// <summary>The booth stands far below the rooms, where no other camera looks.</summary>
    public static void Add(MainScene main)
    {
        Node stand = main.Root.Child("PhotoBooth", new Vector3(0, -1000, 0));
        stand.Add(new CarPhotoBooth { CarParent = stand, Camera = stand.PhotoCamera(600, 360), PhotoDelays = 0.08f });
    }

    /// <summary>A camera on the display car that stands on <paramref name="stand"/>.</summary>
    public static PhotoCamera PhotoCamera(this Node stand, int width, int height)
    {
        Node tripod = stand.Viewpoint("PhotoCamera", Lens, Subject);
        Camera camera = tripod.Add(new Camera
        {
            Enabled = false,
            FieldOfView = 17.5f,
            Far = 30,
            FocusDistance = Vector3.Distance(Lens, Subject),
            Layers = LayerMask.Of(Layers.Display),
            Clear = CameraClear.Color,
            Target = new RenderTexture(width, height),
            Atmosphere = Skies.Indoors with { ToSun = new Vector3(-0.3f, 0.8f, 0.5f).Rotated(stand.LocalRotation) },
        });
        return tripod.Add(new PhotoCamera { Camera = camera });
    }
}
