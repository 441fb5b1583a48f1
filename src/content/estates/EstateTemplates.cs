/*
 * Registers two templates for each estate index: the lively plot alone, and a showcase with an
 * islet, a spinning plot and a camera. Register only stores the callbacks, and the nodes are built
 * when a callback runs.
 */
using Vantorra.Content.Modelling;
using Vantorra.Content.Scenery;
using Vantorra.Content.Scenery.Nature;
using Vantorra.Game.Career.Estates;

namespace Vantorra.Content.Estates;

/// <summary>Each estate as a template: on its round of land, and as a showcase on an islet in a sea at y = 0.</summary>
public static class EstateTemplates
{
    private const float IsletHeight = 1.3f;

    public static void Register(Catalog catalog)
    {
        foreach (int index in Enumerable.Range(0, EstateModels.Count))
        {
            // EstatePlot returns the plot it adds, so Parent climbs back to the new root.
            catalog.AddTemplate(IslandEstateFactory.PathOf(index), () => new Node("Estate").EstatePlot(index, lively: true).Parent!);
            catalog.AddTemplate(ShowcaseEstateFactory.PathOf(index), () => Showcase(index));
        }
    }

    private static Node Showcase(int index)
    {
        var showcase = new Node("Showcase");
        showcase.Model("Estates/Islet", mesh =>
            mesh.Island(new Dice(4), new Vector2(EstateLayout.PlotRadius + 0.8f), IsletHeight, beach: 1.2f, wobble: 0.04f));
        // The plot's top sits at 1.3 + 0.6 = 1.9; being 0.8 thick, it sinks 0.2 into the islet,
        // which leaves no gap.
        showcase.EstatePlot(index, Vectors.Up * (IsletHeight + 0.6f), yaw: -20, lively: true).Spinning(Vectors.Up * 9);
        Camera camera = showcase.Child("Camera", new Vector3(0, 11, -40), new Vector3(18, 0, 0))
            .Add(new Camera { FieldOfView = 54, Near = 2, FocusDistance = 34, Atmosphere = EstateModels.AtmosphereOf(index).WithFog(60, 260) });
        showcase.Add(new SubContainer());
        showcase.Add(new InstanceInstaller<Camera>(camera));
        return showcase;
    }
}
