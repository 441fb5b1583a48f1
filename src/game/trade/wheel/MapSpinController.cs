using Vantorra.Game.Career.Locations;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Frame.Shadows;
using Vantorra.Game.Frame.Wiring;
using Vantorra.Game.Minigames.Farm;
using Vantorra.Game.Save;
using Vantorra.Game.Trade.Bank;
using Vantorra.Game.Trade.Turntable;

namespace Vantorra.Game.Trade.Wheel;

/// <summary>The destination wheel. It looks like a game of chance, but walks through <see cref="SpinCycle"/> unless a respin is paid for.</summary>
public sealed partial class MapSpinController : Component
{
    public const float MapSpinShadowsLength = 20;

    private Sequence? spinSequence, trip;

    /// <summary>Until the first race from the bar is over, the wheel stops only there and cannot be respun.</summary>
    public static bool IsGuided => PlayerData.GetTutorialProgress() < TutorialStage.FinishedFirstRace;

    public required IslandSpinner Spinner { get; init; }

    public required MapSpinBridge Bridge { get; init; }

    public required MapSpinCar Car { get; init; }

    public required MapMoneyBag MoneyBag { get; init; }

    public required View MapSpinning { get; init; }

    public required View MapAskForRespin { get; init; }

    public required DestinationBubble DestinationBubble { get; init; }

    /// <summary>Builds the bank job when the car reaches the bank.</summary>
    public PoliceRaceOfferSpawner? PoliceRaceOfferSpawner { get; init; }

    public RobberyOfferDisplay? RobberyDisplay { get; init; }

    /// <summary>The island's angle, in degrees, at which each location faces the car.</summary>
    public required IReadOnlyDictionary<MapLocations, int> MapLocationsYRotation { get; init; }

    public SoundKey? CasinoSFX { get; init; }

    public int FullSpins { get; init; } = 10;

    public float SpinDuration { get; init; } = 5;

    /// <summary>Where the island last stopped.</summary>
    public MapLocations CurrentLocation { get; private set; } = MapLocations.Bar;

    [Inject(MenuObjects.SceneChanger)] private MenuSceneChanger SceneChanger { get; set; } = null!;

    [Inject] private JumpsMapDisplay JumpsMapDisplay { get; set; } = null!;

    public void Init()
    {
        spinSequence?.Kill();
        trip?.Kill();
        (spinSequence, trip, CurrentLocation, respinStreak) = (null, null, MapLocations.Bar, 0);
        Bridge.InstantHideBridge();
        Spinner.InstantRotation(0);
        MapSpinning.Show();
        MapAskForRespin.Hide(instant: true);
    }

    /// <summary>Spins to the cycle's next step, or to a forced location. Forced Home, the car drives back and the wheel spins on from there.</summary>
    public void Spin(MapLocations? forcedLocation, bool increaseSpinIndex)
    {
        if (spinSequence is not null)
        {
            Log.Info("Spin Seqence isn't null, cannot spin");
            return;
        }
        if (forcedLocation is null && increaseSpinIndex && PlayerData.GetPaidRespin() is { } paid)
        {
            Log.Info($"Finishing the respin to {paid} that was paid for");
            (forcedLocation, increaseSpinIndex) = (paid, false);
        }
        int index = PlayerData.GetSpinIndex();
        MapLocations target = IsGuided ? MapLocations.Bar : forcedLocation ?? SpinCycle.Steps[index];
        if (!increaseSpinIndex)
            Log.Info("not increasing spin index");
        else if (index == 0 || !IsGuided)
            AdvanceCycle();

        trip = null;
        spinSequence = new Sequence(this).AppendCallback(ClearScreen);
        spinSequence.Append(target == MapLocations.Home ? ReturnHome() : SpinTo(target));
    }

    public void GoToCurrentLocation()
    {
        if (spinSequence is not null)
        {
            Log.Error("Spinning, cannot go to location");
            return;
        }
        trip ??= new Sequence(this)
            .AppendCallback(HidePrompt)
            .Append(Bridge.ShowBridge())
            .Append(Car.MoveFromHomeToMap())
            .AppendCallback(Arrive);
    }

    protected override void OnCreate() => Subscribe<MenuSceneChangedPayload>(_ => PlayerData.SetPaidRespin(null), IsPaidFor);

    private static void AskForShadows(RenderQualitySettings quality) => Bus.Publish(new DesiredShadowsPayload(MapSpinShadowsLength, quality));

    private void AdvanceCycle()
    {
        Log.Info("Increased Spin Index, set respin cycle to null");
        PlayerData.IncreaseSpinIndex();
        respinCycle = null;
    }

    private void HidePrompt()
    {
        MapAskForRespin.Hide();
        DestinationBubble.Hide();
        RobberyDisplay?.Hide();
    }

    private void ClearScreen()
    {
        AskForShadows(RenderQualitySettings.Low);
        HidePrompt();
    }

    private Sequence SpinTo(MapLocations target) => new Sequence(this)
        .AppendCallback(() => MoneyBag.Show(toCollect: target == MapLocations.Bank))
        .Append(Bridge.BridgeShown ? Bridge.HideBridge() : null)
        .Append(Spinner.Spin(MapLocationsYRotation[target], CasinoSFX, SpinDuration, FullSpins, linear: false))
        .AppendCallback(() =>
        {
            CurrentLocation = target;
            DestinationBubble.Display(target);
            MapAskForRespin.Show();
            AskForShadows(RenderQualitySettings.Low_MaxShadowRes);
            spinSequence = null;
        });

    private Sequence ReturnHome()
    {
        Log.Info("returning home");
        return new Sequence(this)
            .Append(Bridge.BridgeShown ? null : Bridge.ShowBridge())
            .Append(Car.MoveFromMapToHome())
            .AppendCallback(() =>
            {
                MoneyBag.Show(toCollect: false);
                spinSequence = null;
                Spin(null, increaseSpinIndex: true);
            });
    }

    // A paid respin is given as its place opens: until then a quit leaves the wheel owing the player that place. The farm and the
    // bank ask their question at once; a room opens only once the map has closed, a second or so later (see OnCreate).
    private void Arrive()
    {
        MenuScenes room = LocationRooms.LocationToScenes[CurrentLocation];
        if (CurrentLocation == MapLocations.Farm)
        {
            JumpsMapDisplay.Display();
            PlayerData.SetPaidRespin(null);
        }
        else if (CurrentLocation == MapLocations.Bank && PoliceRaceOfferSpawner is { } bank && RobberyDisplay is { } robbery)
        {
            bank.SpawnOffer();
            robbery.Display(bank.CurrentOffer!);
            PlayerData.SetPaidRespin(null);
        }
        else if (SceneChanger.SceneTransitions.ContainsKey(room))
        {
            SceneChanger.ChangeScene(room);
        }
        else
        {
            PlayerData.SetPaidRespin(null);
            Spin(MapLocations.Home, increaseSpinIndex: false);
        }
    }

    /// <summary>Whether the room that has just opened is the place of a respin that is owed, reached from the wheel.</summary>
    private static bool IsPaidFor(MenuSceneChangedPayload change) =>
        change.OldScene == MenuScenes.Map && PlayerData.GetPaidRespin() is { } paid && LocationRooms.LocationToScenes[paid] == change.NewScene;
}
