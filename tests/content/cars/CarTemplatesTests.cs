/*
 * Spawns the car templates and checks what they are made of. One test keeps the meshes of player,
 * traffic and police cars to a budget, one checks that the parts the game looks up through
 * CarInstaller are there in both the road and the bar look, and one plays a knock and a blast on a
 * single car. The robot supplies the scene that Spawn puts the nodes in, and is disposed after
 * each test.
 */
using Vantorra.Content.Cars;
using Vantorra.Game.Frame.Cars;
using Vantorra.Game.Race.Cars;
using Vantorra.Game.Race.Effects;
using Vantorra.Game.Save.Finders;
using Vantorra.Playtest.Robots;

namespace Vantorra.Content.Tests.Cars;

public sealed class CarTemplatesTests : IDisposable
{
    private readonly Robot robot = new();

    public void Dispose() => robot.Dispose();

    [Fact]
    public void Every_car_can_be_modelled_within_its_budget()
    {
        IEnumerable<string> keys = new DatabaseCarFinder(GameDatabase.Main).AllKeys;
        // The road template of each car in the database, the traffic, and the police cars numbered
        // 0 to 4.
        string[] paths = [.. keys.Select(key => $"Cars/Game/{key}"), .. CarTemplates.Traffic, .. Enumerable.Range(0, 5).Select(CarTemplates.PoliceOf)];
        Assert.All(paths, path =>
        {
            // The budget counts enabled renderers alone, since disabled ones, such as the pieces
            // that wait for a knock, are not drawn. The vertex check further down takes in both.
            List<MeshRenderer> all = Spawn(path).GetAllInChildren<MeshRenderer>(), shown = all.FindAll(renderer => renderer.Enabled);
            Assert.InRange(shown.Sum(renderer => renderer.Mesh.Data.TriangleCount), 2000, 5500);
            Assert.InRange(shown.Sum(renderer => renderer.Mesh.Data.Slots.Length), 1, 12);
            // Adding the normal to the position lets one test cover both: a NaN or an infinity in
            // either carries through the sum into the length.
            Assert.DoesNotContain(all.SelectMany(renderer => renderer.Mesh.Data.Vertices),
                vertex => !float.IsFinite((vertex.Position + vertex.Normal).Length()));
        });
    }

    [Fact]
    public void Every_car_in_both_looks_has_all_its_parts_within_its_own_body()
    {
        IEnumerable<string> paths = new DatabaseCarFinder(GameDatabase.Main).AllKeys.SelectMany(key => (string[])[$"Cars/Game/{key}", $"Cars/Bar/{key}"]);
        var faults = new List<string>();
        foreach (string path in paths)
        {
            Node car = Spawn(path);
            CarInstaller parts = car.Require<CarInstaller>();
            // The three kinds of effect points are put together, so that one check can show that
            // they hang within the body.
            Node[] points = [.. parts.TiresParticleEffectsSpawnPoints, .. parts.TrailEffectsSpawnPoints, .. parts.ExhaustParticleEffects.Select(smoke => smoke.Node)];
            (bool Holds, string What)[] checks =
            [
                (parts.Tyres.Values.Distinct().Count() == 4 && parts.CarTyresRotator.Tyres.Count == 4, "four tyres that turn"),
                (parts.EngineTops.EngineTops.Keys.Order().SequenceEqual([1, 2, 3, 4, 5, 6]), "six engine tops"),
                (parts.ExhaustParticleEffects.Count > 0 && parts.TiresParticleEffectsSpawnPoints.Length == 4 && parts.TrailEffectsSpawnPoints.Length >= 2,
                    "exhaust, tyre and trail points"),
                (points.All(point => point.IsWithin(parts.ShiftedModel)), "its points on its body"),
                (parts.ColorChanger.Renderers.Count > 0 && parts.CarMaterialSwapper.Swaps.Count == 2, "paint and two looks"),
                (parts.Exploder.PoliceDamageParts.Count >= 3, "parts that fly off"),
                (parts.CarPeople.BasePeople.Count == 1, "a driver"),
                (parts.BarCarController.OrbitingCameraParent.GetInChildren<Camera>(includeInactive: true) is not null, "an orbiting camera"),
                (parts.CarCollider.Enabled == path.StartsWith("Cars/Game/", StringComparison.Ordinal), "a collider only on the road"),
            ];
            // The conditions were worked out when the array was built, so a car with several
            // faults gets a line for each. The collider check is an equality: it also fails for a
            // bar car whose collider is on.
            faults.AddRange(checks.Where(check => !check.Holds).Select(check => $"{path} lacks {check.What}"));
            // Removed before the next car is spawned, so that the cars do not pile up in the
            // scene.
            car.Destroy();
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void A_knock_shows_the_pieces_in_the_cars_paint_and_a_blast_leaves_the_car_where_it_was()
    {
        Node car = Spawn("Cars/Game/Flytooth");
        // The colour is set before the knock, so that finding it on the pieces afterwards shows
        // that they take the car's paint and not a default.
        car.Require<MaterialColorChanger>().SetColor(Palette.Teal);
        CarExploder exploder = car.GetInChildren<CarExploder>()!;
        BreakawayBody body = car.GetInChildren<BreakawayBody>()!;
        robot.Step();
        Assert.DoesNotContain(body.Pieces, piece => piece.Enabled);

        exploder.BumpDamage();
        robot.Step();
        // The whole body must vanish as the pieces appear, or both would be drawn in the same
        // place.
        Assert.False(body.Whole.Enabled);
        Assert.All(body.Pieces, piece => Assert.True(piece.Enabled && piece.Materials.Any(material => material.Color == Palette.Teal)));

        exploder.Explode();
        // Gives the pieces half a second to fly. The car's root must not move at all in that time,
        // while the last two pieces must end more than 4 units apart.
        robot.Wait(0.5f);
        Assert.Equal(Vector3.Zero, car.Position);
        Assert.True(Vector3.Distance(body.Pieces[^1].WorldBounds.Center, body.Pieces[^2].WorldBounds.Center) > 4, "the doors fly apart");
    }

    private static Node Spawn(string path) => Resources.Load<Template>(path).Spawn();
}
