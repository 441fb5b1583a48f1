using Vantorra.Game.Save;

namespace Vantorra.Game.Tests.Save;

public sealed class FloatTimeTests
{
    [Theory]
    [InlineData(65.25f, "1:05:250", "0:01:05")]
    [InlineData(5.005f, "0:05:05", "0:00:05")]
    [InlineData(0.0625f, "0:00:63", "0:00:00")]
    [InlineData(3599.9996f, "60:00:00", "1:00:00")]
    [InlineData(90125f, "1502:05:00", "25:02:05")]
    public void Times_round_to_milliseconds_and_their_first_part_never_wraps(float seconds, string inMinutes, string inHours) =>
        Assert.Equal((inMinutes, inHours), (FloatTime.MakeTime(seconds, 1, 2, 2), FloatTime.MakeHourTime(seconds, 1, 2, 2)));
}
