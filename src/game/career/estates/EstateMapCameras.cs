namespace Vantorra.Game.Career.Estates;

/// <summary>What the estate map shows: the whole island, one plot from close by, or the showcase, which has a camera of its own.</summary>
public sealed class EstateMapCameras : Component
{
    public required Camera MapCamera { get; init; }

    public required Node Overview { get; init; }

    public required Node Showcase { get; init; }

    /// <summary>World units from a plot.</summary>
    public required float CloseDistance { get; init; }

    public required float CloseInSeconds { get; init; }

    public void ShowIsland()
    {
        Showcase.SetActive(false);
        MapCamera.Node.SetPose(Overview.Position, Overview.Rotation);
        MapCamera.Enabled = true;
    }

    public void CloseInOn(Node plot) => MapCamera.Node.MoveTo(plot.Position - Overview.Forward * CloseDistance, CloseInSeconds).SetEase(Ease.InOutSine);

    public void ShowShowcase()
    {
        MapCamera.Enabled = false;
        Showcase.SetActive(true);
    }
}
