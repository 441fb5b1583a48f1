/*
 * Checks the career's rules as plain calculations: tokens, tuning progress, medals, rivals, bets,
 * trophies and when the rank table shows. No room is opened here; each case writes its state
 * through the save helpers or the player data and reads the result straight back. The robot
 * supplies the services beneath them and a clock that can be moved by hand. Several tables hold
 * the edges on both sides of a threshold, so a changed constant in the rules shows up as a failed
 * row.
 */
using Vantorra.Game.Career.Ranks;
using Vantorra.Game.Career.Tokens;
using Vantorra.Game.Career.Trophies;
using Vantorra.Game.Career.Tuning;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;
using Vantorra.Playtest.Robots;

namespace Vantorra.Game.Tests.Career;

public sealed class CareerRulesTests : IDisposable
{
    private readonly Robot robot = new();

    /// <summary>
    /// The first home is sold at two car tokens and the later ones at three; a new era needs the
    /// second home token as well. Progress rises by a fifth per car token, and the second home
    /// starts three fifths in: with 2 cars and 2 homes it is (1 + 3) / 5 = 0.8.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, false, false, 0f)]
    [InlineData(0, 2, 1, true, false, 0.2f)]
    [InlineData(1, 2, 2, false, false, 0.8f)]
    [InlineData(1, 3, 2, true, true, 1f)]
    [InlineData(2, 2, 1, false, false, 0.2f)]
    [InlineData(2, 3, 1, true, false, 0.4f)]
    public void A_maxed_car_forces_what_the_tokens_say_until_it_is_complete(
        int homesSold, int cars, int homes, bool sellHome, bool newEra, float progress)
    {
        static (bool, bool, bool) Forced() => (TuningProgress.ForceSellCar(), TuningProgress.ForceSellHome(), TuningProgress.ForceNewEra());
        // Each era has two estates, so the count of homes sold splits into an era and a place
        // within it: 2 sold means the second era, estate 0.
        Saves.InCareer(PlayerData.Eras[homesSold / 2], estate: homesSold % 2);
        PlayerData.SetCarTokens(cars);
        PlayerData.SetHomeTokens(homes);
        Assert.Equal((false, false, false), Forced());
        Assert.Equal(progress, TuningProgress.EraProgress());

        // A car at full tuning that is not yet marked complete is what forces the sale. Marking it
        // complete lifts the force, though the tokens stay the same.
        PlayerData.CompleteOwnedCarTuning(PlayerData.GetSelectedCarIndex(), complete: false);
        Assert.Equal((true, sellHome, newEra), Forced());

        PlayerData.CompleteOwnedCarTuning(PlayerData.GetSelectedCarIndex(), complete: true);
        Assert.Equal((false, false, false), Forced());
    }

    /// <summary>
    /// The cycle is 25 long: 60 gives the same pair as 35, the end of the table, and 61 the same as
    /// 36.
    /// </summary>
    [Fact]
    public void Engine_progress_past_the_table_cycles_through_its_last_entries() =>
        Assert.Equal([(1, 1), (5, 6), (3, 1), (5, 6), (3, 1)], new[] { 0, 35, 36, 60, 61 }.Select(progress => TuningProgress.GetPartsLevels(progress)));

    /// <summary>
    /// The index is the points divided by five, rounded down and held between 0 and 26: 129 gives
    /// 25, 130 gives 26, and negative points give 0.
    /// </summary>
    [Fact]
    public void Each_medal_takes_five_points_more_up_to_the_last() =>
        Assert.Equal([0, 0, 0, 1, 25, 26, 26], new[] { -7, 0, 4, 5, 129, 130, 1000 }.Select(ProgressMedalsRequirements.GetMedalSpriteIndex));

    /// <summary>
    /// Points are listed in the order of the enemies, not sorted. In the masters rows the first
    /// enemy stands out above the rest, with 70 against 30 or 120 against 110.
    /// </summary>
    [Theory]
    [InlineData(1950, RankTableLevel.ROOKIES, 0, 2, 6, 12, 16, 20)]
    [InlineData(1950, RankTableLevel.CLIMBERS, 0, 4, 10, 17, 24, 30)]
    [InlineData(1950, RankTableLevel.CLIMBERS, 1, 5, 12, 18, 24, 31)]
    [InlineData(1950, RankTableLevel.MASTERS, 0, 70, 10, 17, 23, 30)]
    [InlineData(1950, RankTableLevel.MASTERS, 80, 120, 90, 97, 103, 110)]
    [InlineData(2030, RankTableLevel.ROOKIES, 0, 4, 7, 10, 12, 15)]
    public void A_league_spreads_five_different_people_above_the_players_score(int era, RankTableLevel level, int score, params int[] points)
    {
        // The fame is set before the league is made, because the rivals' points are spread above
        // it: the masters start at 10 for a score of 0 and at 90 for a score of 80.
        PlayerData.SetFame(score);
        Saves.InCareer(era, league: level);

        List<EnemyRankTableData> rows = PlayerData.GetCurrentRankTable().Enemies;
        Assert.Equal(points, rows.Select(row => row.RankPoints));
        Assert.Distinct(rows.Select(row => row.Sprite()));
    }

