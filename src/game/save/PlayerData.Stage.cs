using Vantorra.Game.Career.Estates;
using Vantorra.Game.Minigames.Port;
using Vantorra.Game.Save.Finders;
using static Vantorra.Game.Save.PlayerDataHelper;

namespace Vantorra.Game.Save;

// The tutorial's stage and the era, which the rest of the save shows well enough to stand in for either where it is lost.
public static partial class PlayerData
{
    /// <summary>
    /// The era comes first, since the home is judged against it: a home of another era is damage, and one of a lost era is not.
    /// Where it is lost in both files, it is the home's era, or else that of the newest car owned, since every car comes from
    /// an era that the player has reached, and a new era brings a car of its own. A home is always of the era, so a copy of
    /// another era than the home's was kept before a move, and is not taken back in place of a lost era.
    /// </summary>
    private static void SettleEra() =>
        GetInt(EraKey, Eras[0], IsEra, static () => EraShown() ?? Eras[0], static era => HomeEra() is not { } home || home == era);

    /// <summary>
    /// A stage before the port's beside a car or a home would start the career over at the crane, which gives a second
    /// tutorial car: it is damage. Where it is lost in both files, it is the furthest stage that the rest of the save shows.
    /// </summary>
    private static void SettleStage()
    {
        TutorialStage? known = null;
        int Shown() => (int)(known ??= StageShown());
        GetInt(TutorialKey, (int)TutorialStage.NeverOpenedBefore,
            stage => Defined<TutorialStage>(stage) && (stage != (int)TutorialStage.NeverOpenedBefore || Shown() == stage), Shown);
    }

    private static int? EraShown()
    {
        if (GetRealEstateIndex() >= 0)
            return HomeEra();
        var finder = StaticDependency.Resolve<DatabaseCarFinder>();
        List<int> eras = [.. GetOwnedCars().Select(car => finder.GetEra(finder.GetDatabaseKeyFromIndex(car.CarIndex)))];
        return eras.Count > 0 ? eras.Max() : null;
    }

    /// <summary>The era of the player's home; none before the first home.</summary>
    private static int? HomeEra() =>
        GetRealEstateIndex() is var estate and >= 0 && estate / IslandEstateFactory.EstatesPerEra is var era && era < Eras.Count ? Eras[era] : null;

    /// <summary>
    /// Each stage leaves a mark that only it or a later one writes: the crane's car, the first home, the first tuning, the first
    /// bet at the bar; and only past the tutorial a later home or era, a car besides the tutorial's, a race won, or the start at
    /// which the tutorial was first seen over. Its race alone leaves none: a player shown only the crane's car is taken to be
    /// before it, which may run it twice but skips nothing.
    /// </summary>
    private static TutorialStage StageShown()
    {
        List<CarData> owned = GetOwnedCars();
        int estate = GetRealEstateIndex();
        if (estate > 0 || GetCurrentEra() > Eras[0] || GetStartAtTutorialEnd() is not null || GetAllLevelsWon() > 0
            || owned.Exists(car => car.CarIndex != PortCarRandomizer.TutorialCar))
            return TutorialStage.TutorialFinished;
        if (GetBarVisits() > 1)
            return TutorialStage.SharlotteIntroducedBar;
        if (owned.Exists(car => car.CurrentTuning > 0) || GetTotalSuccessfulTunings() > 0)
            return TutorialStage.FirstTuning;
        if (estate == 0)
            return TutorialStage.GotFirstRealEstate;
        return owned.Count > 0 || GetPortUnlockedCars().Count > 0 ? TutorialStage.GotTutorialCar : TutorialStage.NeverOpenedBefore;
    }
}
