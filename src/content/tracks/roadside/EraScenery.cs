namespace Vantorra.Content.Tracks.Roadside;

/// <summary>All that an era puts beside and beyond the road.</summary>
/// <param name="Atmosphere">The race sets the fog's distances itself.</param>
/// <param name="Verge">The strip between the kerb and the scenery.</param>
/// <param name="Fill">Lines both sides of a stretch, ground included.</param>
/// <param name="Backdrop">
/// Adds the skyline to a node that travels with the camera, level and on the ground; it is given the distance at which the fog closes.
/// </param>
public sealed record EraScenery(Atmosphere Atmosphere, Surface Verge, Action<Node, Stretch> Fill, Action<Node, float> Backdrop);
