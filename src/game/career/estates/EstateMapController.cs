using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Frame.Wiring;
using Vantorra.Game.Race.Cars;
using Vantorra.Game.Save;
using Vantorra.Game.Services.Reports;

namespace Vantorra.Game.Career.Estates;

/// <summary>Drives the map's car to the next estate, and hands that over when the car gets there.</summary>
public sealed partial class EstateMapController : Component
{
    private const float SecondsBeforeView = 2, ShowcaseLingerSeconds = 3;

    private Node? showCaseEstate;

    /// <summary>By estate index.</summary>
    public List<EstateMapEstate> Estates { get; } = [];

    public required EstateMapCar Car { get; init; }

    public required EstateMapCameras Cameras { get; init; }

    /// <summary>Seconds before the car sets off.</summary>
    public required float UnlockDelay { get; init; }

    /// <summary>Units a second.</summary>
    public required float CarMoveSpeed { get; init; }

    public required View NewEstateView { get; init; }

    public required Node EstateShowcaseParent { get; init; }

    public required SoundKey EstateShowSfx { get; init; }

    public bool UnlockingEstate => EstateToUnlock is not null;

    public bool HasNextEstate => PlayerData.GetRealEstateIndex() + 1 < Estates.Count;

    private int? EstateToUnlock { get; set; }

    [Inject] private ShowcaseEstateFactory ShowcaseFactory { get; set; } = null!;

    [Inject(MenuObjects.SceneChanger)] private MenuSceneChanger SceneChanger { get; set; } = null!;

    public void GetNextEstate(Analytics.SellOption? option)
    {
        SellOption = option;
        if (!HasNextEstate)
            return;
        int next = PlayerData.GetRealEstateIndex() + 1;
        Log.Info($"unlocking estate {next}");
        EstateToUnlock = next;
        Cameras.CloseInOn(Estates[next].Node);
        new Sequence(this).AppendInterval(UnlockDelay).Append(Car.MoveWithEngineSFX(CarMoveSpeed));
    }

    public void GetNextEstateNewEra(EraStep step)
    {
        NextEraData = step;
        GetNextEstate(option: null);
    }

    public void UnlockEstate(int index)
    {
        // An estate stays pending while it is celebrated, and must not be given again meanwhile.
        if (EstateToUnlock != index || PlayerData.GetRealEstateIndex() == index)
            return;
        Sound.Play(EstateShowSfx);
        Estates[index].Show();
        PlayerData.SetRealEstateIndex(index);
        if (index == 0)
            PlayerData.SetTutorialProgress(TutorialStage.GotFirstRealEstate);
        else
            AdvanceCareer();

        EstateShowcaseParent.DestroyChildren();
        showCaseEstate = ShowcaseFactory.Create(index, EstateShowcaseParent).Showcase;
        Tween.After(this, SecondsBeforeView, () => NewEstateView.Show());
    }

    public void ResetEstateToUnlock() => EstateToUnlock = null;

    public void ReturnHome()
    {
        if (showCaseEstate.Exists())
            showCaseEstate.Destroy(ShowcaseLingerSeconds);
        NewEstateView.Hide();
        SceneChanger.OpenHome();
    }

    protected override void OnCreate()
    {
        Car.Arrived += estate => UnlockEstate(estate.Index);
        NewEstateView.ShowStarted += Cameras.ShowShowcase;
        NewEstateView.HideFinished += ResetEstateToUnlock;
    }
}
