/*
 * Names sounds as pairs of a database and a clip. A sound with variations is a list of keys under
 * one database, and the caller does the picking, as SimpleCarAudio does with its dice. The strings
 * are data names, so tidying their spelling or case would make a different key.
 */
namespace Vantorra.Game.Frame.Audio;

/// <summary>The sounds that the game plays by itself, with no scene naming them. Of a list, one is picked at random.</summary>
public static class SoundKeys
{
    public static readonly SoundKey GameEngineOn = new("GameEngine", "SUV_Med_On");
    public static readonly SoundKey GameEngineOff = new("GameEngine", "SUV_Med_Off");
    public static readonly SoundKey MenuEngine = new("MenuEngine", "EngineStart");
    public static readonly SoundKey ButtonClick = new("MenuInteractions", "Modern Click");
    public static readonly IReadOnlyList<SoundKey> Skidding = Variants("Skidding", "AsphaltSkid", "AsphaltSkid2");

    /// <summary>
    /// The clip numbers skip 3 and 5, so a place in this list is not a clip's number.
    /// </summary>
    public static readonly IReadOnlyList<SoundKey> ExhaustFires =
        Variants("ExhaustFire", "ExhaustFire1", "ExhaustFire2", "ExhaustFire4", "ExhaustFire6");

    public static readonly SoundKey Jump = new("Jumping", "ramp_jump2");
    public static readonly SoundKey Land = new("Landing", "car_land");
    public static readonly SoundKey Bump = new("Bumping", "Bump");
    public static readonly IReadOnlyList<SoundKey> CarExplosion = Variants("Exploding", "carimpact2", "carimpact3", "carimpact4", "carimpact5");
    public static readonly SoundKey Applause = new("Applause", "Audience Applause Cheers D");
    public static readonly SoundKey CoinTransfer = new("CoinTransfer", "Coins (Short)");
    public static readonly SoundKey CountdownLights = new("CountdownLights", "Done Version02");
    public static readonly SoundKey CountdownEnd = new("countdownEnd", "go");
    public static readonly SoundKey Screw = new("TuningMinigame", "screwwav");
    /// <summary>
    /// Shares its clip name with Land but sits in another database, so changing one key leaves the
    /// other as it was.
    /// </summary>
    public static readonly SoundKey PartAttach = new("TuningMinigame", "car_land");
    public static readonly SoundKey MoneyBag = new("MoneyBag", "coin-pile");

    /// <summary>
    /// Keeps the order of the clips: Skidding becomes two keys, AsphaltSkid and then AsphaltSkid2,
    /// both in the Skidding database.
    /// </summary>
    private static SoundKey[] Variants(string database, params string[] clips) => Array.ConvertAll(clips, clip => new SoundKey(database, clip));
}
