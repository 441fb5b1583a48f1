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

    /// <summary>Milliseconds always take at least three places: with two, 13.007 s would read as 0:13:07, like 13.07 s.</summary>
    public static string MakeTime(float input, int minutePlaces, int secondPlaces, int millisecondPlaces) =>
        Join(TotalMinutes(input), minutePlaces, Seconds(input), secondPlaces, Miliseconds(input), Math.Max(3, millisecondPlaces));

    public static string MakeHourTime(float input, int hourPlaces, int minutePlaces, int secondPlaces) =>
        Join(TotalHours(input), hourPlaces, Minutes(input), minutePlaces, Seconds(input), secondPlaces);

    // The race's clock shows one of these every frame, so it is written straight into the one string it makes.
    private static string Join(int first, int firstPlaces, int second, int secondPlaces, int third, int thirdPlaces) => string.Create(
        Filled(first, firstPlaces) + Filled(second, secondPlaces) + Filled(third, thirdPlaces) + 2,
        (first, firstPlaces, second, secondPlaces, third, thirdPlaces),
        static (text, parts) =>
        {
            int at = Fill(text, parts.first, parts.firstPlaces);
            text[at++] = ':';
            at += Fill(text[at..], parts.second, parts.secondPlaces);
            text[at++] = ':';
            Fill(text[at..], parts.third, parts.thirdPlaces);
        });

    private static int Filled(int value, int places) => Fill([], value, places);

    /// <summary>Writes what <see cref="FillToPlaces"/> makes into the start of a span, if it is long enough, and returns its length.</summary>
    private static int Fill(Span<char> text, int value, int places)
    {
        Span<char> digits = stackalloc char[32];
        value.TryFormat(digits, out int written);
        int width = Math.Max(written, places);
        if (text.Length >= width)
        {
            text[..(width - written)].Fill('0');
            digits[..written].CopyTo(text[(width - written)..]);
        }
        return width;
    }

    private static TimeSpan Span(float seconds) => TimeSpan.FromMilliseconds((long)Math.Round(seconds * 1000.0, MidpointRounding.AwayFromZero));
}
