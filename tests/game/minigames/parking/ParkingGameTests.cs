/*
 * Drives the parking minigame with a scripted robot and checks what a finished game does to coins,
 * premium, trophy points and difficulty. The first test arrives by the wheel and the map; the
 * others call Enter, which writes the save and loads the scene directly. A game is then either
 * parked take by take or cut short by publishing ParkingFinishedPayload, which brings up the
 * results with a chosen score. The balances live in the static PlayerData, so the helper
 * properties read them anew at each use, and a test compares them before and after a replay.
 */
using Vantorra.Content;
using Vantorra.Content.Scenes.Common;
using Vantorra.Game.Career.Locations;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Minigames.Common;
using Vantorra.Game.Minigames.Parking;
using Vantorra.Game.Minigames.Parking.Cars;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Race.Results;
using Vantorra.Game.Save;
using Vantorra.Playtest.Robots;
using Take = Vantorra.Playtest.Robots.ParkingSkills.Take;

namespace Vantorra.Game.Tests.Minigames.Parking;

public sealed class ParkingGameTests : IDisposable
{
    private const int Coins = 400, Premium = 12;

    private readonly Robot robot = new();

    private static (int Coins, int Premium) Money => (PlayerData.GetCurrentCoins(), PlayerData.GetCurrentPremium());

    private static int TrophyPoints => PlayerData.GetTrophyData().GetPoints(LevelType.Drift, PlayerData.GetCurrentEra());

    private ParkingEngine Parking => robot.Parking();

    private IEnumerable<string> Reports => robot.Services.Events.Select(report => report.ToString());

    /// <summary>
    /// xUnit builds a new instance for each test case, theory rows included, and disposes it
    /// afterwards, so no robot is shared between cases.
    /// </summary>
    public void Dispose() => robot.Dispose();

    [Fact]
    public void The_wheel_leads_to_the_cinema_where_a_win_completes_a_cup_and_a_replayed_loss_leads_home()
    {
        Saves.InCareer(1970, coins: Coins, premium: Premium);
        PlayerData.SetParkingDifficulty(6);
        // Two points are put in beforehand so that the one point from the win brings the total to
        // 3.
        PlayerData.AddTrophyPoints(2, LevelType.Drift);
        // Read after the two points are added, so the rise of 3 checked below comes from the win
        // alone.
        int fame = PlayerData.GetTotalPlayerTuningScore();
        Saves.AimWheelAt(MapLocations.Cinema);
        robot.StartIn(MenuScenes.Home);
        robot.RideOut();
        robot.GoToDestination();
        robot.WaitForScene(SceneNames.Parking);

        for (int take = 0; take < ParkingEngine.MoviesPerGame; take++)
        {
            robot.Park(Take.Perfect);
            Node car = Parking.Player!.Node;
            Assert.Equal(Parking.DestPlace.Position, car.Position);
            // The dot product is the cosine of half the angle between the rotations, so 0.9999
            // lets the car stand askew by no more than about 1.6 degrees.
            Assert.True(Quaternion.Dot(Quaternion.Identity, car.Rotation) > 0.9999f);
        }
        // Three perfect takes raise the difficulty from 6 to 8, and the replayed loss further down
        // must leave it there.
        Assert.Equal(8, PlayerData.GetParkingDifficulty());
        robot.WaitForResults();

        Assert.True(robot.Sees("YOU WIN!"));
        Assert.Equal(((Coins + 100, Premium), 3), (Money, TrophyPoints));
        Assert.Equal(fame + 3, PlayerData.GetTotalPlayerTuningScore());
        Assert.Equal(300, Scene.FindAll<ResultObject>().Single(row => row.IsPlayer).ScoringValue);

        robot.Replay();
        // The replay takes the 100 coins back, 500 to 400, and charges its price in premium; the
        // trophy point stays, as the next check of TrophyPoints shows.
        Assert.Equal((Coins, Premium - ParkingRestart.Price), Money);
        robot.PlayParking(Take.Miss, Take.Miss, Take.Miss);
        Assert.True(robot.Sees("YOU LOSE"));
        // A loser's prize hangs on the rivals' scores, so it is read from the finish and not
        // written as a fixed sum.
        int awarded = Scene.Find<MinigameFinish>()!.AwardedCoins;
        Assert.Equal(((Coins + awarded, Premium - ParkingRestart.Price), 3, 8), (Money, TrophyPoints, PlayerData.GetParkingDifficulty()));
        Assert.Equal(fame + 3, PlayerData.GetTotalPlayerTuningScore());
        robot.LeaveResults();
        robot.WaitForRoom(MenuScenes.Home);
    }

