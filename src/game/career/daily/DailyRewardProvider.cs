using Vantorra.Game.Frame.Wiring;
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;

namespace Vantorra.Game.Career.Daily;

/// <summary>The endless calendar of gifts: six days of money, then a car.</summary>
public sealed class DailyRewardProvider : Component
{
    public const int DaysInWeek = 7;

    private static readonly (int Coins, int Premium)[] Money = [(50, 3), (70, 4), (100, 5), (120, 6), (150, 7), (200, 10)];

    /// <summary>By week, so that the car claimed is the car that was pictured.</summary>
    private readonly Dictionary<int, Color> paints = [];

    public required IReadOnlyList<DailyRewardImage> MoneyImages { get; init; }

    /// <summary>By car index; the weeks go round them.</summary>
    public required IReadOnlyList<DailyRewardImage> CarImages { get; init; }

    [Inject(MenuObjects.CarColors)] private List<Color> Colors { get; set; } = null!;

    [Inject] private DatabaseCarFinder CarFinder { get; set; } = null!;

    public DailyReward[] GetRewardsForWeek(int weekIndex)
    {
        int daysBefore = weekIndex * DaysInWeek, car = weekIndex % CarImages.Count;
        paints.TryAdd(weekIndex, Colors.RandomObject());
        return
        [
            .. Money.Select((money, day) => new MoneyDailyReward(daysBefore + day + 1, MoneyImages[day], money.Coins, money.Premium)),
            new CarDailyReward(daysBefore + DaysInWeek, CarImages[car], car, paints[weekIndex], CarFinder),
        ];
    }
}
