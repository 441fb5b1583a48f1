/*
 * Names the cars' table, its fields and its entries, so that code refers to them by constants
 * instead of loose text. DatabaseCarFinder reads fields through these constants, and
 * MainDatabaseSchema declares the same fields with their kinds. A changed text must therefore
 * change in the database too, and a new field needs a matching kind in the schema.
 */
namespace Vantorra.Game.Save.Finders;

public static partial class MainDatabaseKeys
{
    /// <summary>
    /// Abstract rather than static because the entry classes derive from it, which a static class
    /// does not allow. Through inheritance, Cars.Tiny._Era is the same constant as Cars._Era.
    /// </summary>
    public abstract class Cars
    {
        public const string TableName = "Cars";
        /// <summary>
        /// Must be unique across the table: DatabaseCarFinder throws a ContentException when two
        /// cars share a number. Saves refer to cars by it, so renumbering a car changes which one a
        /// saved index means.
        /// </summary>
        public const string _INDEX = "INDEX";
        public const string _DisplayName = "DisplayName";
        /// <summary>
        /// Groups cars for the lists, the speed range and the model year, and picks the full speed
        /// of the stat bar.
        /// </summary>
        public const string _Era = "Era";
        public const string _Special = "Special";
        /// <summary>
        /// Also decides the model year. In an era of 1970 whose speeds run from 100 to 200, a car
        /// of 140 gets 1964 + 0.4 × 15 = 1970. Changing the slowest or fastest car can thus move
        /// the years of the others.
        /// </summary>
        public const string _MAX_SPEED = "MAX_SPEED";
        public const string _Accel = "Accel";
        public const string _Tires = "Tires";
        /// <summary>
        /// The one field of this table that is read as a float.
        /// </summary>
        public const string _MAX_PLAYER_ERROR = "MAX_PLAYER_ERROR";
        public const string _COIN_PRICE = "COIN_PRICE";
        public const string _TuningCost = "TuningCost";
        public const string _EnginePartsStart = "EnginePartsStart";
        /// <summary>
        /// Caps the progress given to a converted car, and is the full tuning of one that was
        /// maxed.
        /// </summary>
        public const string _MaxTuning = "MaxTuning";
        public const string _PlayerGamePrefab = "PlayerGamePrefab";
        public const string _BarPrefab = "BarPrefab";

        public sealed class Flytooth : Cars { public const string EntryName = "Flytooth"; }
        /// <summary>
        /// The identifier takes an underscore where the entry key has a space; lookups need the
        /// key, so use EntryName and not the class name.
        /// </summary>
        public sealed class Watt_300 : Cars { public const string EntryName = "Watt 300"; }
        /// <summary>
        /// The schema requires this entry by name, so it cannot be dropped from the table alone.
        /// </summary>
        public sealed class Tiny : Cars { public const string EntryName = "Tiny"; }
        public sealed class Lemon_VC : Cars { public const string EntryName = "Lemon VC"; }
        public sealed class Scarab : Cars { public const string EntryName = "Scarab"; }
        public sealed class Fresh_Air : Cars { public const string EntryName = "Fresh Air"; }
        public sealed class Dumbledor : Cars { public const string EntryName = "Dumbledor"; }
        public sealed class Thunderbolt : Cars { public const string EntryName = "Thunderbolt"; }
        public sealed class Barette : Cars { public const string EntryName = "Barette"; }
        public sealed class Diagonal_Wenz : Cars { public const string EntryName = "Diagonal Wenz"; }
        public sealed class Cornerback : Cars { public const string EntryName = "Cornerback"; }
        public sealed class Porky : Cars { public const string EntryName = "Porky"; }
        /// <summary>
        /// Here the underscore belongs to the key itself, unlike in Watt_300.
        /// </summary>
        public sealed class Bmw_74 : Cars { public const string EntryName = "Bmw_74"; }
        public sealed class MuscleCar_01 : Cars { public const string EntryName = "MuscleCar_01"; }
        public sealed class Gran_turino_74 : Cars { public const string EntryName = "Gran_turino_74"; }
        public sealed class MuscleCar_02 : Cars { public const string EntryName = "MuscleCar_02"; }
        public sealed class Mustang : Cars { public const string EntryName = "Mustang"; }
        public sealed class MuscleCar_03 : Cars { public const string EntryName = "MuscleCar_03"; }
        public sealed class Camaro : Cars { public const string EntryName = "Camaro"; }
        public sealed class Challeger : Cars { public const string EntryName = "Challeger"; }
        public sealed class MuscleCar_04 : Cars { public const string EntryName = "MuscleCar_04"; }
        public sealed class Porsche911_74 : Cars { public const string EntryName = "Porsche911_74"; }
        public sealed class Lamborghini_urraco : Cars { public const string EntryName = "Lamborghini_urraco"; }
        public sealed class Comet_GT : Cars { public const string EntryName = "Comet GT"; }
        public sealed class Nightjar : Cars { public const string EntryName = "Nightjar"; }
        public sealed class Gravel_King : Cars { public const string EntryName = "Gravel King"; }
        public sealed class Ronin : Cars { public const string EntryName = "Ronin"; }
        public sealed class Stiletto : Cars { public const string EntryName = "Stiletto"; }
        public sealed class Monsoon : Cars { public const string EntryName = "Monsoon"; }
        public sealed class Vandal : Cars { public const string EntryName = "Vandal"; }
        public sealed class Kestrel : Cars { public const string EntryName = "Kestrel"; }
        public sealed class Marauder : Cars { public const string EntryName = "Marauder"; }
        public sealed class Tempest : Cars { public const string EntryName = "Tempest"; }
        public sealed class Solstorm : Cars { public const string EntryName = "Solstorm"; }
        public sealed class Apex_One : Cars { public const string EntryName = "Apex One"; }
        public sealed class Ion : Cars { public const string EntryName = "Ion"; }
        public sealed class Halcyon : Cars { public const string EntryName = "Halcyon"; }
        public sealed class Photon : Cars { public const string EntryName = "Photon"; }
        /// <summary>
        /// The key has a space again, so the two spellings cannot be derived from each other by one
        /// rule.
        /// </summary>
        public sealed class Mirage_X : Cars { public const string EntryName = "Mirage X"; }
        public sealed class Quasar : Cars { public const string EntryName = "Quasar"; }
        public sealed class Zenith : Cars { public const string EntryName = "Zenith"; }
    }
}
