/*
 * Sets out a farm in one pass, squeezing a stock barn to fit the plot with an uneven scale, then
 * placing the sign, silo and bales round it in the model's own unscaled coordinates.
 */
using Vantorra.Content.Modelling;
using Vantorra.Content.Scenery.Buildings;
using Vantorra.Content.Scenery.Streets;

namespace Vantorra.Content.Scenery.Landmarks;

/// <summary>The farm: a red barn with its silo and its bales.</summary>
internal static class Farmstead
{
    public static void Model(MeshBuilder mesh)
    {
        using (mesh.At(new(-1.3f, 0, 0), scale: new(0.92f, 1.05f, 0.62f)))
            mesh.Barn();
        mesh.Signboard(new(-1.3f, 5.2f, -3.75f), new(5.6f, 2), "FARM", Tints.Yellow, Tints.DarkWood.Darker(0.3f));
        mesh.Each(() => mesh.Silo(Tints.Teal), (4.7f, 0.2f, 0.92f));
        mesh.Each(mesh.RoundBale, (4.2f, -3.4f, 1.1f), (6.1f, -2.9f, 1.1f));
        mesh.Each(mesh.Bale, (-6.4f, -3, 1.3f), (-6.4f, -1.7f, 1.3f));
        // This bale rests on the pair above, near the midpoint of their z positions, at the same
        // 1.3 scale but turned 70 degrees.
        using (mesh.At(-6.4f, 0.95f, -2.4f, 70, 1.3f))
            mesh.Bale();
    }
}
