/*
 * Holds the game database to what the rest of the game expects of it: assets that load, key
 * classes that match the entries, and cars, opponents, rewards and boss offers that fit together.
 * The asset tests pass their references to Faults, which spawns or paints each one and gathers the
 * messages, so that one run lists the broken references together. The other tests query the tables
 * directly or through finders. xUnit builds a new instance of the class for each test case, so the
 * robot and its scene are not shared between tests.
 */
using System.Text.RegularExpressions;
using SkiaSharp;
using Vantorra.Game.Career.Ranks;
using Vantorra.Game.Career.Tuning;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;
using Vantorra.Game.Trade.Offers;
using Vantorra.Playtest.Robots;

namespace Vantorra.Content.Tests;

public sealed class GameDatabaseTests : IDisposable
{
    private readonly Robot robot = new();

    /// <summary>
    /// Resolved again at each use, not kept in a field, so it follows whatever finder is registered
    /// at that moment.
    /// </summary>
    private static DatabaseCarFinder Cars => StaticDependency.Resolve<DatabaseCarFinder>();

    [Fact]
    public void Every_template_and_picture_that_the_database_names_can_be_built()
    {
        // Two templates for each car, three pictures for each opponent and boss, and the player's marker, at the least.
        Assert.InRange(GameDatabase.Main.Assets.Count(), 41 * 2 + 25 * 3 + 1, 1000);
        List<string> faults = Faults(GameDatabase.Main.Assets);
        // The joined messages become the failure text, one line for each bad reference.
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void Broken_references_are_reported_together()
    {
        AssetReference[] broken =
        [
            new("Cars/Game/Nothing", FieldKind.Template, "Cars/Nothing/PlayerGamePrefab"),
            new("People/Nobody/Portrait", FieldKind.Sprite, "Enemies/Nobody/AvatarImage"),
        ];
        // The order matters here: faults come back in the order of the references given, each as
        // its place, a colon and the message.
        Assert.Equal(
            ["Cars/Nothing/PlayerGamePrefab: No asset has the path \"Cars/Game/Nothing\".", "Enemies/Nobody/AvatarImage: No asset has the path \"People/Nobody/Portrait\"."],
            Faults(broken));
    }

    // Each template is spawned and started in the scene, and each picture painted, so that a fault anywhere in them shows.
    private List<string> Faults(IEnumerable<AssetReference> assets)
    {
        var faults = new List<string>();
        foreach (AssetReference asset in assets)
        {
            try
            {
                if (asset.Kind == FieldKind.Template)
                {
                    Node built = Resources.Load<Template>(asset.Path).Spawn();
                    // Steps while the node is still in the scene, so that a fault raised in the
                    // step is caught here and listed under this asset's place.
                    robot.Step();
                    built.Destroy();
                }
                else
                {
                    Paint(Resources.Load<Sprite>(asset.Path));
                }
            }
            catch (Exception fault)
            {
                // An exception wrapped in another, as by a static constructor or reflection, says
                // little by itself, so the inner message is preferred. One level is unwrapped, and
                // the loop then goes on to the next asset.
                faults.Add($"{asset.Place}: {(fault.InnerException ?? fault).Message}");
            }
        }
        // Runs once more after the last node is destroyed. It stands outside the try, so a fault
        // here fails the test at once and is not listed.
        robot.Step();
        return faults;
    }

    private static void Paint(Sprite picture)
    {
        // The bitmap only gives the canvas something to draw on; its pixels are not looked at.
        // What counts is that painting does not throw, and a sprite of another type throws a
        // ContentException that Faults lists.
        using var bitmap = new SKBitmap(64, 64);
        using var canvas = new SKCanvas(bitmap);
        (picture as VectorSprite ?? throw new ContentException($"{picture.Name} is not a picture of the game's own.")).Paint(canvas);
    }

    [Fact]
    public void Every_entry_has_its_key_class_named_after_it()
    {
        // Reflection reads the constants: each nested type is a table with a TableName, and each
        // type within it an entry with an EntryName. A key class without that field fails on the
        // null.
        foreach (Type table in typeof(MainDatabaseKeys).GetNestedTypes())
        {
            string name = (string)table.GetField("TableName")!.GetValue(null)!;
            var classes = table.GetNestedTypes().Select(entry => (entry.Name, Key: (string)entry.GetField("EntryName")!.GetValue(null)!));
            var entries = GameDatabase.Main.Entries(name).Select(entry => entry.Key);

            // Both sides are sorted, so order does not matter, but an entry without a class, a
            // class without an entry, or a duplicate on one side does.
            Assert.Equal(entries.Order(), classes.Select(entry => entry.Key).Order());
            // A C# name can hold no space and cannot start with a digit. A key "1950 Coupe" first
            // becomes "1950_Coupe" and then "_1950_Coupe".
            Assert.All(classes, entry => Assert.Equal(Regex.Replace(entry.Key.Replace(' ', '_'), "^[0-9]", "_$0"), entry.Name));
        }
    }

    [Fact]
    public void A_whole_career_is_granted_a_faster_car_at_every_trade()
    {
        Saves.AtStage(TutorialStage.GotTutorialCar);
        foreach (int era in PlayerData.Eras)
        {
            for (int trade = 0; trade < (era == 1950 ? 4 : 6); trade++)
            {
                // Read anew in each round, so that the car given at the end of the round before is
                // the one to beat.
                CarData car = PlayerData.GetSelectedCar();
                // The car is judged at its full tuning. The with expression makes a copy, so the
                // player's own car data keeps its tuning.
                int tunedSpeed = new CarStatsResolver(Cars, car with { CurrentTuning = car.MaxTuning }).Speed;
                // Takes the slowest car that still beats the tuned one, which makes the chain of
                // trades as long as it can be. With a tuned speed of 100 and cars of 95, 110 and
                // 130, it picks 110. MinBy gives null when no car is left, and the next line
                // reports that.
                string? next = Cars.CarNames(false, false, era).Where(key => Cars.GetMaxSpeed(key) > tunedSpeed).MinBy(Cars.GetMaxSpeed);
                Assert.True(next is not null, $"No car of {era} is faster than {tunedSpeed} mph.");
                Saves.GiveCar(next);
            }
        }
    }

    [Fact]
    public void Every_car_has_a_name_of_its_own_a_year_and_engine_parts_for_all_its_tunings()
    {
        Assert.Distinct(Cars.AllKeys.Select(Cars.GetDisplayName));
        Assert.All(Cars.AllKeys, key =>
        {
            Assert.DoesNotContain('_', Cars.GetDisplayName(key));
            // A car may be up to six years older or nine years newer than its era's number: 1944
            // to 1959 for 1950.
            Assert.InRange(Cars.GetYear(Cars.GetIndex(key)) - Cars.GetEra(key), -6, 9);
            // The sum is used as an index into EnginePartsLevels, so at full tuning it must not go
            // past the last element.
            Assert.InRange(Cars.GetEnginePartsStart(key) + Cars.GetMaxTuning(key), 1, TuningProgress.EnginePartsLevels.Count - 1);
        });
    }

    [Fact]
    public void Every_era_has_enough_opponents_and_every_league_a_reward()
    {
        Assert.All(PlayerData.Eras, era =>
        {
            List<string> people = StaticDependency.Resolve<DatabaseEnemyFinder>().EnemiesNames(false, era);
            Entry rewards = GameDatabase.Main.GetEntry(MainDatabaseKeys.RankTableRewards.TableName, era.ToString());
            Assert.True(people.Count >= 8);
            Assert.True(era != 1950 || people.Contains(MainDatabaseKeys.Enemies.Ace.EntryName), "The fallback race's opponent is met in 1950.");
            Assert.Equal((3, 3), (rewards.GetInts("coins").Count, rewards.GetInts("premium").Count));
            // Looks through the premade table of each league in this era: an enemy must be a boss
            // or one of the era's people, or its name would match no opponent.
            Assert.All(Enum.GetValues<RankTableLevel>().SelectMany(level => PremadeTables.Get(era, level).Enemies),
                enemy => Assert.True(enemy is PremadeBossData || people.Contains(enemy.Name)));
        });
    }

    [Theory]
    [InlineData(Bosses.Tubby, 1950)]
    [InlineData(Bosses.Eddy, 1970)]
    public void A_boss_is_offered_in_a_special_car_of_the_era_at_the_speed_that_the_race_gives_it(Bosses boss, int era)
    {
        var offer = new BossBarOfferPayload(boss, StaticDependency.Resolve<BossFinder>(), Cars);
        string car = offer.EnemyRacerData.CarEntryName;

        Assert.Equal((true, era, era, 200), (Cars.IsSpecial(car), Cars.GetEra(car), offer.BossData.Era, offer.Bet));
        // Works the speed out again from the car's top speed and the offer's engine top, so the
        // offer cannot promise a speed that the resolver would not give.
        Assert.Equal(new BotCarStatsResolver(Cars.GetMaxSpeed(car), offer.EngineTopLevel).MaxSpeed(), offer.EnemyRacerData.CarSpeed);
        Assert.Equal(Cars.GetYear(offer.BossData.CarIndex), offer.EnemyRacerData.CarYear);
        IReadOnlyList<string>[] taunts = [offer.BossData.BarRookieTaunts, offer.BossData.BarClimberTaunts];
        Assert.All(taunts, league => Assert.True(league.Distinct().Count() >= 3));
    }

    public void Dispose() => robot.Dispose();
}
