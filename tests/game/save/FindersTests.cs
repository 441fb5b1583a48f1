/*
 * Checks the lookups that answer questions about cars and bosses from the content database, and
 * how that database is bound at start-up. Some tests read the real tables, others build a small
 * database or alter a table's text before it is parsed. Those that need other bindings start a
 * second runtime from the robot's options with their own installers, so the robot must exist
 * first.
 */
using System.Text.Json;
using Vantorra.Content;
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;
using Vantorra.Playtest.Robots;

namespace Vantorra.Game.Tests.Save;

public sealed class FindersTests : IDisposable
{
    private readonly Robot robot = new();

    [Fact]
    public void Model_years_follow_speed_with_halves_going_to_the_even_year()
    {
        DatabaseCarFinder cars = CarsOf((0, 1970, 140), (1, 1970, 100), (2, 1970, 120), (3, 1990, 200));

        // Within 1970 the slowest car gets 1964 and the fastest 1979; speed 120 is midway, and
        // 1971.5 goes to the even 1972. The only car of 1990 keeps the era's own year.
        Assert.Equal([1979, 1964, 1972, 1990], Enumerable.Range(0, 4).Select(cars.GetYear));
    }

    [Fact]
    public void Two_cars_of_one_index_are_refused() => Assert.Throws<ContentException>(() => CarsOf((4, 1950, 90), (4, 1950, 95)));

    [Fact]
    public void Name_lists_leave_out_special_cars_unless_asked_and_shuffle_without_loss()
    {
        var cars = StaticDependency.Resolve<DatabaseCarFinder>();
        List<string> plain = cars.CarNames(rand: false, includeSpecialCars: false, 1950), shuffled = cars.CarNames(true, false, 1950);

        Assert.Equal(["Diagonal Wenz"], cars.CarNames(false, true, 1950).Except(plain));
        Assert.NotEqual(plain, shuffled);
        // The plain list runs in index order, so sorting the shuffled one by index must give it
        // back; a lost or doubled name would show.
        Assert.Equal(plain, shuffled.OrderBy(cars.GetIndex));
    }

    [Fact]
    public void A_boss_that_the_database_lacks_is_logged_and_left_out()
    {
        // Renaming Eddy in the text of the tables leaves the boss without an entry under the name
        // that the finder looks for.
        var database = new Database(MainDatabaseSchema.Tables, table => GameDatabase.ReadTable(table)!.Replace("\"Eddy\"", "\"Freddy\""));
        using var run = new Runtime(Runtime.Current.Options with { Installers = [new DatabaseInstaller(database), new BossesInstaller()] });
        var bosses = StaticDependency.Resolve<BossFinder>();

        Assert.Equal(["Tubby"], bosses.BossesNames());
        Assert.Empty(bosses.FindBossesForEra(1970));
        Assert.StartsWith("Boss Eddy", Assert.Single(robot.Journal.Errors));
    }

    [Fact]
    public void A_database_that_is_loaded_already_is_bound_again_as_it_is()
    {
        int reads = 0;
        var database = new Database(MainDatabaseSchema.Tables, table =>
        {
            // Counts reads of table text, so that the second runtime can be shown to add none: the
            // total stays at one per table.
            reads++;
            return GameDatabase.ReadTable(table);
        });
        RuntimeOptions options = Runtime.Current.Options with { Installers = [new DatabaseInstaller(database)] };
        for (int run = 0; run < 2; run++)
        {
            using var runtime = new Runtime(options);
            Assert.Same(database, StaticDependency.ResolveWithID<Database>(Databases.Main));
        }

        Assert.Equal(MainDatabaseSchema.Tables.Count, reads);
    }

    public void Dispose() => robot.Dispose();

    /// <summary>
    /// Builds a one-table database from tuples. Entries are keyed by speed, so speeds must differ
    /// within a call, while indexes may repeat: (4, 1950, 90) and (4, 1950, 95) become Car 90 and
    /// Car 95, both with INDEX 4. The property names of the anonymous type are the JSON fields, and
    /// must match the schema.
    /// </summary>
    private static DatabaseCarFinder CarsOf(params (int Index, int Era, int Speed)[] cars)
    {
        var entries = cars.ToDictionary(car => $"Car {car.Speed}", car => new { INDEX = car.Index, car.Era, MAX_SPEED = car.Speed });
        var schema = new TableSchema("Cars", new("INDEX", FieldKind.Int), new("Era", FieldKind.Int), new("MAX_SPEED", FieldKind.Int));
        var database = new Database([schema], _ => JsonSerializer.Serialize(entries));
        database.Load(_ => null);
        return new DatabaseCarFinder(database);
    }
}
