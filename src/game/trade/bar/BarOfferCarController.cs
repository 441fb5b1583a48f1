using Vantorra.Game.Frame.Cars;
using Vantorra.Game.Race.Cars;
using Vantorra.Game.Race.Effects;

namespace Vantorra.Game.Trade.Bar;

/// <summary>Drives a display car into the bar's forecourt and out again. The bar sets the three points first.</summary>
public sealed class BarOfferCarController : Component
{
    public Node SpawnPoint { get; set; } = null!;

    public Node OfferPoint { get; set; } = null!;

    public Node DespawnPoint { get; set; } = null!;

    /// <summary>The model's scale on display, where that is not its own.</summary>
    public float? ModelScale { get; init; }

    /// <summary>Seconds of a drive in or out.</summary>
    public float MoveTime { get; set; } = 2;

    /// <summary>Inactive until a room wants it. The camera under it circles the car and draws to a texture.</summary>
    public required Node OrbitingCameraParent { get; init; }

    [Inject(GameplayCarData.BarPosition)] private Node? BarPosition { get; set; }

    [Inject(GameplayCarData.CarPeople)] private CarPeople? CarPeople { get; set; }

    [Inject(GameplayCarData.ShiftedModel)] private Node? Model { get; set; }

    [Inject(GameplayCarData.CarTyresRotator)] private CarTyresRotator? CarTyresRotator { get; set; }

    [Inject(GameplayCarData.CarMaterialSwapper)] private CarMaterialSwapper? MaterialSwapper { get; set; }

    public void TeleportToSpawn()
    {
        Log.Info("Teleport to Spawn");
        MaterialSwapper?.SwapToBar();
        if (CarTyresRotator is not null)
            (CarTyresRotator.Enabled, CarTyresRotator.InitialPoint) = (true, SpawnPoint);
        if (Model is not null)
            FitForDisplay(Model);
        Node.SetPose(SpawnPoint.Position, SpawnPoint.Rotation);
    }

    public void MoveToOffer()
    {
        Log.Info("Move to Offer");
        DriveTo(OfferPoint, Ease.OutQuad);
    }

    public Sequence MoveToDespawn()
    {
        Log.Info("Move to Spawn");
        return DriveTo(DespawnPoint, Ease.InQuad);
    }

    private Sequence DriveTo(Node point, Ease ease) =>
        new Sequence(this).Join(Node.MoveTo(point.Position, MoveTime).SetEase(ease)).Join(Node.RotateTo(point.Rotation, MoveTime).SetEase(ease));

    private void FitForDisplay(Node model)
    {
        if (BarPosition is not null)
            model.LocalPosition = BarPosition.LocalPosition;
        if (ModelScale is not { } scale)
            return;
        CarPeople?.MultiplyScale(scale / model.LocalScale.X);
        model.SetScale(scale);
    }
}
