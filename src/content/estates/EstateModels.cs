using Vantorra.Content.Estates.Homes;

namespace Vantorra.Content.Estates;

/// <summary>The ten estates, by index from 0, in each of the forms in which the game shows them. All face -z.</summary>
public static class EstateModels
{
    private static readonly Home[] Homes =
    [
        new Trailer(), new Farmhouse(), new Adobe(), new DesertRanch(), new BeachHouse(),
        new DecoVilla(), new Loft(), new Mansion(), new DomeHouse(), new SkyVilla(),
    ];

    public static int Count => Homes.Length;

    public static string NameOf(int index) => Homes[index].Name;

    public static Atmosphere AtmosphereOf(int index) => Homes[index].Region.Atmosphere with { ToSun = EstateLayout.ToSun };

    /// <summary>The house and its garage alone, about 14 wide, 9 deep and 5 to 11 tall, for merging into a scene's mesh.</summary>
    public static void EstateBuilding(this MeshBuilder mesh, int index) => Homes[index].Building(mesh, new Dice(index));

    /// <summary>
    /// The building with its drive and trees on a round of land, <see cref="EstateLayout.PlotRadius"/> in radius, whose top is y = 0 and which is 0.8 thick.
    /// A still plot is one draw; a lively one has its smoke, signs and other movers too.
    /// </summary>
    public static Node EstatePlot(this Node parent, int index, Vector3 position = default, float yaw = 0, float scale = 1, bool lively = false)
    {
        Node plot = parent.Model($"Estates/{index}/Plot", mesh =>
        {
            mesh.Plot(Homes[index], new Dice(index));
            mesh.EstateBuilding(index);
        }, position, new Vector3(0, yaw, 0));
        plot.SetScale(scale);
        if (lively)
            Homes[index].Enliven(plot);
        return plot;
    }

    /// <summary>All that the home's camera sees, but for the car: see <see cref="EstateLayout"/>.</summary>
    public static Node EstateBackdrop(this Node parent, int index)
    {
        Home home = Homes[index];
        Node backdrop = parent.Child(home.Name);
        backdrop.Model($"Estates/{index}/Ground", mesh =>
        {
            var dice = new Dice(index);
            home.Region.Landscape(mesh, dice);
            mesh.Yard(home, dice);
        }, castsShadows: false);
        backdrop.Model($"Estates/{index}/Garden", mesh => home.Garden(mesh, new Dice(index)));
        Vector3 turn = Vectors.Up * EstateLayout.BuildingYaw;
        home.Enliven(backdrop.Model($"Estates/{index}/Building", mesh => mesh.EstateBuilding(index), EstateLayout.BuildingSpot, turn));
        home.Region.Enliven(backdrop);
        home.EnlivenGarden(backdrop);
        return backdrop;
    }

    /// <summary>Adds the camera that every backdrop is composed for.</summary>
    public static Camera EstateCamera(this Node parent) =>
        parent.Child("HomeCamera", EstateLayout.CameraPosition, EstateLayout.CameraEuler)
            .Add(new Camera { FieldOfView = EstateLayout.FieldOfView, Near = 1, FocusDistance = EstateLayout.FocusDistance });
}
