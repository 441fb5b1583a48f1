/*
 * Names the tables of opponents and bosses, with their fields and entries. DatabaseEnemyFinder and
 * BossData read through these constants, and MainDatabaseSchema declares the kinds. The two tables
 * share five appearance fields, which the schema lists once for both, so their texts have to stay
 * equal in the two classes.
 */
namespace Vantorra.Game.Save.Finders;

public static partial class MainDatabaseKeys
{
    public abstract class Enemies
    {
        public const string TableName = "Enemies";
        /// <summary>
        /// The schema uses this class's constants for the bosses' colours and images as well;
        /// changing one here without its twin in Bosses would make the declared field differ from
        /// the one BossData reads.
        /// </summary>
        public const string _CarColor = "CarColor";
        public const string _BackgroundColor = "BackgroundColor";
        /// <summary>
        /// A list of whole numbers, so one opponent can appear in several eras; EnemiesNames keeps
        /// those whose list contains the era asked for.
        /// </summary>
        public const string _Eras = "Eras";
        public const string _AvatarImage = "AvatarImage";
        public const string _SmallAvatarImage = "SmallAvatarImage";
        public const string _MarkerImage = "MarkerImage";

        public sealed class Double : Enemies { public const string EntryName = "Double"; }
        public sealed class Coyote : Enemies { public const string EntryName = "Coyote"; }
        /// <summary>
        /// Required by the schema, as are Jacket, Aminah and Victoria; the other opponents may be
        /// absent from the table.
        /// </summary>
        public sealed class Ace : Enemies { public const string EntryName = "Ace"; }
        public sealed class Fury : Enemies { public const string EntryName = "Fury"; }
        public sealed class Juliet : Enemies { public const string EntryName = "Juliet"; }
        public sealed class Doris : Enemies { public const string EntryName = "Doris"; }
        public sealed class Roddy : Enemies { public const string EntryName = "Roddy"; }
        public sealed class Anissa : Enemies { public const string EntryName = "Anissa"; }
        public sealed class Hawk : Enemies { public const string EntryName = "Hawk"; }
        public sealed class Viper : Enemies { public const string EntryName = "Viper"; }
        public sealed class Jacket : Enemies { public const string EntryName = "Jacket"; }
        public sealed class Aminah : Enemies { public const string EntryName = "Aminah"; }
        public sealed class Victoria : Enemies { public const string EntryName = "Victoria"; }
        public sealed class Shades : Enemies { public const string EntryName = "Shades"; }
        public sealed class Kane : Enemies { public const string EntryName = "Kane"; }
        public sealed class Reuben : Enemies { public const string EntryName = "Reuben"; }
        public sealed class Reggie : Enemies { public const string EntryName = "Reggie"; }
        public sealed class Kassidy : Enemies { public const string EntryName = "Kassidy"; }
        public sealed class Tayte : Enemies { public const string EntryName = "Tayte"; }
        public sealed class Audra : Enemies { public const string EntryName = "Audra"; }
        public sealed class Blackjack : Enemies { public const string EntryName = "Blackjack"; }
        public sealed class Sabrina : Enemies { public const string EntryName = "Sabrina"; }
        public sealed class Calvin : Enemies { public const string EntryName = "Calvin"; }
    }

    /// <summary>
    /// Shares its name with the Bosses enum of the namespace, which is why the schema writes
    /// MainDatabaseKeys.Bosses in full.
    /// </summary>
    public abstract class Bosses
    {
        public const string TableName = "Bosses";
        /// <summary>
        /// A single number, where an opponent has a list.
        /// </summary>
        public const string _Era = "Era";
        public const string _CarColor = "CarColor";
        public const string _BackgroundColor = "BackgroundColor";
        public const string _CarIndex = "CarIndex";
        public const string _CarSpeed = "CarSpeed";
        public const string _CarYear = "CarYear";
        public const string _CarEngineTopLevel = "CarEngineTopLevel";
        public const string _AvatarImage = "AvatarImage";
        public const string _SmallAvatarImage = "SmallAvatarImage";
        public const string _MarkerImage = "MarkerImage";
        /// <summary>
        /// Both taunt fields hold lists of texts.
        /// </summary>
        public const string _BarRookieTaunts = "BarRookieTaunts";
        public const string _BarClimberTaunts = "BarClimberTaunts";

        /// <summary>
        /// The text must match the enum member's name, since BossData and BossesInstaller look
        /// entries up by boss.ToString() and not by this constant.
        /// </summary>
        public sealed class Tubby : Bosses { public const string EntryName = "Tubby"; }
        public sealed class Eddy : Bosses { public const string EntryName = "Eddy"; }
    }
}
