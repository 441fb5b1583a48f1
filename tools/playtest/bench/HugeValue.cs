/*
 * Builds the oversized values that HugeStarts writes into a played save, one for each start. Each
 * entry of All joins a name and a save key to a function that makes the bytes, so a value takes up
 * memory only once it is asked for. List, Members and the fixed JSON pieces give the outer shape,
 * Entries repeats a small piece until the size is reached, and Text turns the result into bytes.
 */
using System.Text;

namespace Vantorra.Playtest.Bench;

/// <summary>
/// One stored value of about <see cref="Size"/> bytes, of a shape that a damaged or edited save could give it, which a start
/// must get through at about the value's own cost.
/// </summary>
internal sealed record HugeValue(string Name, string Key, Func<byte[]> Bytes)
{
    /// <summary>
    /// This is 50 * 1,048,576 = 52,428,800. Entries counts characters, which equal bytes here
    /// because the text is all ASCII. The wrapping around the entries comes on top.
    /// </summary>
    public const int Size = 50 << 20;

    /// <summary>
    /// Several values below are made by replacing "CurrentTuning":2 or "CarIndex":5 in this text.
    /// Replace leaves the text as it is when it finds no match, so a change to those members here
    /// must be made there too, or the damaged cars would turn out sound. The car of many members
    /// also relies on the closing brace being the last character, which it cuts off to add more.
    /// </summary>
    private const string Car = """{"CurrentTuning":2,"MaxTuning":2,"StartingEngineProgress":0,"Color":{"R":0.27,"G":0.74,"B":0.36,"A":1},"CarIndex":5,"CarState":1,"Year":1949,"CarTuningComplete":true}""";

    private const string Stats = """{"playedGames":1,"wonGames":1,"lostGames":0,"winStreak":1,"loseStreak":0}""";

    /// <summary>
    /// These are members without braces, so that more can follow inside the same object. Entries
    /// that come after such fixed text therefore begin with their own comma, while List and Members
    /// add one from the second entry on.
    /// </summary>
    private const string Places = "\"Home\":2,\"Bar\":2,\"Cinema\":2,\"GasStation\":0,\"Farm\":0,\"Bank\":0";

    private const string Timers = "\"Timers\":{\"Home\":638844624462999537,\"Bar\":0,\"Cinema\":0,\"GasStation\":0,\"Farm\":0,\"Bank\":0}";

