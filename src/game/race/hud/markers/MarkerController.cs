using Vantorra.Game.Race.Cars;
using Vantorra.Game.Race.Records;

namespace Vantorra.Game.Race.Hud.Markers;

/// <summary>A racer's face and name, floating over their car. The player's own fades once the driving starts.</summary>
public sealed class MarkerController : UiComponent
{
    private const float FadeDuration = 0.3f;

    /// <summary>Canvas units above the car.</summary>
    private const float Lift = 250;

    private Car? car;

    public required Label NameText { get; init; }

    public required Image FaceDisplay { get; init; }

    public required Image FaceBackground { get; init; }

    public required CanvasGroup CanvasGroup { get; init; }

    public void Init(Car followed)
    {
        car = followed;
        NameText.Text = car.IsPlayer ? "YOU" : car.Node.Name;
        (FaceDisplay.Sprite, FaceBackground.Sprite) = (car.AvatarImage, car.AvatarMarkerImage);
        if (car.IsPlayer)
            Subscribe<GameStatePayload>(_ => CanvasGroup.FadeTo(0, FadeDuration), state => state.GameState == GameState.DRIVING);
    }

    protected override void OnLateUpdate()
    {
        if (!car.Exists() || Camera.Main is not { } camera)
        {
            Node.SetScale(0);
            return;
        }

        // A point behind the camera projects into the sky, upside down.
        Vector3 seen = camera.WorldToScreen(car.Node.Position);
        Node.SetScale(seen.Z > camera.Near ? 1 : 0);
        Node.Position = new Vector3(seen.X, seen.Y + Lift, 0);
        if (FaceDisplay.Sprite is null)
            (FaceDisplay.Sprite, FaceBackground.Color) = (car.AvatarImage, car.AvatarColor);
    }
}
