using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Frame.Backgrounds;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Frame.Shadows;
using Vantorra.Game.Frame.Wiring;
using Vantorra.Game.Save;

namespace Vantorra.Game.Career.Estates;

/// <summary>
/// The way into the estate map: for a look round, for a first home, or to show the move to the next estate after a sale or in a
/// new era, which its screen has saved already.
/// </summary>
public sealed class EstateMapOpener : MenuOpenScene
{
    private const float ShadowsLength = 35;

    public required EstateMapController Controller { get; init; }

    public required View ReturnHomeView { get; init; }

    [Inject(MenuObjects.SceneChanger)] private MenuSceneChanger SceneChanger { get; set; } = null!;

    [Inject(MenuMusic.PianoSwing)] private BackgroundMusicPlayer Music { get; set; } = null!;

    public void VisitEstateMap() => Enter("Visiting Estate Map");

    public void GetNextEstateKeepCar() => Enter("Getting new estate, <color=#ff0000>not</color> selling car");

    /// <summary>Saves the new era, with its estate and rewards, and then shows the move.</summary>
    public void GetNextEstateNewEra(int era, int coins, int premium)
    {
        if (SceneChanger.ChangingScene)
            return;
        Controller.EnterEra(new EraStep(era, coins, premium));
        Enter("Getting new estate, <color=#ff0000>not</color> selling car, new era");
    }

    public override Sequence OpenScene() =>
        new Sequence(this).AppendCallback(BackgroundLoader.OpenEstateMap).AppendCallback(SetStage).Append(HideBlackScreen()).AppendCallback(Begin);

    private void Enter(string line)
    {
        // A late request would rewrite the purpose of the visit that is already on its way. What it was to show is saved already.
        if (SceneChanger.ChangingScene)
        {
            Controller.ForgetMove();
            return;
        }
        Log.Info(line);
        SceneChanger.OpenEstateMap();
    }

    private void SetStage()
    {
        PlayerData.AnalyticsData.EstateMapOpen();
        Bus.Publish(new DesiredShadowsPayload(ShadowsLength, RenderQualitySettings.Low_MaxShadowRes));
        Music.Play();
        Controller.Cameras.ShowIsland();
        if (PlayerData.GetRealEstateIndex() == -1 && Controller.Move is null)
            Controller.MoveIntoFirstHome();

        EstateMapCar car = Controller.Car;
        EstateMove? move = Controller.Move;
        car.Paint.SetColor(move?.Paint ?? PlayerData.GetPlayerCarColor());
        car.SelectPath(move?.To ?? PlayerData.GetRealEstateIndex());
        car.SnapToNPoint(move is null ? car.Points.Count - 1 : 0);
    }

    private void Begin()
    {
        Controller.ResetEstateToUnlock();
        if (Controller.Move is null)
            ReturnHomeView.Show();
        else
            Controller.DriveOn();
    }
}
