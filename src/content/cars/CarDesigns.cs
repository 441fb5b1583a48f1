/*
 * Gathers the designs under the year of their era, for lookup by year or, through All, as one
 * sequence that is walked afresh each time.
 */
using Vantorra.Content.Cars.Bodywork;
using Vantorra.Content.Cars.Designs;

namespace Vantorra.Content.Cars;

/// <summary>The design of every car that the player can own.</summary>
public static class CarDesigns
{
    public static IReadOnlyDictionary<int, CarDesign[]> ByEra { get; } = new Dictionary<int, CarDesign[]>
    {
        [1950] = Cars1950.All,
        [1970] = Cars1970.All,
        [1990] = Cars1990.All,
        [2010] = Cars2010.All,
        [2030] = Cars2030.All,
    };

    public static IEnumerable<CarDesign> All => ByEra.Values.SelectMany(era => era);
}
