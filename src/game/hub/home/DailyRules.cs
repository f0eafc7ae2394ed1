namespace Corvalen.Game;

/// <summary>What the home page's daily buttons say at a given time.</summary>
public static class DailyRules
{
    private static readonly TimeSpan WheelCooldown = TimeSpan.FromMinutes(10);

    public static bool SignedInOn(HomeData player, DateTime day) =>
        player.last_sign_in_num != 0 && SavedTime.Parse(player.last_sign_in_time)?.Date == day.Date;

    /// <summary>The day of the streak that is on offer. That a gap restarts the streak shows only once the popup opens.</summary>
    public static int SignInDay(HomeData player, DateTime now) =>
        Math.Min(player.last_sign_in_num + (SignedInOn(player, now) ? 0 : 1), HomeData.SignInDays);

    /// <summary>The time until the wheel can be spun; zero or less when it can.</summary>
    /// <remarks>
    /// A spin that lies further ahead than the cooldown was made before the clock was put back, and blocks nothing: the
    /// wheel would otherwise stay shut for as long as the clock was wrong.
    /// </remarks>
    public static TimeSpan WheelWait(HomeData player, DateTime now)
    {
        if (SavedTime.Parse(player.whell_time_str) is not { } spun || spun - now > WheelCooldown) return TimeSpan.Zero;
        var wait = WheelCooldown - (now - spun);
        return wait > WheelCooldown ? WheelCooldown : wait;
    }
}
