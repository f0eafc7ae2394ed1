namespace Corvalen.Playtest;

// Seeing off the popups that come between games, as a player who wants no videos would.
public sealed partial class Career
{
    /// <summary>What a player taps on each popup, best first. A claimed sign-in day is worked out apart.</summary>
    private static readonly Dictionary<string, string[]> Answers = new()
    {
        [nameof(Help_Part_Pop)] = ["Layout/Next"],
        [nameof(GameWinPop)] = ["NewGame_Btn"],
        [nameof(LevelScene)] = ["BackGround/UnLockButton"],
        [nameof(WheelScene)] = ["BtnOK"],
        [nameof(GiftBoxRewardScene)] = ["BtnCollect"],
        [nameof(star_success)] = ["sure_button"],
        [nameof(WonLockThemeScene)] = ["OKButton"],
        [nameof(DailyRewardPop)] = ["ButtonArea/GetButton", "CloseButton"],
        [nameof(Sign_in_reward)] = ["CloseButton"],
    };

    /// <summary>The prizes counted for the summary, by the button that takes them.</summary>
    private static readonly Dictionary<string, string> Prizes = new()
    {
        ["BtnOK"] = "wheel spins",
        ["BtnCollect"] = "gift boxes",
        ["ButtonArea/GetButton"] = "daily tasks",
    };

    /// <summary>Names of the buttons that dismiss a popup without a video, in the order they are tried on any other popup.</summary>
    private static readonly string[] Dismissals = ["close", "ok", "sure", "cancel", "back"];

    private void SeeOff(BaseScene screen)
    {
        var name = screen.GetType().Name;
        string[]? paths;
        if (screen is Sign_in_reward && ClaimableDay() is { } day) paths = [$"days/{day - 1}"];
        else if (!Answers.TryGetValue(name, out paths)) paths = null;
        if (paths != null)
        {
            // Its own answer may be a moment from taking input; any other button there could throw a prize away.
            if (!paths.Any(path => Answer(screen, path))) game.Step();
            return;
        }

        var closer = screen.Node.GetAllInChildren<Button>()
            .Where(button => button.IsRunning && game.PointOn(button.Node) != null)
            .Select(button => (button, rank: Array.FindIndex(Dismissals, word => button.Node.Name.Contains(word, StringComparison.OrdinalIgnoreCase))))
            .Where(found => found.rank >= 0).OrderBy(found => found.rank).Select(found => found.button).FirstOrDefault();
        if (closer == null)
        {
            // A popup still on its way in, or one whose only button is yet to rise.
            game.Step();
            return;
        }
        Note($"tap {Driver.PathOf(closer.Node)}");
        Tally($"{name} closed");
        game.Tap(closer.Node);
        game.Wait(0.3f);
    }

    /// <summary>Taps the path on the popup if it takes input now.</summary>
    private bool Answer(BaseScene screen, string path)
    {
        var button = game.FindAll(path).LastOrDefault(node => node.IsWithin(screen.Node) && game.PointOn(node) != null);
        if (button == null) return false;
        Note($"tap {path}");
        if (Prizes.TryGetValue(path, out var prize) || (path.StartsWith("days/", StringComparison.Ordinal) && (prize = "sign-in days") != null)) Tally(prize);
        game.Tap(button);
        game.Wait(0.3f);
        return true;
    }

    /// <summary>The day of the streak that may be claimed, if any.</summary>
    private static int? ClaimableDay() =>
        Player.last_sign_in_num is var day and > 0 && !Player.is_receive_award_list[day - 1] ? day : null;
}
