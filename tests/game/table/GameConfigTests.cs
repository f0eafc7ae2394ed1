/*
 * Checks that times are cut, not rounded, to whole seconds (599.9 gives 09:59) and that hours show
 * for 3725 but not for 599.9.
 */
namespace Corvalen.Tests;

public sealed class GameConfigTests
{
    [Theory]
    [InlineData(5, "00:05", "00:05")]
    [InlineData(599.9f, "09:59", "09:59")]
    [InlineData(3725, "62:05", "01:02:05")]
    [InlineData(36000, "600:00", "10:00:00")]
    public void TimesAreWrittenInWholeSeconds(float seconds, string inMinutes, string withHours) =>
        Assert.Equal((inMinutes, withHours), (GameConfig.FloatToTimeStringNotHour(seconds), GameConfig.FloatToTimeString(seconds)));
}
