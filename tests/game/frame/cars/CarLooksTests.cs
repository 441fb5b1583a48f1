/*
 * Spawns a car from its template and checks its two looks, bar and game, along with its paint, its
 * engine tops and its rolling in and out as an offer. Tests reach the parts through the car's
 * CarInstaller and read the result from materials, layers and positions. The robot supplies the
 * frames that the timed moves need.
 */
using Vantorra.Game.Frame.Cars;
using Vantorra.Game.Race.Cars;
using Vantorra.Game.Trade.Bar;
using Vantorra.Playtest.Robots;

namespace Vantorra.Game.Tests.Frame.Cars;

public sealed class CarLooksTests : IDisposable
{
    private readonly Robot robot = new();
    /// <summary>
    /// Field initialisers run in textual order, so the robot exists before the car is spawned.
    /// </summary>
    private readonly Node car = Spawn();

    private CarInstaller Parts => car.Require<CarInstaller>();

    public void Dispose() => robot.Dispose();

    [Fact]
    public void Paint_survives_both_looks_and_stays_on_its_own_car()
    {
        Node other = Spawn();
        var blue = new Color(0, 0, 1);
        // The paint goes on before both swaps, so the blue found at the end has come through the
        // bar's alpha-blended materials and back. The second car comes from the same template and
        // shows that the colour is not shared.
        car.Container.Resolve<MaterialColorChanger>(GameplayCarData.ColorChanger).SetColor(blue);

        Parts.CarMaterialSwapper.SwapToBar();
        Assert.Contains(Materials(car), material => material.Blend == Blend.Alpha);
        Parts.CarMaterialSwapper.SwapToGame();
        Assert.DoesNotContain(Materials(car), material => material.Blend == Blend.Alpha);
        Assert.Contains(Materials(car), material => material.Color == blue);
        Assert.DoesNotContain(Materials(other), material => material.Color == blue);
    }

    [Fact]
    public void Each_look_sorts_the_parts_onto_layers_and_passes_over_hidden_figures()
    {
        Parts.EngineTops.DisplayEngineTopLevel(2);
        Parts.CarMaterialSwapper.SwapToBar();
        Assert.All(Parts.ShiftedModel.Subtree(includeInactive: false), node => Assert.Equal(Layers.Display, node.Layer));

        // The people got the Display layer from the bar look. Hidden before the next swap, they
        // are passed over and keep it, which is why the last expected layer is Display and not a
        // game layer.
        Parts.CarPeople.HideAllPeople();
        Parts.CarMaterialSwapper.SwapToGame();
        Assert.Equal(
            [Layers.Default, Layers.Car, Layers.CarEffects, Layers.Display],
            [Parts.ShiftedModel.Layer, Parts.CarCollider.Layer, Parts.TrailEffectsSpawnPoints[0].Layer, Parts.CarPeople.BasePeople[0].Layer]);
        Assert.All(Parts.EngineTops.EngineTops.Values, top => Assert.Equal(Layers.Display, top.Node.Layer));
    }

    [Theory]
    [InlineData(0, new int[0])]
    [InlineData(2, new[] { 2 })]
    public void Only_the_engine_top_of_the_level_shows(int level, int[] shown)
    {
        // Showing level 6 first makes the second call prove that it also hides the old top: level
        // 0 must leave none, level 2 just its own.
        Parts.EngineTops.DisplayEngineTopLevel(6);
        Parts.EngineTops.DisplayEngineTopLevel(level);
        Assert.Equal(shown, Parts.EngineTops.EngineTops.Where(top => top.Value.Node.IsActive).Select(top => top.Key));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(-1)]
    public void A_slot_that_the_renderer_lacks_is_a_content_error(int slot) =>
        Assert.Throws<ContentException>(() => new RendererSlot(car.GetInChildren<MeshRenderer>()!, slot));

    [Fact]
    public void An_offer_car_rolls_in_and_out_again()
    {
        BarOfferCarController offer = Parts.BarCarController;
        // The number serves as both the distance forward and the yaw, so Point(20) lets the end of
        // the move be checked for place and turn alike.
        Node Point(float z) => Scene.Current.Root.Child("Point", Vectors.Forward * z, new Vector3(0, z, 0));
        (offer.SpawnPoint, offer.OfferPoint, offer.DespawnPoint) = (Point(-10), Point(5), Point(20));

        offer.TeleportToSpawn();
        offer.MoveToOffer();
        robot.Wait(2.2f);
        Assert.Equal(5, car.Position.Z, 0.01f);
        Assert.NotEqual(Quaternion.Identity, Parts.Tyres[GameplayCarData.TyreBackLeft].LocalRotation);

        Sequence leaving = offer.MoveToDespawn();
        // The returned sequence turns inactive when the move is over; the timeout bounds how long
        // that may take.
        robot.WaitUntil(() => !leaving.IsActive, timeout: 2.2f);
        Assert.Equal(20, car.Position.Z, 0.01f);
        Assert.Equal(20, car.Euler.Y, 0.01f);
    }

    private static Node Spawn() => Resources.Load<Template>("Cars/Bar/Flytooth").Spawn();

    private static Material[] Materials(Node model) => model.GetInChildren<BreakawayBody>()!.Whole.Materials;
}
