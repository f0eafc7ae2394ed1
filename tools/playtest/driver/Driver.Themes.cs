namespace Corvalen.Playtest;

public sealed partial class Driver
{
    /// <summary>On the farm tab: opens the chooser of plain backgrounds, and agrees to leave the farm if that is asked.</summary>
    public void ChoosePlainBackgrounds()
    {
        Wheel("Farm/Scroll View", 30);
        TapWhenReady("Content/Classic");
        if (TopScreen is WatchVideoScene) TapWhenReady("WatchButton");
        UntilScreen<ChangeBkPop>();
        Wait(0.2f);
    }

    /// <summary>On the challenge tab: starts a task of the selected day, and waits for its deal.</summary>
    public void StartChallenge(int task)
    {
        TapWhenReady("Start_Button");
        UntilScreen<Daily_Task_Pop>();
        Tap($"Task_{task}/DoArea/DoButton");
        UntilScreen<GameControl>();
        Until(() => Table.IsDealt);
        UntilTableIsFree();
    }
}
