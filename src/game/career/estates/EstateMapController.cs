using Vantorra.Game.Frame.Displays;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Frame.Wiring;
using Vantorra.Game.Race.Cars;
using Vantorra.Game.Save;

namespace Vantorra.Game.Career.Estates;

/// <summary>
/// Moves the player to the next estate. The move is saved whole at once, when it is chosen, and the map then only shows it:
/// the car drives from the old estate to the new one, which is revealed when the car gets there.
/// </summary>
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

    /// <summary>The move that is saved but not yet shown, if there is one.</summary>
    public EstateMove? Move { get; private set; }

    /// <summary>The player's home as the map shows it, which until the car arrives is the one being left.</summary>
    public int ShownEstate => Move?.From ?? PlayerData.GetRealEstateIndex();

    private int? EstateToUnlock { get; set; }

    [Inject] private ShowcaseEstateFactory ShowcaseFactory { get; set; } = null!;

    [Inject(MenuObjects.SceneChanger)] private MenuSceneChanger SceneChanger { get; set; } = null!;

    /// <summary>Sets off for the estate of the move, which is already the player's.</summary>
    public void DriveOn()
    {
        if (Move is not { To: var next })
            return;
        Log.Info($"unlocking estate {next}");
        EstateToUnlock = next;
        Cameras.CloseInOn(Estates[next].Node);
        new Sequence(this).AppendInterval(UnlockDelay).Append(Car.MoveWithEngineSFX(CarMoveSpeed));
    }

    /// <summary>The car has reached an estate. Only the one that it is driving to is revealed, and only once.</summary>
    public void UnlockEstate(int index)
    {
        if (Move?.To != index)
            return;
        ForgetMove();
        Sound.Play(EstateShowSfx);
        Estates[index].Show();
        EstateShowcaseParent.DestroyChildren();
        showCaseEstate = ShowcaseFactory.Create(index, EstateShowcaseParent).Showcase;
        Tween.After(this, SecondsBeforeView, () => NewEstateView.Show());
    }

    /// <summary>Drops the show of a move, whose money the displays then show at once.</summary>
    public void ForgetMove()
    {
        Move = null;
        WithheldMoney.Release();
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

        // A map left before the car arrives leaves no money withheld from the displays.
        Subscribe<MenuSceneChangedPayload>(_ => ForgetMove(), change => change.OldScene == MenuScenes.RealEstateMap);
    }
}
