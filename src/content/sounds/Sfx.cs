/*
 * Gives each effect one shared SoundKey, made of a group and a name, so that the code that plays a
 * sound and the code that makes it refer to the same field instead of repeating two strings.
 * CountdownSounds, for example, pairs the count keys with its clips, and SoundContent passes those
 * to the catalog. Only keys live here; no audio is made by touching them. Field names are chosen
 * for reading and often differ from the name inside the key.
 */
namespace Vantorra.Content.Sounds;

/// <summary>The sounds that scenes hand to their components. Those named as loops repeat without a seam.</summary>
public static class Sfx
{
    /// <summary>
    /// CountdownSounds speaks these four: the numbers get 0.8 seconds each, and Go a full second.
    /// </summary>
    public static readonly SoundKey CountThree = new("Countdown", "Three");
    public static readonly SoundKey CountTwo = new("Countdown", "Two");
    public static readonly SoundKey CountOne = new("Countdown", "One");
    public static readonly SoundKey CountGo = new("Countdown", "Go");

    public static readonly SoundKey EngineRev = new("Car", "EngineRev");
    public static readonly SoundKey DriveAway = new("Car", "DriveAway");
    /// <summary>
    /// The Loop ending belongs to the field alone: this key's name is "Cruise", and SirenLoop's is
    /// "Siren".
    /// </summary>
    public static readonly SoundKey CruiseLoop = new("Car", "Cruise");
    public static readonly SoundKey StartingSkid = new("Car", "StartingSkid");
    public static readonly SoundKey CarHorn = new("Car", "Horn");
    /// <summary>
    /// The group changes to "Race" here, though the fields carry on without a gap.
    /// </summary>
    public static readonly SoundKey Turbo = new("Race", "Turbo");
    public static readonly SoundKey Splash = new("Race", "Splash");
    public static readonly SoundKey Warning = new("Race", "Warning");
    public static readonly SoundKey SirenLoop = new("Race", "Siren");
    public static readonly SoundKey GarageDoor = new("Race", "GarageDoor");

    /// <summary>
    /// Field and key can differ altogether, as here, where CrowdLoop stands for "Murmur".
    /// </summary>
    public static readonly SoundKey CrowdLoop = new("Crowd", "Murmur");
    public static readonly SoundKey CrowdCheer = new("Crowd", "Cheer");
    public static readonly SoundKey CrowdGroan = new("Crowd", "Groan");
    public static readonly SoundKey BarLoop = new("Crowd", "Bar");

    /// <summary>
    /// "Win" is also the name in TuningWin's key; the groups, "Jingles" and "Workshop", are what
    /// keep the two apart.
    /// </summary>
    public static readonly SoundKey Win = new("Jingles", "Win");
    public static readonly SoundKey Lose = new("Jingles", "Lose");
    public static readonly SoundKey Perfect = new("Jingles", "Perfect");
    public static readonly SoundKey DrumRoll = new("Jingles", "DrumRoll");
    public static readonly SoundKey CupFanfare = new("Jingles", "Cup");
    public static readonly SoundKey Reveal = new("Jingles", "Reveal");
    public static readonly SoundKey Medal = new("Jingles", "Medal");
    public static readonly SoundKey Unlock = new("Jingles", "Unlock");
    public static readonly SoundKey NewEra = new("Jingles", "NewEra");

    public static readonly SoundKey Coin = new("Money", "Coin");
    /// <summary>
    /// Shares the name "Tick" with the menu's Tick, so the group has to go with it wherever a key
    /// is written out.
    /// </summary>
    public static readonly SoundKey CoinTick = new("Money", "Tick");
    public static readonly SoundKey CoinBurst = new("Money", "Burst");
    public static readonly SoundKey CoinPay = new("Money", "Pay");
    public static readonly SoundKey Purchase = new("Money", "Purchase");
    public static readonly SoundKey Token = new("Money", "Token");

    public static readonly SoundKey Refusal = new("Menu", "Refusal");
    public static readonly SoundKey Confirm = new("Menu", "Confirm");
    public static readonly SoundKey Whoosh = new("Menu", "Whoosh");
    public static readonly SoundKey Pop = new("Menu", "Pop");
    public static readonly SoundKey Tick = new("Menu", "Tick");
    public static readonly SoundKey Confetti = new("Menu", "Confetti");

    /// <summary>Five seconds of a prize wheel's ticks, slowing to a stop.</summary>
    public static readonly SoundKey WheelSpin = new("Menu", "WheelSpin");

    /// <summary>The same in 2.2 seconds.</summary>
    public static readonly SoundKey IslandSpin = new("Menu", "IslandSpin");
    public static readonly SoundKey Bridge = new("Menu", "Bridge");

    /// <summary>
    /// In this group the two loops are HarbourLoop and CraneLoop; the other fields have no Loop
    /// ending.
    /// </summary>
    public static readonly SoundKey HarbourLoop = new("Port", "Harbour");
    public static readonly SoundKey Gulls = new("Port", "Gulls");
    public static readonly SoundKey ShipHorn = new("Port", "ShipHorn");
    public static readonly SoundKey CraneLoop = new("Port", "Crane");
    public static readonly SoundKey Chain = new("Port", "Chain");
    public static readonly SoundKey ContainerCatch = new("Port", "ContainerCatch");
    public static readonly SoundKey ContainerThud = new("Port", "ContainerThud");
    public static readonly SoundKey ContainerDoors = new("Port", "ContainerDoors");

    /// <summary>
    /// The Tuning prefix stands in for the group: TuningPress is "Press" in "Workshop".
    /// </summary>
    public static readonly SoundKey TuningPress = new("Workshop", "Press");
    public static readonly SoundKey TuningHit = new("Workshop", "Hit");
    public static readonly SoundKey TuningMiss = new("Workshop", "Miss");
    public static readonly SoundKey TuningWin = new("Workshop", "Win");
    public static readonly SoundKey Ratchet = new("Workshop", "Ratchet");

    /// <summary>
    /// Both prefix and ending are dropped in the key here, leaving "Pump" in "Station".
    /// </summary>
    public static readonly SoundKey FuelPumpLoop = new("Station", "Pump");
    public static readonly SoundKey FuelBell = new("Station", "Bell");
    public static readonly SoundKey FuelGlug = new("Station", "Glug");
    public static readonly SoundKey Cow = new("Farm", "Cow");
    public static readonly SoundKey TractorLoop = new("Farm", "Tractor");
    public static readonly SoundKey BirdsLoop = new("Farm", "Birds");
    public static readonly SoundKey Clapperboard = new("Cinema", "Clapperboard");
    public static readonly SoundKey CameraFlash = new("Cinema", "CameraFlash");
    public static readonly SoundKey SlowMotion = new("Cinema", "SlowMotion");
}
