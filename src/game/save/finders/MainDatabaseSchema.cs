/*
 * Lists each table with its fields, their kinds and the entries that have to exist. The finders
 * read with typed getters, so a field's kind here has to agree with the getter used there: Int
 * with GetInt, IntList with GetInts. Of and Named only shorten the listing, and Person is spread
 * into both the opponents' and the bosses' tables.
 */
using static Vantorra.Engine.Tables.FieldKind;
using static Vantorra.Game.Save.Finders.MainDatabaseKeys;
using Settings = Vantorra.Game.Save.Finders.MainDatabaseKeys.GameplaySettings;

namespace Vantorra.Game.Save.Finders;

/// <summary>What the game reads from the main database, and so what loading it demands.</summary>
public static class MainDatabaseSchema
{
    /// <summary>
    /// Built once, when the class is initialized, so the eras are read from PlayerData at that
    /// moment. Person can stand below because it is computed on each call; as a static property
    /// with an initializer it would still be null here, since initializers run in textual order.
    /// FieldKind is spelled out for Template, Sprite and Color because types of those names are
    /// also in use.
    /// </summary>
    public static IReadOnlyList<TableSchema> Tables { get; } =
    [
        new(Cars.TableName,
        [
            .. Of(Int, Cars._INDEX, Cars._Era, Cars._MAX_SPEED, Cars._Accel, Cars._Tires),
            .. Of(Int, Cars._COIN_PRICE, Cars._TuningCost, Cars._EnginePartsStart, Cars._MaxTuning),
            .. Of(FieldKind.Template, Cars._PlayerGamePrefab, Cars._BarPrefab),
            new(Cars._DisplayName, Text),
            new(Cars._Special, Bool),
            new(Cars._MAX_PLAYER_ERROR, Float),
        ])
        {
            // Names an entry that must exist and adds no fields beyond those of the table.
            RequiredEntries = Named(Cars.Tiny.EntryName),
        },
        new(Settings.TableName)
        {
            RequiredEntries =
            {
                [Settings.CarSettings.EntryName] =
                    Of(Int, Settings.CarSettings._MIN_SPEED, Settings.CarSettings._SLOWDOWN_NORMAL, Settings.CarSettings._SLOWDOWN_WATER),
                [Settings.CarSellMultipliers.EntryName] =
                [
                    .. Of(Float, Settings.CarSellMultipliers._RegularSellMultiplier, Settings.CarSellMultipliers._ADSellMultiplier),
                    .. Of(Float, Settings.CarSellMultipliers._PremiumSellMultiplier, Settings.CarSellMultipliers._BuybackPriceMultiplier),
                ],
                [Settings.TimeCanister.EntryName] =
                    Of(IntList, Settings.TimeCanister._Delays, Settings.TimeCanister._ForcedRewards, Settings.TimeCanister._RandomRewards),
                [Settings.Refuel.EntryName] = Of(IntList, Settings.Refuel._CoinRewards, Settings.Refuel._PremiumRewards),
                [Settings.Player.EntryName] = Of(FieldKind.Sprite, Settings.Player._MarkerImage),
                [Settings.Parking.EntryName] =
                    Of(Float, Settings.Parking._MaxRotationSpeed, Settings.Parking._SpeedIncrease, Settings.Parking._MinRotationSpeed),
                [Settings.StatBars.EntryName] = Of(IntList, Settings.StatBars._FullSpeedByEra),
            },
        },
        new(CarsColors.TableName, Of(FieldKind.Color, CarsColors._Color, CarsColors._ShipContainerColor)),
        new(Enemies.TableName, [.. Person, new(Enemies._Eras, IntList)])
        {
            RequiredEntries = Named(Enemies.Ace.EntryName, Enemies.Jacket.EntryName, Enemies.Aminah.EntryName, Enemies.Victoria.EntryName),
        },
        new(MainDatabaseKeys.Bosses.TableName,
        [
            .. Person,
            .. Of(Int, MainDatabaseKeys.Bosses._Era, MainDatabaseKeys.Bosses._CarIndex, MainDatabaseKeys.Bosses._CarSpeed),
            .. Of(Int, MainDatabaseKeys.Bosses._CarYear, MainDatabaseKeys.Bosses._CarEngineTopLevel),
            .. Of(TextList, MainDatabaseKeys.Bosses._BarRookieTaunts, MainDatabaseKeys.Bosses._BarClimberTaunts),
        ]),
        new(Trophies.TableName,
        [
            .. Of(FieldKind.Sprite, Trophies._BronzeColor, Trophies._SilverColor, Trophies._GoldColor),
            .. Of(FieldKind.Sprite, Trophies._BronzeBlack, Trophies._SilverBlack, Trophies._GoldBlack),
        ]),
        new(RankTableRewards.TableName, Of(IntList, RankTableRewards._coins, RankTableRewards._premium))
        {
            RequiredEntries = Named(PlayerData.Eras.Select(era => era.ToString())),
        },
    ];

    /// <summary>The fields that opponents and bosses share.</summary>
    private static Field[] Person =>
    [
        .. Of(FieldKind.Color, Enemies._BackgroundColor, Enemies._CarColor),
        .. Of(FieldKind.Sprite, Enemies._AvatarImage, Enemies._SmallAvatarImage, Enemies._MarkerImage),
    ];

    /// <summary>
    /// Pairs each name with the one kind, in the order given: Of(Int, "A", "B") yields two Int
    /// fields. Fields of different kinds therefore need separate calls, spread into one list.
    /// </summary>
    private static Field[] Of(FieldKind kind, params string[] names) => [.. names.Select(name => new Field(name, kind))];

    /// <summary>
    /// Takes separate names as well as a sequence, such as the eras turned into text. Each name
    /// maps to an empty field array. A repeated name makes ToDictionary throw, which would fail the
    /// initialization of the whole class, so the eras must be distinct.
    /// </summary>
    private static Dictionary<string, Field[]> Named(params IEnumerable<string> entries) => entries.ToDictionary(key => key, _ => (Field[])[]);
}
