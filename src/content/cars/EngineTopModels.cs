/*
 * Draws the six engine tops in centimetres, facing +z. EngineTop hangs a named model under a
 * parent, and Model fills its mesh: a carbon base that grows with the level, then filters,
 * trumpets, an intake or a blower according to the level. The helpers draw into the same builder,
 * within the scale that Model sets.
 */
using Vantorra.Content.Modelling;
using static Vantorra.Content.Cars.Bodywork.Trim;

namespace Vantorra.Content.Cars;

/// <summary>What tuning puts on an engine, from an air filter to a blower. Each stands on y = 0, faces +z and fits in 0.8 by 0.9.</summary>
public static class EngineTopModels
{
    /// <summary>
    /// CarTemplates makes tops 1 to this number. A level added here needs its own case in Model, or
    /// it falls to the default and looks like level 6 on a larger base.
    /// </summary>
    public const int Levels = 6;

    /// <summary>Adds a child that shows the top of a level from 1 to <see cref="Levels"/>.</summary>
    public static Node EngineTop(this Node parent, int level, Vector3 position = default) =>
        parent.Model($"Cars/EngineTop{level}", mesh => Model(mesh, level), position);

    public static void Model(MeshBuilder mesh, int level)
    {
        using var centimetres = mesh.At(0, 0, 0, scale: 0.01f);
        // Level 1 gives a base 31 by 39, and level 6 one of 56 by 64.
        mesh.Block(new Vector3(0, -12, 0), new Vector3(26 + level * 5, 16, 34 + level * 5), Carbon);
        switch (level)
        {
            case 1:
                Filter(mesh, new Vector3(0, 4, 0), 21);
                break;
            case 2:
                Filter(mesh, new Vector3(0, 6, 18), 18);
                Filter(mesh, new Vector3(0, 6, -18), 18);
                break;
            case 3:
                mesh.BevelBox(new Vector3(0, 8, 0), new Vector3(36, 12, 48), 3, Steel);
                Intake(mesh, 22, throats: 2, Scarlet);
                break;
            case 4:
                mesh.BevelBox(new Vector3(0, 7, 0), new Vector3(46, 12, 62), 3, Scarlet);
                for (int i = -1; i <= 1; i++)
                    mesh.Mirror(() => Trumpet(mesh, new Vector3(11, 11, i * 20)));
                break;
            case 5:
                Blower(mesh, 22, Steel);
                Intake(mesh, 35, throats: 2, Scarlet);
                break;
            default:
                Blower(mesh, 30, Brass);
                Intake(mesh, 44, throats: 3, Scarlet);
                for (int i = -1; i <= 1; i++)
                    mesh.Mirror(() => mesh.Tube([new(20, 4, i * 17), new(36, 10, i * 17 - 3), new(41, 28, i * 17 - 14)], 4.5f, Chrome, sides: 5));
                break;
        }
    }

    /// <summary>
    /// Band 0, the wall below height 9, is scarlet; the bands above it are chrome.
    /// </summary>
    private static void Filter(MeshBuilder mesh, Vector3 foot, float radius) =>
        mesh.Lathe(foot, [new(radius - 2, 0), new(radius - 2, 9), new(radius, 10), new(radius * 0.6f, 14), new(0, 15)],
            (band, _) => band == 0 ? Scarlet : Chrome);

    private static void Trumpet(MeshBuilder mesh, Vector3 foot)
    {
        // Leans the top 12 degrees towards +x, which is outwards on the side where Model draws it;
        // the mirror there does the other side.
        using var leaning = mesh.At(foot, new Vector3(0, 0, -12));
        mesh.Lathe(Vector3.Zero, [new(5, 0), new(5, 16), new(9, 25)], Chrome, sides: 7, smooth: true);
        mesh.Disc(new Vector3(0, 25.4f, 0), 6.8f, Black, sides: 7);
    }

    private static void Blower(MeshBuilder mesh, float height, Surface casing)
    {
        mesh.BevelBox(new Vector3(0, height / 2 + 3, 0), new Vector3(46, height, 56), 6, casing);
        for (int i = -1; i <= 1; i++)
            mesh.Box(new Vector3(0, height / 2 + 3, i * 15), new Vector3(49, height * 0.6f, 3), Chrome);
        mesh.Taper(new Vector3(0, -8, 32), new Vector2(30, 6), new Vector2(18, 6), height + 4, Rubber);
        mesh.Rod(new Vector3(0, height - 6, 26), new Vector3(0, height - 6, 37), 9, Chrome, sides: 8);
    }

    private static void Intake(MeshBuilder mesh, float y, int throats, Surface flap)
    {
        float width = throats * 18 + 4;
        // Turns local up to +z, so the intake is drawn standing and then lies along the engine
        // from z = -24 to 24.
        using var lying = mesh.At(new Vector3(0, y, -24), new Vector3(90, 0, 0));
        mesh.Taper(Vector3.Zero, new Vector2(width * 0.6f, 12), new Vector2(width, 21), 48, Chrome);
        for (int i = 0; i < throats; i++)
        {
            // Centres the row: two throats lie at -9 and 9, three at -18, 0 and 18. The 2f
            // matters, as whole-number division would put two at 0 and 18.
            var mouth = new Vector3((i - (throats - 1) / 2f) * 18, 48, 0);
            mesh.Cylinder(mouth, 9, 5, Carbon, sides: 8);
            mesh.Disc(mouth + Vectors.Up * 5.4f, 7.2f, flap, sides: 8);
        }
    }
}
