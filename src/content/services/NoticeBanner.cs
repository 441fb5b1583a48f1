using Vantorra.Content.Kit;

namespace Vantorra.Content.Services;

/// <summary>Word from the program itself, such as trouble with the save. It stays, over every scene, until the player dismisses it.</summary>
public static class NoticeBanner
{
    public static readonly Vector2 ButtonCenter = new(540, 1400);

    public static void Show(string text)
    {
        RectNode canvas = Canvas.Create("Notice", CanvasOrders.Notices).Box;
        RectNode panel = canvas.Panel(Place.Top(0, 400, 960, 460));
        panel.Add(new PointerTarget());
        panel.Text(text, 42, Place.Top(0, 150, 860, 220));
        canvas.TextButton("OK", Palette.Teal, Place.BottomLeft(ButtonCenter.X, ButtonCenter.Y, 300, 120), () =>
        {
            Log.Info("The player dismissed a notice.");
            canvas.Destroy();
        });
        Scene.Current.Root.Attach(canvas).KeepAcrossScenes();
    }
}
