using Vantorra.Game.Trade.Bar;

namespace Vantorra.Game.Trade.Spin;

/// <summary>The card that presents a car which the player has just been given.</summary>
public sealed class NewCarDisplay : Component, ICarNameDisplay, ICarSpeedDisplay, IRenderTextureDisplay
{
    private const float FieldOfView = 50;

    public required Label CarNameText { get; init; }

    public required Label CarSpeedText { get; init; }

    public required Image CarImage { get; init; }

    public void DisplayCarName(string name) => CarNameText.Text = name.ToUpperInvariant();

    public void DisplayCarSpeed(int speed) => CarSpeedText.Text = $"MAX SPEED: {speed} MPH";

    public void DisplayRenderTexture(RenderTexture texture) => CarImage.Sprite = new TextureSprite(texture);

    /// <summary>Starts a display model's orbiting camera and shows its picture, which holds whatever is on the display layer.</summary>
    public void DisplayOrbitOf(Node car)
    {
        Node orbit = car.Require<BarOfferCarController>().OrbitingCameraParent;
        orbit.SetActive(true);
        Camera camera = orbit.GetInChildren<Camera>()!;
        (camera.FieldOfView, camera.Layers, camera.Clear) = (FieldOfView, LayerMask.Of(Layers.Display), CameraClear.Color);
        DisplayRenderTexture(camera.Target!);
    }
}
