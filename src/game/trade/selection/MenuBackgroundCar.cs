using Vantorra.Game.Frame.Cars;
using Vantorra.Game.Frame.Wiring;
using Vantorra.Game.Race.Effects;
using Vantorra.Game.Race.Track;
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;

namespace Vantorra.Game.Trade.Selection;

/// <summary>The selected car at home. It rolls up the drive when the home opens, and off to the street when the player rides.</summary>
public sealed class MenuBackgroundCar : Component
{
    private static readonly PerRun<bool> Parked = new();

    private Tween? drive;

    /// <summary>Has the car stand at its garage, without driving there, the next time that it is enabled.</summary>
    public static bool StartFromGarage
    {
        get => Parked.Value;
        set => Parked.Value = value;
    }

    /// <summary>Where it comes from: behind <see cref="Garage"/>, so that it never has to reverse.</summary>
    public required Node Entry { get; init; }

    public required Node Garage { get; init; }

    public required Node Level { get; init; }

    /// <summary>Seconds.</summary>
    public required float MoveTime { get; init; }

    [Inject] private DatabaseCarFinder CarFinder { get; set; } = null!;

    [Inject] private TemplateFactory Factory { get; set; } = null!;

    public void GoToLevel(float delay) => DriveTo(Level, delay);

    public void GoToGarage() => DriveTo(Garage, 0);

    public void RefreshTemplateFromPayload(SelectedCarChangePayload payload) => RefreshTemplate(payload.Index, payload.BarTemplate);

    public void RefreshTemplate(int carIndex) =>
        RefreshTemplate(carIndex, CarFinder.GetBarTemplateFromName(CarFinder.GetDatabaseKeyFromIndex(carIndex)));

    public void RefreshTemplate(int carIndex, Template template, Color? color = null)
    {
        Node.DestroyChildren();
        Node model = Factory.Create(Node, template);
        model.Get<MaterialColorChanger>()?.SetColor(color ?? PlayerData.GetPlayerCarColor());
        model.Get<CarMaterialSwapper>()?.Swap(game: false, shared: false);
        model.Require<CarPeople>().HideAllPeople();
        if (model.Get<CarTyresRotator>() is { } tyres)
            (tyres.InitialPoint, tyres.Enabled) = (Entry, true);

        (int Base, int Top) engine = PlayerData.GetOwnedCarOfIndex(carIndex).EngineLevels;
        Log.Info($"car {model.Name} engine: {engine}");
        model.Require<CarEngineTops>().DisplayEngineTopLevel(engine.Top);
    }

    protected override void OnCreate() => Subscribe<SelectedCarChangePayload>(RefreshTemplateFromPayload);

    protected override void OnEnable()
    {
        drive?.Kill();
        RefreshTemplate(PlayerData.GetSelectedCarIndex());
        Node.Position = (StartFromGarage ? Garage : Entry).Position;
        if (!StartFromGarage)
            GoToGarage();
        StartFromGarage = false;
    }

    private void DriveTo(Node point, float delay)
    {
        drive?.Kill();
        drive = Node.MoveTo(point.Position, MoveTime).SetDelay(delay);
    }
}
