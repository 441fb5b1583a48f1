using Vantorra.Game.Save;

namespace Vantorra.Game.Tests.Save;

public sealed class FloatTimeTests
{
    // The race's clock asks for one place of minutes, a results row for two; both ask for two of milliseconds.
    [Theory]
    [InlineData(65.25f, "1:05:250", "01:05:250", "0:01:05")]
    [InlineData(15.075f, "0:15:075", "00:15:075", "0:00:15")]
    [InlineData(13.007f, "0:13:007", "00:13:007", "0:00:13")]
    [InlineData(13.734f, "0:13:734", "00:13:734", "0:00:13")]
    [InlineData(5.005f, "0:05:005", "00:05:005", "0:00:05")]
    [InlineData(0.0625f, "0:00:063", "00:00:063", "0:00:00")]
    [InlineData(3599.9996f, "60:00:000", "60:00:000", "1:00:00")]
    [InlineData(90125f, "1502:05:000", "1502:05:000", "25:02:05")]
    public void Times_round_to_milliseconds_show_all_three_of_them_and_their_first_part_never_wraps(
        float seconds, string onClock, string inRow, string inHours) =>
        Assert.Equal(
            (onClock, inRow, inHours),
            (FloatTime.MakeTime(seconds, 1, 2, 2), FloatTime.MakeTime(seconds, 2, 2, 2), FloatTime.MakeHourTime(seconds, 1, 2, 2)));
}
