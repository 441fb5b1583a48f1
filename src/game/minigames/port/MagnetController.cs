using Vantorra.Game.Frame.Cars;
using Vantorra.Game.Minigames.Common;
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;
using Vantorra.Game.Services.Reports;

namespace Vantorra.Game.Minigames.Port;

/// <summary>The crane's trolley: it swings along z over the containers until a tap, which takes the nearest and grants the car inside.</summary>
public sealed partial class MagnetController : Component
{
    private const float LoopDuration = 1, SlowestRate = 0.3f;

    /// <summary>How far from the nearer end of the row the trolley reaches its base rate.</summary>
    private const float RunUp = 10;

    private float moveTime;
    private bool lastFrameWasLoop, picked;

    /// <summary>In rising order of z.</summary>
    public required IReadOnlyList<ShipContainer> Containers { get; init; }

    public required Node CarStart { get; init; }

    public float CarScale { get; init; } = 1.5f;

    public required View PickUpView { get; init; }

    /// <summary>The way on from the first car.</summary>
    public required View DriveView { get; init; }

    public required View ReturnView { get; init; }

    public bool InLoop { get; private set; }

    public float FirstContainerZ => Containers[0].Node.Position.Z;

    public float LastContainerZ => Containers[^1].Node.Position.Z;

    public float ContainersZDifference => MathF.Abs(LastContainerZ - FirstContainerZ);

    public ShipContainer ClosestZContainer => Containers.MinBy(container => MathF.Abs(container.Node.Position.Z - Node.Position.Z))!;

    [Inject] private Analytics Analytics { get; set; } = null!;

    [Inject] private DatabaseCarFinder CarFinder { get; set; } = null!;

    [Inject(PortObjects.PortCarRondomizer)] private PortCarRandomizer CarRandomizer { get; set; } = null!;

    private View WayOn => PlayerData.GetTutorialProgress() == TutorialStage.GotTutorialCar ? DriveView : ReturnView;

    protected override void OnCreate() => Subscribe<StartMinigamePayload>(EnableLoop);

    protected override void OnUpdate()
    {
        if (InLoop)
        {
            PickUpView.Show();
            Swing();

            // A click that was over before the loop began is the one that skipped the intro.
            if (Pointer.IsHeld || Pointer.WentDown && lastFrameWasLoop)
                GetContainer(ClosestZContainer);
        }

        lastFrameWasLoop = InLoop;
    }

    private void EnableLoop(StartMinigamePayload payload)
    {
        if (picked)
            return;
        InLoop = CarRandomizer.HasCarLeft;
        if (InLoop)
            Log.Info("The crane is waiting for a tap");
        else
            WayOn.Show();
    }

    private void Swing()
    {
        float first = FirstContainerZ, span = ContainersZDifference, along = Node.Position.Z - first;
        float toNearerEnd = MathF.Min(MathF.Abs(along), MathF.Abs(along - span));
        moveTime += MathF.Max(SlowestRate, MathF.Sqrt(toNearerEnd / RunUp)) * Time.Delta;
        Node.Position = Node.Position with { Z = first + Scalar.PingPong(moveTime, LoopDuration) * span };
    }

    // The car is saved here, whole, so that quitting during the show keeps it.
    private void GetContainer(ShipContainer container)
    {
        (InLoop, picked) = (false, true);
        PickUpView.Hide();
        var (template, index, key) = CarRandomizer.GetRandomCar();
        Node car = HiddenCar(template, container.CarColor);
        PlayerData.AddCar(new CarData(index, container.CarColor, 0, CarData.State.Owned, CarFinder));
        PlayerData.SelectCar(index);
        if (PlayerData.GetTutorialProgress() == TutorialStage.NeverOpenedBefore)
            PlayerData.SetTutorialProgress(TutorialStage.GotTutorialCar);
        PlayerData.AddPortUnlockedCar(index);
        PlayerData.SetPayedForPort(false);
        Analytics.LogPortGotCar(container.ColorIndex);
        Deliver(container, car, key);
    }

    private Node HiddenCar(Template template, Color paint)
    {
        Node car = template.Spawn(CarStart.Position, CarStart.Rotation);
        car.LocalScale *= CarScale;
        car.Require<CarPeople>().HideAllPeople();
        car.Require<MaterialColorChanger>().SetColor(paint);
        car.Require<CarMaterialSwapper>().SwapToBar();
        car.Require<CarEngineTops>().DisplayEngineTopLevel(0);
        car.SetActive(false);
        return car;
    }
}
