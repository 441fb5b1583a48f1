namespace Vantorra.Game.Race.Hud.Gauges;

/// <summary>The endings of places. No field is long enough for a "21st".</summary>
internal static class Ordinals
{
    public static string Suffix(int place) => place switch
    {
        1 => "st",
        2 => "nd",
        3 => "rd",
        _ => "th",
    };
}