    /// <summary>
    /// The value called none must stay first: HugeStartsJudged keeps this order and throws unless
    /// the first start is the one on none, which it measures the others against. Its empty key
    /// tells HugeStarts to store nothing. A name also serves as a folder name and as an argument,
    /// so it must be unique and fit for a path. Where a value has two long parts, each takes Size /
    /// 2, as with the opening and closing brackets of the list nested past the depth.
    /// </summary>
    public static IReadOnlyList<HugeValue> All { get; } =
    [
        new("none", "", () => []),
        new("sound-wins", "Won1v1AgainstKey", () => List(_ => "3")),
        new("wins-of-minus-3", "Won1v1AgainstKey", () => List(_ => "-3")),
        new("wins-that-do-not-read", "Won1v1AgainstKey", () => List(_ => "\"x\"")),
        new("wins-one-that-does-not-read", "Won1v1AgainstKey", () => List(i => i == 0 ? "\"x\"" : "3")),
        new("wins-nested-deep", "Won1v1AgainstKey", () => List(_ => new string('[', 60) + new string(']', 60))),
        new("wins-nested-past-the-depth", "Won1v1AgainstKey", () => Text("{\"Value\":" + new string('[', Size / 2) + new string(']', Size / 2) + "}")),
        new("sound-garage", "CarDatas", () => List(_ => Car)),
        new("garage-of-cars-that-do-not-read", "CarDatas", () => List(_ => Car.Replace("\"CurrentTuning\":2", "\"CurrentTuning\":\"x\"", StringComparison.Ordinal))),
        new("garage-of-cars-that-do-not-say-which", "CarDatas", () => List(_ => Car.Replace("\"CarIndex\":5", "\"CarIndex\":\"x\"", StringComparison.Ordinal))),
        new("car-with-a-huge-text", "CarDatas", () => Text("{\"Value\":[" + Car.Replace("\"CarIndex\":5", $"\"CarIndex\":\"{new string('x', Size)}\"", StringComparison.Ordinal) + "]}")),
        new("car-with-a-huge-number", "CarDatas", () => Text("{\"Value\":[" + Car.Replace("\"CurrentTuning\":2", $"\"CurrentTuning\":{new string('7', Size)}", StringComparison.Ordinal) + "]}")),
        new("estates-that-do-not-read", "EstateOpenCount", () => Members(i => $"\"x{i}\":1")),
        new("sound-estates-one-that-does-not-read", "EstateOpenCount", () => Members(i => i == 0 ? "\"x\":1" : $"\"{i}\":1")),
        new("map-of-unknown-places", "MapDataKey", () => Text("{\"Value\":{\"States\":{" + Places + Entries(i => $",\"Place{i}\":0") + "}," + Timers + "}}")),
        new("map-with-a-huge-text", "MapDataKey", () => Text("{\"Value\":{\"States\":{" + Places.Replace("\"Home\":2", $"\"Home\":\"{new string('x', Size)}\"", StringComparison.Ordinal) + "}," + Timers + "}}")),
        new("statistics-of-unknown-games", "AnalyticsLevelTypesStats", () => Text("{\"Value\":{\"Stats\":{\"Drift\":" + Stats + Entries(i => $",\"Game{i}\":{Stats}") + "}}}")),
        new("league-that-does-not-read", "CurrentRankTable", () => Text("{\"Value\":{\"Level\":0,\"Era\":2010,\"Enemies\":[{\"Name\":\"Kane\",\"RankPoints\":278}" + Entries(_ => ",{\"Name\":\"Kane\",\"RankPoints\":\"x\"}") + "]}}")),
        new("league-of-opponents-the-game-lacks", "CurrentRankTable", () => Text("{\"Value\":{\"Level\":0,\"Era\":2010,\"Enemies\":[{\"Name\":\"Kane\",\"RankPoints\":278}" + Entries(i => $",{{\"Name\":\"Nobody{i}\",\"RankPoints\":1}}") + "]}}")),
        new("port-cars-that-do-not-read", "PortCarsKey", () => Text("{\"Value\":{\"CarsUnlockedByPort\":[5" + Entries(_ => ",\"x\"") + "],\"PayedForPort\":false}}")),
        new("sound-claims", "RankTableRewardsClaimed", () => List(_ => """{"Item1":1950,"Item2":0}""")),
        new("claims-that-make-no-sense", "RankTableRewardsClaimed", () => List(_ => """{"Item1":1234,"Item2":0}""")),
        new("blob-in-an-int", "CoinsKey", () => List(_ => "3")),
        new("bytes-that-are-not-json", "CarDatas", () => Text(new string('x', Size))),
        new("wins-of-distinct-texts", "Won1v1AgainstKey", () => List(i => $"\"x{i}\"")),
        new("wins-of-nulls", "Won1v1AgainstKey", () => List(_ => "null")),
        new("wins-one-of-many-names-then-many-small", "Won1v1AgainstKey", () => Text("{\"Value\":[{" + ManyNames + "}" + Entries(_ => ",{\"a\":0}", Size / 2) + "]}")),
        new("estates-one-of-many-names-then-many-small", "EstateOpenCount", () => Text("{\"Value\":{\"0\":{" + ManyNames + "}" + Entries(i => $",\"{i + 1}\":{{\"a\":0}}", Size / 2) + "}}")),
        new("statistics-one-of-many-names-then-many-small", "AnalyticsLevelTypesStats", () => Text("{\"Value\":{\"Stats\":{\"Drift\":{" + ManyNames + "}" + Entries(i => $",\"Game{i}\":{Stats}", Size / 2) + "}}}")),
        new("car-of-many-members", "CarDatas", () => Text("{\"Value\":[" + Car.Replace("\"CurrentTuning\":2", "\"CurrentTuning\":\"x\"", StringComparison.Ordinal)[..^1] + Entries(i => $",\"m{i}\":0") + "}]}")),
        new("map-of-many-members", "MapDataKey", () => Text("{\"Value\":{\"States\":{" + Places + ",\"Nowhere\":0}," + Timers + Entries(i => $",\"m{i}\":0") + "}}")),
        new("port-cars-of-nulls", "PortCarsKey", () => Text("{\"Value\":{\"CarsUnlockedByPort\":[5" + Entries(_ => ",null") + "],\"PayedForPort\":false}}")),
    ];

    /// <summary>The members of one object with a name each, filling half the size.</summary>
    private static string ManyNames => Entries(i => $"{(i == 0 ? "" : ",")}\"n{i}\":0", Size / 2);

    /// <summary>A stored list whose entries fill the size.</summary>
    private static byte[] List(Func<int, string> entry) => Text("{\"Value\":[" + Entries(i => (i == 0 ? "" : ",") + entry(i)) + "]}");

    /// <summary>A stored dictionary whose members fill the size.</summary>
    private static byte[] Members(Func<int, string> member) => Text("{\"Value\":{" + Entries(i => (i == 0 ? "" : ",") + member(i)) + "}}");

    /// <summary>
    /// Stops at the first entry that reaches the size, so the text may run over by less than one
    /// entry. For a list of 3s the first entry is one character and the others two: 1 + 2 *
    /// 26,214,400 = 52,428,801, which makes 26,214,401 entries.
    /// </summary>
    private static string Entries(Func<int, string> entry, int size = Size)
    {
        // The spare 1024 characters take the overrun of the last entry, so the buffer need not
        // grow at the very end.
        var text = new StringBuilder(size + 1024);
        // An entry must never be empty for good, because the loop ends only by the text growing.
        // The index lets an entry differ from the rest, as the first does in the lists with one
        // bad value.
        for (int i = 0; text.Length < size; i++)
            text.Append(entry(i));
        return text.ToString();
    }

    /// <summary>
    /// GetBytes puts no byte order mark in front, so the stored value begins with the text itself.
    /// </summary>
    private static byte[] Text(string text) => Encoding.UTF8.GetBytes(text);
}
