/*
 * Display places the anchor, swaps picture and name, and only then shows the view, so the bubble
 * never appears with the previous location's content.
 */
using Vantorra.Game.Career.Locations;

namespace Vantorra.Game.Trade.Wheel;

/// <summary>The label over the island that names where the wheel has stopped.</summary>
public sealed class DestinationBubble : Component
{
    public required Camera MapCamera { get; init; }

    public required View DestinationView { get; init; }

    public required Node MapAnchor { get; init; }

    public required Node MapCenter { get; init; }

    public required Label LocationNameText { get; init; }

    public required IReadOnlyDictionary<MapLocations, Image> LocationsImages { get; init; }

    public required IReadOnlyDictionary<MapLocations, string> LocationsNames { get; init; }

    public void Display(MapLocations location)
    {
        SnapToMap();
        SetLocation(location);
        DestinationView.Show();
    }

    public void Hide() => DestinationView.Hide();

    /// <summary>
    /// The screen position is worked out once per Display, so a later camera move isn't followed.
    /// Depth is flattened to zero.
    /// </summary>
    private void SnapToMap() => MapAnchor.Position = MapCamera.WorldToScreen(MapCenter.Position) with { Z = 0 };

    private void SetLocation(MapLocations location)
    {
        // Visiting every image also switches the previous location's picture off.
        foreach (var (pictured, image) in LocationsImages)
            image.Enabled = pictured == location;
        // A location missing from the names throws here.
        LocationNameText.Text = LocationsNames[location].ToUpperInvariant();
    }
}
