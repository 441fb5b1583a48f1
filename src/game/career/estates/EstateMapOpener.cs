using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Frame.Backgrounds;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Frame.Shadows;
using Vantorra.Game.Frame.Wiring;
using Vantorra.Game.Save;
using Vantorra.Game.Services.Reports;

namespace Vantorra.Game.Career.Estates;

/// <summary>The way into the estate map: for a look round, for a first home, or for the next after a sale or in a new era.</summary>
public sealed class EstateMapOpener : MenuOpenScene
{
    private const float ShadowsLength = 35;
    private const int TipsAfterFirstHomeSale = 4;

    private bool getNextEstate;

    public required EstateMapController Controller { get; init; }

    public required View ReturnHomeView { get; init; }

    private Analytics.SellOption? SellOption { get; set; }

    private EraStep NextEraData { get; set; }

    private bool IsMoving => (getNextEstate || PlayerData.GetRealEstateIndex() == -1) && Controller.HasNextEstate;

    [Inject(MenuObjects.SceneChanger)] private MenuSceneChanger SceneChanger { get; set; } = null!;

    [Inject(MenuMusic.PianoSwing)] private BackgroundMusicPlayer Music { get; set; } = null!;

    public void VisitEstateMap() => Enter("Visiting Estate Map", forNextEstate: false);

    public void GetNextEstateKeepCar(Analytics.SellOption? option) =>
        Enter("Getting new estate, <color=#ff0000>not</color> selling car", forNextEstate: true, option);

    public void GetNextEstate(Analytics.SellOption? option) => Enter("Getting new estate, selling car", forNextEstate: true, option, sellCar: true);

    public void GetNextEstateNewEra(int era, int coins, int premium) =>
        Enter("Getting new estate, <color=#ff0000>not</color> selling car, new era", forNextEstate: true, era: new EraStep(era, coins, premium));

    public override Sequence OpenScene() =>
        new Sequence(this).AppendCallback(BackgroundLoader.OpenEstateMap).AppendCallback(SetStage).Append(HideBlackScreen()).AppendCallback(Begin);

    private void Enter(string line, bool forNextEstate, Analytics.SellOption? option = null, EraStep era = default, bool sellCar = false)
    {
        // A late request would rewrite the purpose of the visit that is already on its way.
        if (SceneChanger.ChangingScene)
            return;
        Log.Info(line);
        (getNextEstate, SellOption, NextEraData, Controller.SellCurrentCar) = (forNextEstate, option, era, sellCar);
        SceneChanger.OpenEstateMap();
    }

    private void SetStage()
    {
        PlayerData.AnalyticsData.EstateMapOpen();
        Bus.Publish(new DesiredShadowsPayload(ShadowsLength, RenderQualitySettings.Low_MaxShadowRes));
        Music.Play();
        Controller.Cameras.ShowIsland();

        EstateMapCar car = Controller.Car;
        car.Paint.SetColor(PlayerData.GetPlayerCarColor());
        car.SelectPath(PlayerData.GetRealEstateIndex() + (IsMoving ? 1 : 0));
        car.SnapToNPoint(IsMoving ? 0 : car.Points.Count - 1);
    }

    private void Begin()
    {
        Controller.ResetEstateToUnlock();
        if (!IsMoving)
            ReturnHomeView.Show();
        else if (SellOption is null)
            Controller.GetNextEstateNewEra(NextEraData);
        else
            Controller.GetNextEstate(SellOption);

        if (getNextEstate && PlayerData.GetRealEstateIndex() == 0)
            PlayerData.SetTuningTips(TipsAfterFirstHomeSale);
        getNextEstate = false;
    }
}
