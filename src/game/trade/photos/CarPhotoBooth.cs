using Vantorra.Game.Frame.Cars;
using Vantorra.Game.Frame.Wiring;
using Vantorra.Game.Save.Finders;

namespace Vantorra.Game.Trade.Photos;

/// <summary>Serves requests for car pictures in turn, at a pace that spreads a list's worth of them over many frames.</summary>
public sealed class CarPhotoBooth : Component
{
    private readonly Queue<CarSpriteRequest> photoRequests = [];
    private float lastCheckTime;

    public required Node CarParent { get; init; }

    public required PhotoCamera Camera { get; init; }

    /// <summary>Seconds between two pictures.</summary>
    public required float PhotoDelays { get; init; }

    [Inject] private DatabaseCarFinder CarFinder { get; set; } = null!;

    [Inject] private TemplateFactory Factory { get; set; } = null!;

    public void AddRequest(CarSpriteRequest request) => photoRequests.Enqueue(request);

    /// <summary>Serves the oldest request; false when nobody is left to take its picture.</summary>
    public bool TakePicture()
    {
        CarSpriteRequest request = photoRequests.Dequeue();
        if (request.AssignSprite.Target is null or ILifetime { IsDestroyed: true })
            return false;
        Node car = Factory.Create(CarParent, CarFinder.GetBarTemplateFromName(request.CarName));
        car.Get<CarMaterialSwapper>()?.SwapToBar();
        car.Require<MaterialColorChanger>().SetColor(request.CarColor);
        car.Require<CarEngineTops>().DisplayEngineTopLevel(request.CarTopLevel);
        car.Get<CarPeople>()?.HideAllPeople();
        request.AssignSprite(Camera.TakePhoto());
        car.Destroy();
        return true;
    }

    protected override void OnCreate()
    {
        Subscribe<CarSpriteRequest>(AddRequest);
        lastCheckTime = Time.Game;
    }

    protected override void OnUpdate()
    {
        if (Time.Game <= lastCheckTime + PhotoDelays)
            return;
        lastCheckTime = Time.Game;
        while (photoRequests.Count > 0)
        {
            if (TakePicture())
                return;
        }
    }
}
