/*
 * Builds each square picture once, as a static field, by passing a name and a drawing method to
 * Sketch.Icon. The drawings live in the art classes, grouped here in the same way: money, tokens,
 * signs, racing and places. They share a space of 100 by 100 with its middle at (50, 50). All the
 * fields are set up together, so an exception in one of them makes the whole class unusable. To
 * add an icon, write its drawing method and then a field for it here.
 */
using Vantorra.Content.Pictures.Art;
using static Vantorra.Content.Pictures.Drawing.Sketch;

namespace Vantorra.Content.Pictures;

/// <summary>The square pictures on buttons, pills and tiles.</summary>
public static class Icons
{
    /// <summary>
    /// The method itself is handed over, not a result, so a drawing must take a Sketch and return
    /// nothing. The name is a plain string and does not follow when the field is renamed.
    /// </summary>
    public static readonly VectorSprite Coin = Icon("Coin", MoneyArt.Coin);
    public static readonly VectorSprite Canister = Icon("Canister", MoneyArt.Canister);
    public static readonly VectorSprite MoneyBag = Icon("MoneyBag", MoneyArt.Bag);
    public static readonly VectorSprite Store = Icon("Store", MoneyArt.Store);
    public static readonly VectorSprite Gift = Icon("Gift", MoneyArt.Gift);
    public static readonly VectorSprite Dice = Icon("Dice", MoneyArt.Dice);

    public static readonly VectorSprite Car = Icon("Car", TokenArt.Car);
    public static readonly VectorSprite Home = Icon("Home", TokenArt.Home);
    public static readonly VectorSprite TuningToken = Icon("TuningToken", TokenArt.Tuning);
    /// <summary>
    /// Unlike its neighbours, this calls a method: Empty takes the drawing of the full token and
    /// returns another drawing. Full and empty therefore share one source, and a change to
    /// TokenArt.Car reaches both.
    /// </summary>
    public static readonly VectorSprite CarEmpty = Icon("CarEmpty", TokenArt.Empty(TokenArt.Car));
    public static readonly VectorSprite HomeEmpty = Icon("HomeEmpty", TokenArt.Empty(TokenArt.Home));
    public static readonly VectorSprite TuningTokenEmpty = Icon("TuningTokenEmpty", TokenArt.Empty(TokenArt.Tuning));
    /// <summary>
    /// The drawing goes by another name than the icon: look for it under Fame.
    /// </summary>
    public static readonly VectorSprite Star = Icon("Star", TokenArt.Fame);
    public static readonly VectorSprite Crown = Icon("Crown", TokenArt.Crown);
    /// <summary>
    /// A square icon, apart from the cups that Awards registers under "Trophies/", which are 200 by
    /// 260 and vary by era, game and metal.
    /// </summary>
    public static readonly VectorSprite Trophy = Icon("Trophy", TokenArt.Trophy);
    public static readonly VectorSprite Garage = Icon("Garage", TokenArt.Garage);
    public static readonly VectorSprite Map = Icon("Map", TokenArt.Map);
    public static readonly VectorSprite Wrench = Icon("Wrench", TokenArt.Wrench);
    public static readonly VectorSprite Tools = Icon("Tools", TokenArt.Tools);
    public static readonly VectorSprite Drill = Icon("Drill", TokenArt.Drill);
    public static readonly VectorSprite Toolbox = Icon("Toolbox", TokenArt.Toolbox);

    public static readonly VectorSprite Plus = Icon("Plus", SignArt.Plus);
    public static readonly VectorSprite Close = Icon("Close", SignArt.Close);
    public static readonly VectorSprite Check = Icon("Check", SignArt.Check);
    public static readonly VectorSprite Lock = Icon("Lock", SignArt.Lock);
    /// <summary>
    /// Back, Forward and the four directions each name their own drawing. Nothing is turned or
    /// mirrored here, so changing which drawing one of them uses leaves the others alone.
    /// </summary>
    public static readonly VectorSprite Back = Icon("Back", SignArt.Back);
    public static readonly VectorSprite Forward = Icon("Forward", SignArt.Forward);
    public static readonly VectorSprite Left = Icon("Left", SignArt.Left);
    public static readonly VectorSprite Right = Icon("Right", SignArt.Right);
    public static readonly VectorSprite Up = Icon("Up", SignArt.Up);
    public static readonly VectorSprite Down = Icon("Down", SignArt.Down);
    public static readonly VectorSprite Pointer = Icon("Pointer", SignArt.Pointer);
    public static readonly VectorSprite Replay = Icon("Replay", SignArt.Replay);
    /// <summary>
    /// On and off are two separate drawings, not one passed through a wrapper as with the empty
    /// tokens, so a change to the note may have to be made in both.
    /// </summary>
    public static readonly VectorSprite MusicOn = Icon("MusicOn", SignArt.Music);
    public static readonly VectorSprite MusicOff = Icon("MusicOff", SignArt.MusicOff);
    public static readonly VectorSprite Warning = Icon("Warning", SignArt.Warning);
    public static readonly VectorSprite Magnifier = Icon("Magnifier", SignArt.Magnifier);
    public static readonly VectorSprite Video = Icon("Video", SignArt.Video);
    public static readonly VectorSprite Clock = Icon("Clock", SignArt.Clock);

    public static readonly VectorSprite Speed = Icon("Speed", RaceArt.Speed);
    public static readonly VectorSprite Acceleration = Icon("Acceleration", RaceArt.Acceleration);
    public static readonly VectorSprite Tyre = Icon("Tyre", RaceArt.Tyre);
    public static readonly VectorSprite Flame = Icon("Flame", RaceArt.Flame);
    public static readonly VectorSprite SlowMotion = Icon("SlowMotion", RaceArt.SlowMotion);
    public static readonly VectorSprite Flag = Icon("Flag", RaceArt.Flag);
    public static readonly VectorSprite PoliceBadge = Icon("PoliceBadge", RaceArt.PoliceBadge);
    public static readonly VectorSprite Duel = Icon("Duel", RaceArt.Duel);
    public static readonly VectorSprite Drift = Icon("Drift", RaceArt.Drift);
    public static readonly VectorSprite Jump = Icon("Jump", RaceArt.Jump);
    public static readonly VectorSprite Nozzle = Icon("Nozzle", RaceArt.Nozzle);
    public static readonly VectorSprite Cow = Icon("Cow", RaceArt.Cow);
    public static readonly VectorSprite Tractor = Icon("Tractor", RaceArt.Tractor);

    public static readonly VectorSprite Bar = Icon("Bar", PlaceArt.Bar);
    public static readonly VectorSprite Cinema = Icon("Cinema", PlaceArt.Cinema);
    public static readonly VectorSprite GasStation = Icon("GasStation", PlaceArt.GasStation);
    public static readonly VectorSprite Farm = Icon("Farm", PlaceArt.Farm);
    public static readonly VectorSprite Bank = Icon("Bank", PlaceArt.Bank);
    public static readonly VectorSprite Port = Icon("Port", PlaceArt.Port);
    public static readonly VectorSprite Town = Icon("Town", PlaceArt.Town);

    /// <summary>The fingertip is at the middle of the top edge.</summary>
    public static readonly VectorSprite Hand = Icon("Hand", SignArt.Hand);

    /// <summary>White rays that fade outwards, to tint and turn behind a prize.</summary>
    public static readonly VectorSprite Sunburst = Icon("Sunburst", AwardArt.Sunburst);
}
