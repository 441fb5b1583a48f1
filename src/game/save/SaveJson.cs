/*
 * Supplies the compile-time JSON metadata through which the save's records are written and read,
 * so a new record type needs its own entry in the list. Fields are included because tuples such as
 * (int, RankTableLevel) keep their items in fields and would otherwise be stored empty. A null in
 * a non-nullable member, or a missing required constructor parameter, fails the read with a
 * JsonException.
 */
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Vantorra.Game.Career.Locations;
using Vantorra.Game.Career.Ranks;
using Vantorra.Game.Career.Trophies;
using Vantorra.Game.Career.Tuning;
using Vantorra.Game.Minigames.Port;
using Vantorra.Game.Trade.Sales;

namespace Vantorra.Game.Save;

/// <summary>Every kind of record that the save holds. Their member names are part of its format.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true,
    Converters = [typeof(FiniteSingleConverter), typeof(FiniteDoubleConverter)])]
[JsonSerializable(typeof(SerializationWrapper<List<int>>))]
[JsonSerializable(typeof(SerializationWrapper<List<CarData>>))]
[JsonSerializable(typeof(SerializationWrapper<List<(int, RankTableLevel)>>))]
[JsonSerializable(typeof(SerializationWrapper<Dictionary<int, int>>))]
[JsonSerializable(typeof(SerializationWrapper<TrophyData>))]
[JsonSerializable(typeof(SerializationWrapper<RankTableData>))]
[JsonSerializable(typeof(SerializationWrapper<MapData>))]
[JsonSerializable(typeof(SerializationWrapper<PortCarsData>))]
[JsonSerializable(typeof(SerializationWrapper<DisplayedPlayerTuning>))]
[JsonSerializable(typeof(SerializationWrapper<LevelTypesStats>))]
[JsonSerializable(typeof(SerializationWrapper<PendingCarSale>))]
[JsonSerializable(typeof(OwnedCarsData))]
internal sealed partial class SaveJson : JsonSerializerContext
{
    /// <summary>
    /// Looks the type up at run time, so a T that is neither listed above nor reachable from a
    /// listed type compiles but throws NotSupportedException here.
    /// </summary>
    public static JsonTypeInfo<T> For<T>() => (JsonTypeInfo<T>)Default.Options.GetTypeInfo(typeof(T));
}
