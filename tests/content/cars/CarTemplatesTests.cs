using Vantorra.Content.Cars;
using Vantorra.Game.Frame.Cars;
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
        string[] paths = [.. keys.Select(key => $"Cars/Game/{key}"), .. CarTemplates.Traffic, .. Enumerable.Range(0, 5).Select(CarTemplates.PoliceOf)];
        Assert.All(paths, path =>
        {
            List<MeshRenderer> all = Spawn(path).GetAllInChildren<MeshRenderer>(), shown = all.FindAll(renderer => renderer.Enabled);
            Assert.InRange(shown.Sum(renderer => renderer.Mesh.Data.TriangleCount), 2000, 5500);
            Assert.InRange(shown.Sum(renderer => renderer.Mesh.Data.Slots.Length), 1, 12);
            Assert.DoesNotContain(all.SelectMany(renderer => renderer.Mesh.Data.Vertices),
                vertex => !float.IsFinite((vertex.Position + vertex.Normal).Length()));
        });
    }

    [Fact]
    public void A_knock_shows_the_pieces_in_the_cars_paint_and_a_blast_leaves_the_car_where_it_was()
    {
        Node car = Spawn("Cars/Game/Flytooth");
        car.Require<MaterialColorChanger>().SetColor(Palette.Teal);
        CarExploder exploder = car.GetInChildren<CarExploder>()!;
        BreakawayBody body = car.GetInChildren<BreakawayBody>()!;
        robot.Step();
        Assert.DoesNotContain(body.Pieces, piece => piece.Enabled);

        exploder.BumpDamage();
        robot.Step();
        Assert.False(body.Whole.Enabled);
        Assert.All(body.Pieces, piece => Assert.True(piece.Enabled && piece.Materials.Any(material => material.Color == Palette.Teal)));

        exploder.Explode();
        robot.Wait(0.5f);
        Assert.Equal(Vector3.Zero, car.Position);
        Assert.True(Vector3.Distance(body.Pieces[^1].WorldBounds.Center, body.Pieces[^2].WorldBounds.Center) > 4, "the doors fly apart");
    }

    private static Node Spawn(string path) => Resources.Load<Template>(path).Spawn();
}
