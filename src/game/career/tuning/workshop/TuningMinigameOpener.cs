using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Frame.Menus;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Frame.Shadows;
using Vantorra.Game.Frame.Wiring;
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;

namespace Vantorra.Game.Career.Tuning.Workshop;

/// <summary>Opens the workshop on the selected car's engine, charges the tuning unless it is paid for already, and starts it.</summary>
public sealed class TuningMinigameOpener : MenuOpenScene
{
    private const float ShadowsLength = 26;

    public required TuningMinigameController MinigameController { get; init; }

    public required View EngineTuningView { get; init; }

    public required View EngineTuningBackView { get; init; }

    /// <summary>The coins taken on the way in, which leaving before the win does not give back.</summary>
    public int Fee { get; private set; }

    [Inject(MenuMusic.UpbeatJazz)] private BackgroundMusicPlayer Music { get; set; } = null!;

    [Inject(MenuObjects.SceneChanger)] private MenuSceneChanger SceneChanger { get; set; } = null!;

    [Inject] private DatabaseCarFinder CarFinder { get; set; } = null!;

    public override Sequence OpenScene()
    {
        CarData car = PlayerData.GetSelectedCar();
        if (!car.CarTuningComplete)
            return new Sequence(this).AppendCallback(() => ShowEngine(car)).Append(HideBlackScreen()).AppendCallback(ChargeAndStart);

        Log.Error("Invalid Car For Tuning");
        return new Sequence(this).AppendCallback(() => Tween.After(this, 1, SceneChanger.OpenHome).OnRealTime());
    }

    private void ShowEngine(CarData car)
    {
        Music.Play();
        BackgroundLoader.OpenWorkshop();
        Bus.Publish(new DesiredShadowsPayload(ShadowsLength, RenderQualitySettings.Low));
        Camera camera = MinigameController.EngineCamera;
        camera.Enabled = true;
        camera.Node.SetPose(MinigameController.InitialCameraPos.Position, MinigameController.InitialCameraPos.Rotation);
        EngineTuningView.Hide(instant: true);
        EngineTuningBackView.Hide(instant: true);
        MinigameController.EngineDisplay.InstantDisplay(car.EngineLevels.Base, car.EngineLevels.Top);
        MoneyDisplayController.DesiredVisibility = true;
    }

    // The go stays owed to its car until it is won or given up, so a quit in the workshop does not make it be paid again.
    private void ChargeAndStart()
    {
        int car = PlayerData.GetSelectedCarIndex(), cost = CarFinder.GetSelectedTuningCost();
        if (PlayerData.IsTuningPaidFor(car))
        {
            Log.Info("This tuning is paid for already");
            Fee = cost;
        }
        else
        {
            int coins = PlayerData.GetCurrentCoins();
            Fee = Math.Min(coins, cost);
            Preferences.Current.Atomically(() =>
            {
                PlayerData.SetCoins(coins - Fee);
                PlayerData.SetTuningPaidFor(car, paid: true);
            });
        }
        MinigameController.StartTuningMinigame();
        EngineTuningView.Show();
    }
}
