namespace Corvalen.Game;

/// <summary>A wand is booked when it is earned, and counted on screen when it has flown to its button.</summary>
internal static class WandRewards
{
    private static GameData Game => GameData.CurrentGameData;

    /// <summary>Trades one of today's videos for a wand. The button that asked is off while the video plays.</summary>
    public static void WatchVideo(Button button, Action earned) => button.Interactable = !GoogleAdHelper.Get().ShowRewardVideo(rewarded =>
    {
        button.Interactable = true;
        if (!rewarded) return;
        Game.AdCount--;
        Game.magic_count++;
        if (button.IsAlive()) earned();
    });

    /// <summary>Brings every display of the wands and of the videos left up to date.</summary>
    public static void Announce()
    {
        Game.SetADCount(Game.AdCount);
        Game.SetMagicCount(Game.magic_count);
    }
}