    [Fact]
    public void Bets_rise_in_tens_through_every_league_and_only_the_first_two_eras_have_a_boss()
    {
        var leagues = PlayerData.Eras.SelectMany(_ => Enum.GetValues<RankTableLevel>(), (era, level) => (era, level)).ToList();
        var bets = leagues.ConvertAll(league => RankTableData.GetBetRange(league.era, league.level));

        Assert.All(bets, bet => Assert.True(bet.Step == 10 && bet.Lowest < bet.Highest, $"{bet}"));
        // Comparing the list with its sorted self proves that the lowest bet never falls from one
        // league to the next; equal neighbours would pass.
        Assert.Equal(bets.Select(bet => bet.Lowest).Order(), bets.Select(bet => bet.Lowest));
        var bosses = PlayerData.Eras.Select(era => PremadeTables.OfEra(era).SelectMany(league => league.Enemies).OfType<PremadeBossData>().Count());
        Assert.Equal([1, 1, 0, 0, 0], bosses);
    }

    [Fact]
    public void Leagues_end_at_masters_until_a_new_era_begins()
    {
        Saves.InCareer(league: RankTableLevel.MASTERS);
        // Changing the era alone leaves the table where it was. Only an advance with the new era
        // flag moves it, and then back to the lowest league.
        PlayerData.SetCurrentEra(1970);

        PlayerData.AdvanceRankTableLevel(newEra: false);
        Assert.True(PlayerData.GetCurrentRankTable() is { Era: 1950, Level: RankTableLevel.MASTERS });
        PlayerData.AdvanceRankTableLevel(newEra: true);
        Assert.True(PlayerData.GetCurrentRankTable() is { Era: 1970, Level: RankTableLevel.ROOKIES });
        // For the same top score of 30, Tubby is lifted to 70 while Eddy stays at 30.
        Assert.Equal((70, 30), (RankTableData.BossLevel(Bosses.Tubby, 1950, 30), RankTableData.BossLevel(Bosses.Eddy, 1950, 30)));
    }

    /// <summary>
    /// An unclaimed reward shows the table at once, even at 0 seconds. Otherwise it takes both news
    /// and 120 seconds: a claimed reward at 119 stays quiet, and so does a score of 3 after ten
    /// minutes, where 4 is enough.
    /// </summary>
    [Theory]
    [InlineData(20, 0, false, true)]
    [InlineData(20, 119, true, false)]
    [InlineData(4, 120, false, true)]
    [InlineData(3, 600, false, false)]
    public void The_table_shows_for_an_open_reward_or_for_news_after_two_minutes(int score, int secondsSinceShown, bool claimed, bool shows)
    {
        Saves.InCareer();
        PlayerData.SetFame(score);
        PlayerData.SetRankTableRewardsClaimed(claimed ? [(1950, RankTableLevel.ROOKIES)] : []);
        robot.Clock.Advance(TimeSpan.FromSeconds(secondsSinceShown));

        Assert.Equal(shows, RankTableData.ShouldShowTable());
    }

    /// <summary>
    /// The cups hold 3, 4 and 5 points, so they are won at 3, 7 and 12. With 11 points gold stands
    /// at 4 of 5, and with 40 the surplus is dropped.
    /// </summary>
    [Theory]
    [InlineData(2, TrophyType.Null, 2, 0, 0)]
    [InlineData(3, TrophyType.Bronze, 3, 0, 0)]
    [InlineData(6, TrophyType.Bronze, 3, 3, 0)]
    [InlineData(7, TrophyType.Silver, 3, 4, 0)]
    [InlineData(11, TrophyType.Silver, 3, 4, 4)]
    [InlineData(40, TrophyType.Gold, 3, 4, 5)]
    public void Points_fill_one_cup_after_another_and_only_a_new_cup_is_news(int points, TrophyType cup, int bronze, int silver, int gold)
    {
        PlayerData.AddTrophyPoints(1, LevelType.Drift);
        // Splitting the points makes the second call start from a cup already begun, and in the
        // last row it runs through all three cups at once. The 1970 cup must stay empty, since
        // points belong to the current era.
        PlayerData.AddTrophyPoints(points - 1, LevelType.Drift);

        Assert.Equal((cup, TrophyType.Null), (PlayerData.GetEraRaceTrophy(LevelType.Drift), PlayerData.GetEraRaceTrophy(LevelType.Drift, 1970)));
        Assert.Equal([0, bronze, silver, gold], Enum.GetValues<TrophyType>().Select(type => PlayerData.GetTrophyProgress(type, LevelType.Drift)));
        Assert.Equal(cup == TrophyType.Null, PlayerData.LastDisplayedTrophiesAreCurrent());
    }

    public void Dispose() => robot.Dispose();
}
