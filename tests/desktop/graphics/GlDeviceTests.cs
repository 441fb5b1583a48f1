/*
 * Draws small scenes through the real graphics device in a hidden window and reads the pixels
 * back. Each test sets up its window first and then a robot that uses the window's device, builds
 * a scene of plain red and blue, and compares chosen pixels from Capture. The using declarations
 * dispose the robot before the window, so the device outlives the scene drawn with it.
 */
using Vantorra.Content.Kit;
using Vantorra.Content.Modelling;
using Vantorra.Desktop.Tests.Harness;
using Vantorra.Playtest.Displays;
using Vantorra.Playtest.Robots;

namespace Vantorra.Desktop.Tests.Graphics;

public sealed class GlDeviceTests
{
    private static readonly Color Red = Color.Hex(0xff0000), Blue = Color.Hex(0x0000ff);

    [LinuxFact]
    public void A_photograph_is_upright_keeps_its_clear_background_and_is_freed_when_disposed()
    {
        using var window = new HiddenWindow();
        using var robot = new Robot(new RobotSetup { Device = window.Device });
        Node root = Scene.Current.Root;
        // The box spans 0 to 4 in x and y, and the negative scale mirrors it to the left, so it
        // fills one quarter of the view. A photograph that was upside down or flipped would show
        // red in another quarter.
        root.Model("Tests/Mirrored sign", mesh => mesh.Box(new Vector3(2, 2, 5), new Vector3(4, 4, 0.1f), Surface.Glowing(Red))).LocalScale = new Vector3(-1, 1, 1);
        // Has no layers, so it draws no models and only clears the screen to blue, which must show
        // through wherever the photograph is clear.
        root.Child("Backdrop").Add(new Camera { Clear = CameraClear.Color, Background = Blue, Layers = default });
        // Disabled, so that it does not draw with the ordinary frames; the picture is taken by the
        // call to Photograph.
        Camera studio = root.Child("Studio").Add(new Camera { Clear = CameraClear.Color, Target = new RenderTexture(64, 64), Enabled = false });
        RenderTexture photo = studio.Photograph();
        root.Canvas().Area("Photo", Place.Fill()).Add(new Image { Sprite = new TextureSprite(photo) });

        byte[] pixels = window.Device.Capture(18, 32);
        // Capture gives four bytes a pixel, row by row, and the fourth is not read. Pixel (4, 24)
        // starts at byte (24 × 18 + 4) × 4 = 1744.
        Color At(int x, int y) => Color.FromBytes(pixels[(y * 18 + x) * 4], pixels[(y * 18 + x) * 4 + 1], pixels[(y * 18 + x) * 4 + 2]);
        Assert.Equal([Red, Blue, Blue], [At(4, 24), At(14, 24), At(4, 8)]);

        int held = window.Device.ObjectCount;
        photo.Dispose();
        robot.IsDrawing = true;
        // The count is read after a second of drawn frames, not straight after Dispose, and must
        // be down by exactly one object.
        robot.Wait(1);
        Assert.Equal(held - 1, window.Device.ObjectCount);
    }

    [LinuxFact]
    public void A_picture_added_after_the_atlas_page_reached_the_card_is_drawn_beside_the_first()
    {
        using var window = new HiddenWindow();
        using var robot = new Robot(new RobotSetup { Device = window.Device });
        RectNode canvas = Scene.Current.Root.Canvas();
        canvas.Picture(Square("Tests/Red", "#f00"), Place.Center(-270, 0, 400, 400));
        // This capture has to come before the blue picture is added. It makes the device draw with
        // the red one alone, so the blue one arrives late, as the test needs.
        byte[] before = window.Device.Capture(108, 192);
        canvas.Picture(Square("Tests/Blue", "#00f"), Place.Center(270, 0, 400, 400));
        byte[] after = window.Device.Capture(108, 192);

        static Color At(byte[] pixels, int x, int y) => Color.FromBytes(pixels[(y * 108 + x) * 4], pixels[(y * 108 + x) * 4 + 1], pixels[(y * 108 + x) * 4 + 2]);
        // At 108 pixels wide, ten canvas units make a pixel: the centres at -270 and 270 fall at
        // 54 - 27 = 27 and 54 + 27 = 81.
        Assert.Equal([Red, Color.Black], [At(before, 27, 96), At(before, 81, 96)]);
        Assert.Equal([Red, Blue], [At(after, 27, 96), At(after, 81, 96)]);
    }

    [LinuxFact]
    public void Without_multisampling_the_edges_of_the_world_are_smoothed_and_flat_areas_left_as_they_are()
    {
        using var window = new HiddenWindow();
        using var robot = new Robot(new RobotSetup { Device = window.Device });
        Node root = Scene.Current.Root;
        // Turned by 25 degrees so that its edges run across the pixel grid; upright edges could
        // fall on pixel borders and leave nothing to smooth.
        root.Model("Tests/Tilted sign", mesh => mesh.Box(new Vector3(0, 0, 5), new Vector3(2, 2, 0.1f), Surface.Glowing(Red))).Rotate(new Vector3(0, 0, 25));
        root.Child("Eye").Add(new Camera { Clear = CameraClear.Color, Background = Blue });

        int Blended(bool smooth)
        {
            window.Device.IsSmooth = smooth;
            byte[] pixels = window.Device.Capture(108, 192);
            var colors = Enumerable.Range(0, 108 * 192).Select(i => Color.FromBytes(pixels[i * 4], pixels[i * 4 + 1], pixels[i * 4 + 2])).ToArray();
            // The middle of the sign, at row 96 and column 54, and a pixel near a corner must keep
            // their pure colours in both modes, or smoothing has reached the flat areas.
            Assert.Equal([Red, Blue], [colors[96 * 108 + 54], colors[4]]);
            // The scene holds two pure colours, so a pixel of neither must be a blend made by the
            // smoothing.
            return colors.Count(color => color != Red && color != Blue);
        }

        Assert.Equal(0, Blended(smooth: false));
        // The sign stands some 65 pixels wide: its edges run about 260 pixels, and are blended a pixel or two to each side.
        Assert.InRange(Blended(smooth: true), 150, 1000);
    }

    private static VectorSprite Square(string name, string fill) => new(name, 16, 16, () => $"""<rect width="16" height="16" fill="{fill}"/>""");
}
