namespace Vantorra.Content.Scenery.Streets;

/// <summary>Boards with words on them, read from -z.</summary>
public static class Signs
{
    /// <summary>A framed board round <paramref name="center"/>, with its text as large as fits.</summary>
    public static void Signboard(this MeshBuilder mesh, Vector3 center, Vector2 size, string text, Surface board, Surface ink, Surface? frame = null)
    {
        float border = size.Y * 0.08f;
        mesh.Box(center, new Vector3(size + new Vector2(2 * border), 0.2f), frame ?? Tints.White);
        mesh.Panel(center - Vectors.Forward * 0.13f, size, board);
        mesh.Lettering(text, center - Vectors.Forward * 0.16f, size.Y * 0.56f, ink, maxWidth: size.X * 0.86f);
    }

    /// <summary>9 wide and 7.3 tall, with a headline and a smaller line on a stripe under it.</summary>
    public static void Billboard(this MeshBuilder mesh, string headline, string line, Surface board, Surface ink)
    {
        mesh.Mirror(() =>
        {
            mesh.Block(new(3, 0, 0.25f), new(0.3f, 6.5f, 0.3f), Tints.DarkWood);
            mesh.Rod(new(3, 0, 2.2f), new(3, 5, 0.3f), 0.12f, Tints.DarkWood);
        });
        mesh.Box(new(0, 5.1f, 0), new(9, 4.4f, 0.25f), Tints.White);
        mesh.Panel(new(0, 5.75f, -0.16f), new(8.5f, 2.6f), board);
        mesh.Panel(new(0, 3.8f, -0.16f), new(8.5f, 1.3f), ink);
        mesh.Lettering(headline, new(0, 5.75f, -0.2f), 1.5f, ink, maxWidth: 7.6f);
        mesh.Lettering(line, new(0, 3.8f, -0.2f), 0.66f, board, maxWidth: 7.6f);
    }

    /// <summary>Glowing letters in a glowing frame, on a dark board round <paramref name="center"/>.</summary>
    public static void NeonSign(this MeshBuilder mesh, Vector3 center, Vector2 size, string text, Surface letters, Surface? tube = null) =>
        mesh.Signboard(center, size, text, Palette.Ink, Surface.Glowing(letters), Surface.Glowing(tube ?? letters));

    /// <summary>A roadside sign on a mast, 8.5 tall, over an arrow of bulbs that points to -x.</summary>
    public static void PoleSign(this MeshBuilder mesh, string text, Surface board, Surface ink)
    {
        mesh.Block(new(0, 0, 0.26f), new(0.3f, 7, 0.3f), Tints.White);
        mesh.Signboard(new(0, 7.3f, 0), new(5, 2), text, board, Surface.Glowing(ink, 0.8f));
        mesh.Extrude(new(0, 5.2f, 0),
            [new(-2.4f, 0), new(-1.3f, 0.8f), new(-1.3f, 0.35f), new(2, 0.35f), new(2, -0.35f), new(-1.3f, -0.35f), new(-1.3f, -0.8f)], 0.2f, Tints.Red);
        mesh.Row(new(-1.7f, 5.2f, -0.13f), new(1.6f, 5.2f, -0.13f), 7, _ => mesh.Roundel(Vector3.Zero, 0.15f, Tints.Lamplight, 6));
    }
}
