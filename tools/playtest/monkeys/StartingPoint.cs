using Vantorra.Game.Career.Locations;
using Vantorra.Game.Career.Ranks;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Save;
using Vantorra.Playtest.Robots;

namespace Vantorra.Playtest.Monkeys;

/// <summary>A save that a round of the monkey starts from. Together they reach along the whole career.</summary>
internal sealed record StartingPoint(string Name, Action Prepare)
{
    public static IReadOnlyList<StartingPoint> All { get; } =
    [
        .. Enum.GetValues<TutorialStage>().SkipLast(1).Select(stage => new StartingPoint($"{stage}", () => Saves.AtStage(stage))),
        .. PlayerData.Eras.SelectMany(era => new[]
        {
            new StartingPoint($"{era}", () => Climbed(() => Saves.InCareer(era))),
            new StartingPoint($"{era}, second estate", () => Climbed(() => Saves.InCareer(era, estate: 1, league: RankTableLevel.CLIMBERS))),
        }),
        new("broke", () => Saves.InCareer(1970, coins: 0, premium: 0)),
        new("rich in 2010", () => Climbed(() => Saves.InCareer(2010, league: RankTableLevel.MASTERS, coins: 90000, premium: 900))),
        new("a car to trade", () => Saves.ReadyToTrade(1970)),
        new("a home to sell", () => Saves.ReadyToMove(1990, estate: 1)),
        new("the last home", () => Saves.ReadyToMove(2030, estate: 1)),
        new("a daily reward due", () => Saves.WithDailyRewardDue(claimed: 3)),
        .. ((MapLocations[])[MapLocations.GasStation, MapLocations.Cinema, MapLocations.Farm, MapLocations.Bank]).Select(place =>
            new StartingPoint($"the wheel, bound for {place}", () => AtTheWheel(place))),
    ];

    /// <summary>A player in a league has claimed the rewards of the leagues before it, as one who climbed there did.</summary>
    private static void Climbed(Action prepare)
    {
        prepare();
        RankTableData table = PlayerData.GetCurrentRankTable();
        RankTableLevel[] levels = Enum.GetValues<RankTableLevel>();
        PlayerData.SetRankTableRewardsClaimed(
        [
            .. PlayerData.Eras.Where(era => era < table.Era).SelectMany(era => levels.Select(level => (era, level))),
            .. levels.Where(level => level < table.Level).Select(level => (table.Era, level)),
        ]);
    }

    /// <summary>The minigames lie beyond the wheel, where random taps seldom lead; this starts there, the wheel aimed at one.</summary>
    private static void AtTheWheel(MapLocations place)
    {
        Saves.InCareer(1990, coins: 3000);
        Saves.AimWheelAt(place);
        MenuSceneChanger.StartFromScene = MenuScenes.Map;
    }
}
