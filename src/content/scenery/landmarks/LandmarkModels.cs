using Vantorra.Content.Modelling;
using Vantorra.Game.Career.Locations;

namespace Vantorra.Content.Scenery.Landmarks;

/// <summary>
/// The five places that the player drives to, each about 13 wide, 9 deep and 11 tall with its front to -z.
/// Each carries a giant emblem, so that it is known from any side.
/// </summary>
public static class LandmarkModels
{
    public static void Landmark(this MeshBuilder mesh, MapLocations location)
    {
        Action<MeshBuilder> model = location switch
        {
            MapLocations.Bar => Roadhouse.Model,
            MapLocations.Cinema => PicturePalace.Model,
            MapLocations.GasStation => FillingStation.Model,
            MapLocations.Farm => Farmstead.Model,
            MapLocations.Bank => SavingsBank.Model,
            _ => throw new ContentException($"{location} has no landmark."),
        };
        model(mesh);
    }

    /// <summary>Builds something, then the same again turned about: for signs that are read from both sides.</summary>
    internal static void BothWays(this MeshBuilder mesh, Vector3 center, Action build)
    {
        foreach (float yaw in (float[])[0, 180])
        {
            using (mesh.At(center, new Vector3(0, yaw, 0)))
                build();
        }
    }

    /// <summary>A thick disc on its edge, facing ±z.</summary>
    internal static void Drum(this MeshBuilder mesh, Vector3 center, float radius, float depth, Surface surface)
    {
        using (mesh.At(center, new Vector3(90, 0, 0)))
            mesh.Cylinder(new(0, -depth / 2, 0), radius, depth, surface, 16);
    }
}