    [Fact]
    public void Misses_knock_the_row_over_and_a_replay_tapped_twice_charges_once_and_starts_afresh()
    {
        Enter();
        robot.Park(Take.Miss);
        robot.Wait(1);
        ParkedCar[] hit = [.. Scene.FindAll<ParkedCar>().Where(car => car.IsHit)];
        Assert.NotEmpty(hit);
        Assert.Equal(hit.Length, Parking.HitCars);
        // At least one hit car must have really moved: over 1 unit along the ground from the
        // nearest place, or turned more than 10 degrees.
        Assert.Contains(hit, car =>
            Vector3.Distance(car.Node.Position with { Y = 0 }, NearestPlace(car.Node.Position)) > 1 || Vectors.Angle(car.Node.Forward, Vectors.Forward) > 10);

        robot.PlayParking(Take.Miss, Take.Miss, Take.Miss);
        Assert.True(robot.Sees("YOU LOSE"));
        // With no perfect parking the score comes from the hits alone, 10 for each car.
        Assert.Equal(10 * Parking.HitCars, Parking.Score);
        Assert.Equal(0, TrophyPoints);
        Assert.Single(Reports, report => report.Contains("Missed3"));
        int awarded = Scene.Find<MinigameFinish>()!.AwardedCoins;
        Assert.Equal(Coins + awarded, Money.Coins);

        Button replay = robot.FindButton(ResultsScreen.ReplayButton)!;
        robot.Tap(replay);
        // Asks again between the two taps, past the button itself, so the single charge must hold
        // for direct calls too.
        Scene.Find<ParkingRestart>()!.RestartParking();
        robot.Tap(replay);
        Assert.Equal((Coins, Premium - ParkingRestart.Price), Money);
        // The counters are back to zero at once, while the score text and the cleared result rows
        // are checked two seconds later.
        Assert.Equal((0, 0, 0), (Parking.Movie, Parking.HitCars, Parking.PerfectParkings));
        robot.Wait(2);
        Assert.True(robot.Sees("SCORE: 0"));
        Assert.Empty(Scene.FindAll<ResultObject>());
    }

    /// <summary>
    /// The scores follow 100 for each perfect parking and 10 for each hit: 2 perfect and 1 hit make
    /// 210.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 300, null)]
    [InlineData(3, 2, 320, null)]
    [InlineData(2, 1, 210, "Missed1")]
    [InlineData(1, 4, 140, "Missed2")]
    [InlineData(0, 0, 0, "Missed3")]
    public void The_place_pays_and_a_loss_names_the_parkings_missed(int perfect, int hits, int score, string? reason)
    {
        Enter();
        PlayerData.SetCoins(Coins);
        Bus.Publish(new ParkingFinishedPayload(perfect, hits, score));
        robot.WaitForResults();

        ResultObject[] rows = [.. Scene.FindAll<ResultObject>()];
        // Only strictly higher scores push the player down, so a tie goes to the player: with 210
        // against rivals on 300, 210 and 140 the place is 2.
        int place = 1 + rows.Count(row => row.ScoringValue > score);
        Assert.Equal(place, rows.Single(row => row.IsPlayer).Place);
        // Only three perfect parkings guarantee the first place; with fewer it depends on the
        // rivals.
        Assert.True(perfect < 3 || place == 1);
        // The prize is looked up by place, and only the first place earns a trophy point: third
        // place gives 400 + 20 coins and no point.
        Assert.Equal((Coins + new[] { 100, 50, 20, 0 }[place - 1], place == 1 ? 1 : 0), (Money.Coins, TrophyPoints));
        // A player who comes first sends no report even with parkings missed. Where no reason is
        // given, the search is for any "Missed" report, and none may be found.
        Assert.Equal(reason is null || place == 1 ? 0 : 1, Reports.Count(report => report.Contains(reason ?? "Missed")));
        Assert.All(rows.Where(row => !row.IsPlayer), row => Assert.Contains((int)row.ScoringValue, Scene.Find<ParkingFinishController>()!.PossibleScores));
    }

    [Fact]
    public void After_a_doubled_reward_a_replay_takes_back_only_the_base_prize()
    {
        Enter();
        robot.PlayParking();
        robot.DoubleReward();
        Assert.True(robot.Sees("+200"));
        Assert.Equal(Coins + 200, Money.Coins);
        // The doubling paid 200, but the replay takes back the base 100 only, so 500 coins remain.
        robot.Replay();
        Assert.Equal((Coins + 100, Premium - ParkingRestart.Price), Money);
    }

    [Fact]
    public void Without_the_premium_replay_does_nothing()
    {
        Enter(premium: 4);
        Bus.Publish(new ParkingFinishedPayload(0, 0, 0));
        robot.WaitForResults();
        Scene.Find<ParkingRestart>()!.RestartParking();
        Assert.Equal(4, Money.Premium);
        // Either text will do, as the place depends on the rivals; the point is that the results
        // are still on screen.
        Assert.True(robot.Sees("YOU LOSE") || robot.Sees("YOU WIN!"));
    }

    /// <summary>
    /// Compares on the ground plane only, so a car thrown upwards is not counted as far off. A car
    /// at x = 4 is matched to the place at 3.1, which is 0.9 away, and not to 6.2, which is 2.2
    /// away.
    /// </summary>
    private static Vector3 NearestPlace(Vector3 position) =>
        new[] { -6.2f, -3.1f, 3.1f, 6.2f }.Select(x => new Vector3(x, 0, Scene.Find<ParkingEngine>()!.DestPlace.Position.Z))
            .MinBy(place => Vector3.Distance(place, position with { Y = 0 }));

    /// <summary>
    /// The save and the difficulty are written before the scene loads, so that the scene starts
    /// from them.
    /// </summary>
    private void Enter(int difficulty = 0, int premium = Premium)
    {
        Saves.InCareer(1950, coins: Coins, premium: premium);
        PlayerData.SetParkingDifficulty(difficulty);
        robot.Load(SceneNames.Parking);
    }
}
