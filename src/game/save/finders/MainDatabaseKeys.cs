/*
 * Holds the keys of the settings, colours, trophies and rank rewards, and is joined by further
 * partial declarations for cars and people. Finders use the constants to read, and
 * MainDatabaseSchema uses them to declare what must be there. The texts are the link to the stored
 * data: renaming an identifier is harmless to it, while changing a text is not.
 */
namespace Vantorra.Game.Save.Finders;

/// <summary>The keys of the main database: a class per table, and in it a class per entry, which inherits the table's field keys.</summary>
public static partial class MainDatabaseKeys
{
    /// <summary>
    /// Unlike in the other tables, each entry has fields of its own, so the entry classes are
    /// static and inherit nothing. The schema accordingly lists the fields per entry instead of for
    /// the table.
    /// </summary>
    public abstract class GameplaySettings
    {
        public const string TableName = "GameplaySettings";

        /// <summary>
        /// The schema declares these three as whole numbers, while the sell multipliers and the
        /// parking speeds are floats.
        /// </summary>
        public static class CarSettings
        {
            public const string EntryName = "CarSettings";
            public const string _MIN_SPEED = "MIN_SPEED";
            public const string _SLOWDOWN_NORMAL = "SLOWDOWN_NORMAL";
            public const string _SLOWDOWN_WATER = "SLOWDOWN_WATER";
        }

        public static class CarSellMultipliers
        {
            public const string EntryName = "CarSellMultipliers";
            public const string _RegularSellMultiplier = "RegularSellMultiplier";
            public const string _ADSellMultiplier = "ADSellMultiplier";
            public const string _PremiumSellMultiplier = "PremiumSellMultiplier";
            public const string _BuybackPriceMultiplier = "BuybackPriceMultiplier";
        }

        /// <summary>
        /// Each field is a list of whole numbers, as are the two of Refuel.
        /// </summary>
        public static class TimeCanister
        {
            public const string EntryName = "TimeCanister";
            public const string _Delays = "Delays";
            public const string _ForcedRewards = "ForcedRewards";
            public const string _RandomRewards = "RandomRewards";
        }

        public static class Refuel
        {
            public const string EntryName = "Refuel";
            public const string _CoinRewards = "CoinRewards";
            public const string _PremiumRewards = "PremiumRewards";
        }

        public static class Player
        {
            public const string EntryName = "Player";
            /// <summary>
            /// Has the same text as the marker field of opponents and bosses, but is declared
            /// separately, so a change there does not reach it.
            /// </summary>
            public const string _MarkerImage = "MarkerImage";
        }

        public static class Parking
        {
            public const string EntryName = "Parking";
            public const string _MaxRotationSpeed = "MaxRotationSpeed";
            public const string _SpeedIncrease = "SpeedIncrease";
            public const string _MinRotationSpeed = "MinRotationSpeed";
        }

        public static class StatBars
        {
            public const string EntryName = "StatBars";
            /// <summary>
            /// One whole number per era, in the order of PlayerData.Eras: the third era reads the
            /// item at position 2. GetFullSpeed throws a ContentException when the list is too
            /// short, so a new era needs a new item at the matching place.
            /// </summary>
            public const string _FullSpeedByEra = "FullSpeedByEra";
        }
    }

    public abstract class CarsColors
    {
        public const string TableName = "CarsColors";
        public const string _Color = "Color";
        public const string _ShipContainerColor = "ShipContainerColor";

        public sealed class Red : CarsColors { public const string EntryName = "Red"; }
        public sealed class Blue : CarsColors { public const string EntryName = "Blue"; }
        public sealed class Orange : CarsColors { public const string EntryName = "Orange"; }
        public sealed class Green : CarsColors { public const string EntryName = "Green"; }
        public sealed class Gold : CarsColors { public const string EntryName = "Gold"; }
        /// <summary>
        /// The key has a space, which the identifier cannot.
        /// </summary>
        public sealed class Dark_Blue : CarsColors { public const string EntryName = "Dark Blue"; }
        public sealed class Purple : CarsColors { public const string EntryName = "Purple"; }
        public sealed class Black : CarsColors { public const string EntryName = "Black"; }
    }

    public abstract class Trophies
    {
        public const string TableName = "Trophies";
        public const string _BronzeColor = "BronzeColor";
        public const string _BronzeBlack = "BronzeBlack";
        public const string _SilverColor = "SilverColor";
        public const string _SilverBlack = "SilverBlack";
        public const string _GoldColor = "GoldColor";
        public const string _GoldBlack = "GoldBlack";

        /// <summary>
        /// The leading underscore is there because an identifier cannot start with a digit; the key
        /// is the bare number.
        /// </summary>
        public sealed class _1950 : Trophies { public const string EntryName = "1950"; }
    }

    /// <summary>
    /// The schema demands an entry for each era in PlayerData.Eras, keyed by the era's number as
    /// text. It builds those keys from the eras and not from the classes below, so adding a class
    /// here does not make its entry required.
    /// </summary>
    public abstract class RankTableRewards
    {
        public const string TableName = "RankTableRewards";
        /// <summary>
        /// Both reward fields are lists of whole numbers, and their keys are lower case, unlike
        /// those of the other tables.
        /// </summary>
        public const string _coins = "coins";
        public const string _premium = "premium";

        public sealed class _1950 : RankTableRewards { public const string EntryName = "1950"; }
        public sealed class _1970 : RankTableRewards { public const string EntryName = "1970"; }
        public sealed class _1990 : RankTableRewards { public const string EntryName = "1990"; }
        public sealed class _2010 : RankTableRewards { public const string EntryName = "2010"; }
        public sealed class _2030 : RankTableRewards { public const string EntryName = "2030"; }
    }
}
