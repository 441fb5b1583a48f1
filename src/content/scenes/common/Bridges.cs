/*
 * Models a bridge to the size asked for and hands its renderer to a MapSpinBridge, along with the
 * range over which it can be hidden. The mesh runs along z from 0 to its length, and that range is
 * counted on the same scale.
 */
using Vantorra.Content.Modelling;
using Vantorra.Content.Scenery;
using Vantorra.Content.Sounds;
using Vantorra.Game.Trade.Turntable;

namespace Vantorra.Content.Scenes.Common;

/// <summary>The bridge that rolls out to a turntable.</summary>
public static class Bridges
{
    private const int Bays = 6;
    private const float Overhang = 0.5f;

    /// <summary>A bow-string bridge whose level deck starts at <paramref name="foot"/>, and grows towards its heading. A car needs a width of 4.</summary>
    public static MapSpinBridge GrowingBridge(this Node parent, Vector3 foot, float heading, float length, float width = 4.4f)
    {
        // The name carries both values that shape the mesh, so bridges of different sizes never
        // share one.
        Node node = parent.Model($"Bridges/{length}x{width}/Bridge", mesh => Model(mesh, length, width), foot, new Vector3(0, heading, 0));
        // The range passes both ends of the deck: a length of 20 gives -0.5 to 20.5.
        return node.Add(new MapSpinBridge
        {
            BridgeRenderer = node.Get<MeshRenderer>()!,
            BridgeHideRange = new Vector2(-Overhang, length + Overhang),
            MovingSound = Sfx.Bridge,
        });
    }

    private static void Model(MeshBuilder mesh, float length, float width)
    {
        float side = width / 2, bay = length / Bays;
        mesh.Block(new Vector3(0, -0.4f, length / 2), new Vector3(width, 0.42f, length), Tints.Asphalt);
        for (int i = 0; i < Bays; i++)
            mesh.Patch(new Vector3(0, 0.04f, (i + 0.5f) * bay), new Vector2(0.2f, bay / 2), Tints.Yellow);

        // Half a sine wave over seven points: for a length of 20 it rises from 0.2 at the ends to
        // 4.2 at the middle.
        Vector3[] bow = [.. Enumerable.Range(0, Bays + 1).Select(i => new Vector3(side, 0.2f + MathF.Sin(MathF.PI * i / Bays) * length * 0.2f, i * bay))];
        mesh.Mirror(() =>
        {
            mesh.Block(new Vector3(side, -0.5f, length / 2), new Vector3(0.45f, 0.8f, length), Tints.White);
            mesh.Tube(bow, 0.24f, Surface.Shiny(Tints.Red, 0.4f));
            // The two end joints are left out, as they already lie at 0.2 and a hanger there would
            // have no length.
            foreach (Vector3 joint in bow[1..^1])
            {
                mesh.Rod(joint with { Y = 0.2f }, joint, 0.08f, Tints.White);
                mesh.Ball(joint + new Vector3(0, 0.32f, 0), 0.17f, Tints.Lamplight, 5);
            }
        });
    }
}
