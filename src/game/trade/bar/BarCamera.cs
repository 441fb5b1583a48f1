namespace Vantorra.Game.Trade.Bar;

/// <summary>Widens the view of its camera on a screen less elongated than the one it was framed for.</summary>
public sealed class BarCamera : Component
{
    private const float FramedElongation = 2.1666667f, Compensation = 0.7f;

    /// <summary>Degrees.</summary>
    public float CamDefSize { get; init; } = 30;

    protected override void OnStart() =>
        Node.Require<Camera>().FieldOfView = CamDefSize * MathF.Pow(FramedElongation / (Screen.Height / Screen.Width), Compensation);
}
