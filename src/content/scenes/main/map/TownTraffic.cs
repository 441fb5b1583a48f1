/*
 * Puts seven cars on the town's ring road, three clockwise on the inner lane and four the other
 * way on the outer one. Add takes both loops from TownScenery.Ring, and Lane turns each into path
 * points and gives every car a mover over them. Lane needs a closed loop, whose last point repeats
 * the first.
 */
using Vantorra.Content.Cars;
using Vantorra.Content.Modelling;
using Vantorra.Content.Scenery;
using Vantorra.Game.Career.Town;
using Vantorra.Game.Frame.Cars;
using Vantorra.Game.Frame.Paths;

namespace Vantorra.Content.Scenes.Main.Map;

/// <summary>The cars on the town's ring road, in both directions.</summary>
internal static class TownTraffic
{
    private const float LaneOffset = 1.25f, RoadTop = 0.15f, CarScale = 0.85f;

    public static void Add(Node town)
    {
        // The lanes run 1.25 to either side of the road's middle, and the inner one clockwise, so
        // the cars keep to the right.
        Lane(town, TownScenery.Ring(-LaneOffset, RoadTop), firstCar: 0, 12, 17, 32);
        // Numbering goes on from the first lane: cars 3 to 6. The starts count along the reversed
        // loop.
        Lane(town, [.. TownScenery.Ring(LaneOffset, RoadTop).Reverse()], firstCar: 3, 3, 14, 22, 31);
    }

    private static void Lane(Node town, Vector3[] loop, int firstCar, params int[] starts)
    {
        int legs = loop.Length - 1;
        // Each point faces along the sum of the legs before and after it, which smooths the turns.
        // Adding legs - 1 instead of subtracting 1 keeps the index from going negative at point 0,
        // and the closing point gets the same heading as the first. The cars of a lane share this
        // list, and its nodes hang from the town, so they stay put as cars move.
        List<PathPoint> points = [.. loop.Select((point, i) =>
            new PathPoint(town.Child("Point", point, Rotations.Look(Leg(i + legs - 1) + Leg(i)).ToEuler())))];
        foreach (var (index, start) in starts.Index())
        {
            // The number names the model, varies the car and picks its tint, so Tints.Bright must
            // have an entry for each number up to 6.
            int number = firstCar + index;
            Node car = town.Model($"Town/Car{number}", mesh => mesh.ParkedCar(1950, Color.White, number));
            car.SetScale(CarScale);
            car.Add(new MapCar
            {
                Mover = car.Add(new ObjectPathMover { Points = points }),
                StartIndex = start,
                ColorChanger = car.Add(new MaterialColorChanger { Renderers = [new RendererSlot(car.Require<MeshRenderer>(), 0)] }),
                Color = Tints.Bright[number].Color,
            });
        }

        // The remainder wraps round the loop: with 36 legs, Leg(36) is Leg(0) again.
        Vector3 Leg(int from) => loop[from % legs + 1] - loop[from % legs];
    }
}
