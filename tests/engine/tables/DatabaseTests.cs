/*
 * Checks that a table database validates its JSON against a schema on loading, reports the
 * problems together in one exception, and afterwards serves entries in file order. The loader
 * passed in returns a table's text, or null if there is none, and Load takes a function that gives
 * the type of the asset at a path.
 */
namespace Vantorra.Engine.Tests.Tables;

public sealed class DatabaseTests
{
    /// <summary>
    /// Pear must exist and also needs Years; other entries need only Price and Picture.
    /// </summary>
    private static readonly TableSchema Fruit = new("Fruit", new("Price", FieldKind.Int), new("Picture", FieldKind.Sprite))
    {
        RequiredEntries = { ["Pear"] = [new("Years", FieldKind.IntList)] },
    };

    [Theory]
    [InlineData(null, "Fruit: the table is missing")]
    [InlineData("{ nonsense", "Fruit: ")]
    [InlineData("""{ "Fig": {}, "Fig": {} }""", "Fig")]
    [InlineData("""{ "Fig": { "Price": 1.5 } }""", "Fruit/Fig/Price: 1.5", "Fruit/Fig/Picture: the field is missing", "Fruit/Pear: the entry")]
    [InlineData("""{ "Pear": { "Price": 1, "Picture": "Lost", "Years": [1, "2"] } }""", "Fruit/Pear/Picture: no asset", "Fruit/Pear/Years")]
    [InlineData("""{ "Pear": { "Price": 1, "Picture": "Model", "Years": [] } }""", "Fruit/Pear/Picture: \"Model\" is a Template, not a Sprite")]
    public void Loading_names_everything_that_is_wrong_at_once(string? json, params string[] expected)
    {
        var database = new Database([Fruit], _ => json);

        static Type? Assets(string path) => path switch { "Lost" => null, "Model" => typeof(Template), _ => typeof(VectorSprite) };

        string message = Assert.Throws<ContentException>(() => database.Load(Assets)).Message;

        // Each expected text must occur somewhere in the one message. The fourth case, for
        // example, needs a wrong number, a missing field and a missing entry reported together.
        Assert.All(expected, problem => Assert.Contains(problem, message));
        Assert.False(database.IsLoaded);
    }

    [Fact]
    public void Entries_keep_their_order_and_a_wrong_read_names_what_it_asked_for()
    {
        // Pear stands before Fig, so sorting by key would be noticed.
        var database = new Database([Fruit], _ => """{ "Pear": { "Price": 3, "Picture": "a", "Years": [7] }, "Fig": { "Price": 1, "Picture": "b" } }""");
        database.Load(_ => typeof(Sprite));

        Assert.Equal([("Pear", 3), ("Fig", 1)], database.Entries("Fruit").Select(entry => (entry.Key, entry.GetInt("Price"))));
        Assert.Contains("Plum", Assert.Throws<ContentException>(() => database.GetEntry("Fruit", "Plum")).Message);
        Assert.Contains("Fruit/Fig", Assert.Throws<ContentException>(() => database.GetEntry("Fruit", "Fig").GetBool("Price")).Message);
    }
}
