/*
 * Sets all the estates before one tilted camera, with fog replaced and shadows reaching 70.
 */
using Vantorra.Content.Estates;
using Vantorra.Playtest.Robots;

namespace Vantorra.Playtest.Gallery.Shots;

/// <summary>The ten estates on one sheet, an era to a row.</summary>
internal static class EstateShots
{
    [Shot("estates")]
    private static void Estates(Robot robot) => robot.Show(scene =>
    {
        const float Pitch = 28, Distance = 200;
        scene.Atmosphere = EstateModels.AtmosphereOf(0) with { Fog = new Fog() };
        Quality.Current.ShadowDistance = 70;
        var camera = new Camera { FieldOfView = 23, Near = 50, FocusDistance = Distance, Clear = CameraClear.Color, Background = Content.Palette.Panel };
        Node eye = scene.Root.Child("Camera", euler: new Vector3(Pitch, 0, 0));
        eye.Add(camera);
        // Places are given in the camera's own space, two columns at -11 and 11 and rows 15.8
        // apart, so every plot lies at the distance in focus and the rows stay even despite the
        // tilt.
        for (int i = 0; i < EstateModels.Count; i++)
            scene.Root.EstatePlot(i, eye.ToWorld(new Vector3(i % 2 * 22 - 11, 30 - i / 2 * 15.8f, Distance)), yaw: 15, lively: true);
    });
}
