/*
 * Connects the panel's switches to the stored settings. WireSwitches first paints each one from
 * its setting without animation, then attaches its handler. A tap on a yes/no switch goes through
 * Flip, which inverts the setting and slides the knob; some handlers then pass the new value on to
 * the running game or the sound. The draw mode is an enum and has its own path through
 * FlipDrawMode. Handlers touch gameControl only on a tap, so BaseStart may assign it after
 * WireSwitches.
 */
namespace Corvalen.Game;

public sealed partial class SetCanvas
{
    private const float KnobX = 63, SlideSeconds = 0.2f;

    public Button Three_Poker_Button = null!, Right_Hand_Button = null!, Time_Score_Step_Button = null!, Sound_Button = null!;
    public Button Auto_Hint_Button = null!, Celebrate_Animation_Button = null!, Notification_Button = null!;

    private static GameData Game => GameData.CurrentGameData;
    private static SettingData Settings => Game._SettingData;
    /// <summary>
    /// Reads the setting afresh on each use, so it already gives the new mode right after
    /// FlipDrawMode has written it. The game on the table may still be using another.
    /// </summary>
    private static bool DrawsThree => Settings._DrawCardType == Draw_Card_Type.Three_Card;

    /// <summary>Shows a switch's state. Animated, its knob slides over from the other end.</summary>
    public static void SetOnOff(Button button, bool on, bool animated)
    {
        if (!button.Node.FindType("open/Image", out Node? onKnob) || !button.Node.FindType("close/Image", out Node? offKnob)) return;
        onKnob.Parent!.SetActive(on);
        offKnob.Parent!.SetActive(!on);
        // Ends a slide still running from an earlier tap, found by the button as its tag, before
        // the knobs are put at rest. Otherwise it would go on moving a knob away from there.
        Tweens.Kill(button);
        (onKnob.LocalX, offKnob.LocalX) = (KnobX, -KnobX);
        if (!animated) return;

        var knob = on ? onKnob : offKnob;
        var end = knob.LocalX;
        // Starts at the opposite end: switching on slides from -63 to 63, switching off from 63 to
        // -63.
        knob.LocalX = -end;
        knob.TweenLocalX(end, SlideSeconds).Unscaled().Tagged(button);
    }

    /// <summary>A classic game goes on in the new draw mode. A challenge, and a Vegas game once begun, keep their own.</summary>
    public void Three_Poker_Button_Click()
    {
        var vegasUnderWay = Game.gameType == GameType.Vegas_Game && Game.gameStepNumber != 0;
        // Asks only when the flip would make the setting differ from the game's own mode. If the
        // game draws three and the setting is already one card, a tap just flips it back to three
        // without asking. After a confirmed flip the game's mode stays too, because this branch
        // returns.
        if (vegasUnderWay && Settings._DrawCardType == Game.currentGameDrawCardType)
        {
            MySceneManager.Get().Popup<VegasModeConfirmPopup>("VegasModeConfirmPopup").BaseStart(FlipDrawMode);
            return;
        }
        FlipDrawMode();
        // A Vegas game with no steps yet passes this check and takes the new mode, like a classic
        // one.
        if (vegasUnderWay || Game.gameType == GameType.Challenge_Game) return;
        Game.currentGameDrawCardType = Settings._DrawCardType;
        gameControl.Set4_Region_Postion(true);
    }

    public void Right_Hand_Button_Click()
    {
        Flip(Right_Hand_Button, ref Settings.isRightHand);
        if (Game.gameState != GameState.Celebrate) Engine.Current.Find<HandLayoutControl>()?.SetLeftRight();
    }

    public void Time_Score_Step_Button_Click()
    {
        Flip(Time_Score_Step_Button, ref Settings.isTipInformation);
        gameControl.tipInformationManager.Node.SetActive(Settings.isTipInformation);
    }

    public void Sound_Button_Click()
    {
        Flip(Sound_Button, ref Settings.isSound);
        AudioManager.GetSound().SetVolume(Settings.isSound ? 1 : 0);
    }

    public void AutoHint_Btn_Click() => Flip(Auto_Hint_Button, ref Settings.isAutoHint);

    public void Celebrate_Animation_Btn_Click() => Flip(Celebrate_Animation_Button, ref Settings.SkipCelebrateAnimation);

    public void Notification_Btn_Click() => Flip(Notification_Button, ref Settings.isNotification);

    private void WireSwitches()
    {
        Wire(Three_Poker_Button, DrawsThree, Three_Poker_Button_Click);
        Wire(Right_Hand_Button, Settings.isRightHand, Right_Hand_Button_Click);
        Wire(Time_Score_Step_Button, Settings.isTipInformation, Time_Score_Step_Button_Click);
        Wire(Sound_Button, Settings.isSound, Sound_Button_Click);
        Wire(Auto_Hint_Button, Settings.isAutoHint, AutoHint_Btn_Click);
        Wire(Celebrate_Animation_Button, Settings.SkipCelebrateAnimation, Celebrate_Animation_Btn_Click);
        Wire(Notification_Button, Settings.isNotification, Notification_Btn_Click);

        static void Wire(Button button, bool on, Action tapped)
        {
            SetOnOff(button, on, animated: false);
            button.OnClick.Set(tapped);
        }
    }

    /// <summary>
    /// Writes through the reference before SetOnOff runs, so the knob shows the stored value. The
    /// settings passed in must be fields, as a property can't be passed by ref here.
    /// </summary>
    private static void Flip(Button button, ref bool setting) => SetOnOff(button, setting = !setting, animated: true);

    private void FlipDrawMode()
    {
        Settings._DrawCardType = DrawsThree ? Draw_Card_Type.One_Card : Draw_Card_Type.Three_Card;
        SetOnOff(Three_Poker_Button, DrawsThree, animated: true);
    }
}
