namespace Vantorra.Game.Save;

/// <summary>The parts and texts of a time given in seconds, rounded to whole milliseconds.</summary>
public static class FloatTime
{
    public static int TotalHours(float input) => (int)Math.Floor(Span(input).TotalHours);

    public static int TotalMinutes(float input) => (int)Math.Floor(Span(input).TotalMinutes);

    public static int TotalSeconds(float input) => (int)MathF.Floor(input);

    public static int Minutes(float input) => Span(input).Minutes;

    public static int Seconds(float input) => Span(input).Seconds;

    public static int Miliseconds(float input) => Span(input).Milliseconds;

    /// <summary>Pads with zeros in front; a longer number is never shortened.</summary>
    public static string FillToPlaces(int value, int places) => value.ToString().PadLeft(places, '0');

    public static string MakeTime(float input, int minutePlaces, int secondPlaces, int millisecondPlaces) =>
        Join(TotalMinutes(input), minutePlaces, Seconds(input), secondPlaces, Miliseconds(input), millisecondPlaces);

    public static string MakeHourTime(float input, int hourPlaces, int minutePlaces, int secondPlaces) =>
        Join(TotalHours(input), hourPlaces, Minutes(input), minutePlaces, Seconds(input), secondPlaces);

    private static string Join(int first, int firstPlaces, int second, int secondPlaces, int third, int thirdPlaces) =>
        $"{FillToPlaces(first, firstPlaces)}:{FillToPlaces(second, secondPlaces)}:{FillToPlaces(third, thirdPlaces)}";

    private static TimeSpan Span(float seconds) => TimeSpan.FromMilliseconds((long)Math.Round(seconds * 1000.0, MidpointRounding.AwayFromZero));
}
