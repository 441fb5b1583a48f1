/*
 * Spawns a cabinet for a year and keeps at most two: the current one, and the one that last slid
 * out, which stays until the next slide or DestroyCabinets. The room opens through
 * ShowInstantCabinet, while the two switch methods step from the year last shown and go through
 * ShowCabinet, which guards the range and the pace. Both ways end in MakeCabinet, which records
 * the new year.
 */
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Frame.Wiring;
using Vantorra.Game.Save;

namespace Vantorra.Game.Career.Trophies.Room;

/// <summary>Shows one era's cabinet at a time, and slides to the next or the one before.</summary>
public sealed class MenuTrophyController : Component
{
    /// <summary>
    /// Both ends count: steps of 20 from 1950 reach 1970, 1990, 2010 and 2030.
    /// </summary>
    public static readonly (int Min, int Max) MinMaxYear = (1950, 2030);

    private const int YearsPerEra = 20;
    private const float ChangeDuration = 1;
    private static readonly PerRun<int> ShownEra = new();

    /// <summary>
    /// Negative infinity makes the time since the last change infinite, so the first slide is not
    /// held back.
    /// </summary>
    private float lastChangeTime = float.NegativeInfinity;

    public static int Era => ShownEra.Value;

    public required Template CabinetTemplate { get; init; }

    public required Node MiddleCabinetPosition { get; init; }

    public required Node RightCabinetPosition { get; init; }

    public required Node LeftCabinetPosition { get; init; }

    public Action? OnEraShown { get; set; }

    public TrophyCabinetController? CurrentCabinet { get; private set; }

    private TrophyCabinetController? OldCabinet { get; set; }

    [Inject(MenuObjects.SceneChanger)] private MenuSceneChanger SceneChanger { get; set; } = null!;

    public void Switch20PlusYears() => Switch(YearsPerEra);

    public void Switch20MinusYears() => Switch(-YearsPerEra);

    public void ShowInstantCabinet(int year)
    {
        DestroyCabinets();
        MakeCabinet(year, MiddleCabinetPosition);
    }

    public void ShowCabinet(int year)
    {
        // The wait equals the slide's length, so a cabinet still moving is not sent off again.
        if (Time.Game - lastChangeTime < ChangeDuration)
            return;
        // At 2030 a step forward asks for 2050 and is refused, so the row does not wrap round.
        if (year < MinMaxYear.Min || year > MinMaxYear.Max || year == Era)
        {
            Log.Info(year == Era ? "changing to same cabinet, doing nothing" : "invalid Year");
            return;
        }
        OldCabinet?.Node.Destroy();
        (lastChangeTime, OldCabinet) = (Time.Game, CurrentCabinet);
        // Must be settled before MakeCabinet overwrites Era. A later year comes in from the right
        // and pushes the current cabinet out to the left.
        var (entrance, exit) = year > Era ? (RightCabinetPosition, LeftCabinetPosition) : (LeftCabinetPosition, RightCabinetPosition);
        MakeCabinet(year, entrance).MoveTo(MiddleCabinetPosition.Position, ChangeDuration).SetEase(Ease.InOutCubic);
        OldCabinet?.Node.MoveTo(exit.Position, ChangeDuration).SetEase(Ease.InOutCubic);
    }

    public void DestroyCabinets()
    {
        OldCabinet?.Node.Destroy();
        CurrentCabinet?.Node.Destroy();
        OldCabinet = CurrentCabinet = null;
    }

    private void Switch(int years)
    {
        if (SceneChanger is { CurrentScene: MenuScenes.Trophies, ChangingScene: false })
            ShowCabinet(Era + years);
    }

    private Node MakeCabinet(int year, Node place)
    {
        CurrentCabinet = CabinetTemplate.Spawn(place.Position, Quaternion.Identity, Node).Require<TrophyCabinetController>();
        CurrentCabinet.Init(year, PlayerData.GetTrophyData());
        // Set ahead of the callback, so that a listener reading Era gets the new year.
        ShownEra.Value = year;
        OnEraShown?.Invoke();
        return CurrentCabinet.Node;
    }
}
