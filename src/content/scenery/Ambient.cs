using Vantorra.Game.Frame.Ambience;
using Vantorra.Game.Frame.Backgrounds;
using Vantorra.Game.Frame.Widgets;

namespace Vantorra.Content.Scenery;

/// <summary>Ready-made things that move. Each is an object of its own, and so cannot be merged into a scene's mesh.</summary>
public static class Ambient
{
    /// <summary>Turns an object for ever, in degrees a second about its own axes.</summary>
    public static Node Spinning(this Node node, Vector3 speed)
    {
        node.Add(new RotatingObject { RotateSpeed = speed, RandomOnStart = false });
        return node;
    }

    /// <summary>Floats an object to either side of where it is, once in <paramref name="period"/> seconds.</summary>
    public static Node Drifting(this Node node, Vector3 travel, float period) => node.Add(new Bob { Travel = travel, Period = period }).Node;

    /// <summary>Rocks an object as a swell would.</summary>
    public static Node Rocking(this Node node, float degrees = 4) => node.Add(new Sway { Angles = new Vector3(degrees / 2, 0, degrees) }).Node;

    public static Node Flickering(this Node model) => model.Add(new Flicker { Period = 3.4f }).Node;

    public static Node TurningWindmill(this Node parent, Vector3 position, float yaw = 0)
    {
        Node mill = parent.Model("Scenery/Windmill", FarmBuildings.Windmill, position, new Vector3(0, yaw, 0));
        mill.Model("Scenery/WindmillSails", FarmBuildings.WindmillSails, FarmBuildings.WindmillHub).Spinning(new Vector3(0, 0, 35));
        return mill;
    }

    public static Node TurningWindPump(this Node parent, Vector3 position, float yaw = 0)
    {
        Node pump = parent.Model("Scenery/WindPump", FarmBuildings.WindPump, position, new Vector3(0, yaw, 0));
        pump.Model("Scenery/WindPumpWheel", FarmBuildings.WindPumpWheel, FarmBuildings.WindPumpHub).Spinning(new Vector3(0, 0, 110));
        return pump;
    }

    /// <summary>A bank of clouds, spread through a box round <paramref name="center"/>, that drifts to and fro along x, 45 s each way. One draw.</summary>
    public static Node DriftingClouds(
        this Node parent, string name, Vector3 center, Vector3 spread, int count, float scale = 1, Surface? tint = null, int seed = 1)
    {
        Node clouds = parent.Model(name, mesh =>
        {
            var dice = new Dice(seed);
            for (int i = 0; i < count; i++)
            {
                Vector3 spot = spread * new Vector3((i + dice.Value()) / count - 0.5f, dice.Value() - 0.5f, dice.Value() - 0.5f);
                using (mesh.At(spot.X, spot.Y, spot.Z, 0, scale * dice.Range(0.7f, 1.3f)))
                    mesh.Cloud(dice, tint);
            }
        }, center, castsShadows: false);
        Vector3 travel = Vectors.Right * 10 * scale;
        clouds.Add(new MenuCloud { Start = parent.Child("CloudsWest", center - travel), End = parent.Child("CloudsEast", center + travel), Speed = 45 });
        return clouds;
    }

    /// <summary>Gulls that circle round <paramref name="center"/>, one draw each.</summary>
    public static Node Birds(this Node parent, Vector3 center, float radius, int count = 3, float scale = 1)
    {
        Node flock = parent.Child("Birds", center);
        for (int i = 0; i < count; i++)
        {
            Node bird = flock.Model("Scenery/Gull", Gull, Vectors.Up * (i % 3 * 0.8f * scale), castsShadows: false);
            bird.SetScale(scale);
            bird.Add(new CirclingBird { Radius = radius * (1 - i % 3 * 0.17f), Period = 13 + i * 1.3f, Phase = i * 0.37f });
        }
        return flock;
    }

    /// <summary>Puffs that rise from a chimney.</summary>
    public static Node Smoke(this Node parent, Vector3 position, float scale = 1)
    {
        const int Puffs = 5;
        Node smoke = parent.Child("Smoke", position);
        smoke.SetScale(scale);
        for (int i = 0; i < Puffs; i++)
        {
            smoke.Model("Scenery/Puff", mesh =>
                mesh.Lump(new Dice(1), Vector3.Zero, new Vector3(0.46f, 0.38f, 0.46f), Surface.Glowing(Tints.White, 0.6f), 7), castsShadows: false)
                .Add(new Puff { Travel = new Vector3(1.8f, 3.8f, 0), Period = 5, Phase = (float)i / Puffs });
        }
        return smoke;
    }

    private static void Gull(MeshBuilder mesh)
    {
        Surface white = Surface.Glowing(Tints.White, 0.5f);
        mesh.Ball(Vector3.Zero, new Vector3(0.14f, 0.1f, 0.48f), white, 4);
        mesh.Ball(new(0, 0, 0.5f), new Vector3(0.05f, 0.04f, 0.14f), Tints.Orange, 4);
        mesh.Mirror(() =>
        {
            mesh.Sheet(white, new(0, 0, 0.22f), new(0.55f, 0.26f, 0.24f), new(0.55f, 0.26f, -0.1f), new(0, 0, -0.16f));
            mesh.Sheet(white.Darker(0.2f), new(0.55f, 0.26f, 0.24f), new(1.15f, 0.2f, -0.18f), new(0.55f, 0.26f, -0.1f));
        });
    }
}
