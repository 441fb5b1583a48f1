/*
 * Turns a boss's database record into an ordinary bar offer, so that the bar and the race can
 * treat it like any other. The public constructor looks the boss up and passes the record to the
 * private one, which converts it for the base class and keeps it in BossData.
 */
using Vantorra.Game.Race.Records;
using Vantorra.Game.Save.Finders;

namespace Vantorra.Game.Trade.Offers;

/// <summary>A one-on-one race against a boss, for a fixed bet.</summary>
public sealed class BossBarOfferPayload : BarOfferPayload
{
    private const int BossBet = 200;

    public BossBarOfferPayload(Bosses boss, BossFinder bossFinder, DatabaseCarFinder carFinder)
        : this(bossFinder.GetBossData(boss) ?? throw new ContentException($"The database has no boss {boss}."), carFinder) { }

    /// <summary>
    /// Both bets are 200, so Bet stays 200 whichever button sets UseSmallBet.
    /// </summary>
    private BossBarOfferPayload(BossData boss, DatabaseCarFinder carFinder)
        : base(BossDataToRacerData(boss, carFinder), BossBet, BossBet, useSmallBet: false, boss.CarEngineTop) => BossData = boss;

    public BossData BossData { get; }

    /// <summary>
    /// Acceleration and tires come from the car's own entry, while speed, year and color come from
    /// the boss.
    /// </summary>
    public static RacerData BossDataToRacerData(BossData bossData, DatabaseCarFinder carFinder)
    {
        string car = carFinder.GetDatabaseKeyFromIndex(bossData.CarIndex);
        return new RacerData
        {
            PersonName = bossData.Name,
            BigAvatar = bossData.BigAvatar,
            SmallAvatar = bossData.SmallAvatar,
            MarkerImage = bossData.MarkerImage,
            AvatarColor = bossData.BackgroundColor,
            CarEntryName = car,
            CarSpeed = bossData.CarSpeed,
            CarAccel = carFinder.GetAccel(car),
            CarTires = carFinder.GetTires(car),
            CarYear = bossData.CarYear,
            CarColor = bossData.CarColor,
        };
    }
}
