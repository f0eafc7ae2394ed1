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

    /// <summary>In the chooser of backgrounds: taps the photo button and answers the file dialog with a file of this content.</summary>
    public void PickPhoto(byte[] content)
    {
        Host.ImageToPick = Path.Combine(DataFolder, "picked.png");
        File.WriteAllBytes(Host.ImageToPick, content);
        TapWhenReady("Camera_Button");
        Wait(0.5f);
    }

    /// <summary>After a cold start: leaves the table for the hub by the new-game popup, and puts off the sign-in.</summary>
    public HomeScene LeaveTableForHub()
    {
        UntilScreen<GameControl>();
        UntilTableIsFree();
        TapWhenReady("Tools/New");
        TapWhenReady("ContentLayout/Home");
        Until(() => HomeScene.scene is { is_guide_time: false });
        if (TopScreen is Sign_in_reward) TapWhenReady("CloseButton");
        return UntilHubIdle();
    }

    /// <summary>On the challenge tab: starts a task of the selected day, and waits for its deal.</summary>
    public void StartChallenge(int task)
    {
        Until(() => !Tweens.IsRunning(Find("Challenge/Back")));
        TapWhenReady("Start_Button");
        UntilScreen<Daily_Task_Pop>();
        Tap($"Task_{task}/DoArea/DoButton");
        UntilScreen<GameControl>();
        Until(() => Table.IsDealt);
        UntilTableIsFree();
    }

    /// <summary>At a challenge deal: wins it and comes back to the calendar, seeing off a level popup on the way.</summary>
    public void WinChallenge()
    {
        Win();
        TapWhenReady("NewGame_Btn");
        Until(() => TopScreen is LevelScene || Shows("Day_Layout"));
        if (TopScreen is LevelScene) TapWhenReady("BackGround/UnLockButton");
        Until(() => Shows("Day_Layout"));
    }
}
