/*
 * Exercises the screen stack: opening, covering, closing and interrupting screens, and who hears
 * the back key meanwhile. One test plays random sequences through Play and then checks that the
 * stack has come to rest and still responds; the others follow fixed scenarios. They reach the
 * manager through the static Stack property, so each needs a running game from Driver.Stage, and
 * transitions progress only as that game is stepped or waited on.
 */
using CsCheck;

namespace Corvalen.Tests;

public class ScreenStackTests
{
    private const string Box = "message_scene";

    private static readonly SceneEffect?[] Arrivals = [null, SceneEffects.NoneEffect, SceneEffects.ScaleFadeInEffect, SceneEffects.DownFadeInEffect];

    private static readonly SceneEffect?[] Departures =
        [null, SceneEffects.NoneEffect, SceneEffects.ScaleFadeOutEffect, SceneEffects.DownFadeOutEffect, SceneEffects.ColorFadeOutEffect];

    /// <summary>
    /// Moves are drawn with equal chance, so a pair that Play treats alike, such as Popup and
    /// PopupAgain, doubles the weight of that action.
    /// </summary>
    private enum Move { Navigate, NavigateLater, Popup, PopupAgain, CloseTop, CloseAny, CloseThenPopup, PopupWhileClosing, DestroyLeaving }

    private static MySceneManager Stack => MySceneManager.Get();

    [Fact]
    public void HoweverItIsInterruptedTheStackComesToAUsableRest()
    {
        // The range 0 to 19 holds 20 values, the product of 4 arrivals and 5 departures, so each
        // pairing comes up equally often: 7 gives arrival 3 and departure 2. Zero frames are made
        // frequent so that moves often interrupt each other within one frame.
        var step = Gen.Select(Gen.Enum<Move>(), Gen.Int[0, 19], Gen.OneOf(Gen.Const(0), Gen.Int[0, 45]));
        step.Array[1, 14].Sample(steps =>
        {
            using var game = Driver.Stage();
            List<MessageScene> made = [];
            Stack.Navigation<MessageScene>(Box);
            foreach (var (move, choice, frames) in steps)
            {
                Play(move, choice);
                // Gathered after each move, hidden screens included, so that those which later
                // leave the stack can be checked for destruction.
                made.AddRange(Stack.Node.GetAllInChildren<MessageScene>(includeInactive: true));
                game.Step(frames);
            }
            game.Wait(4);

            var top = (MessageScene)Stack.TopScene!;
            Assert.False(EscInputManager.Get().ISBusy);
            // Compares both ways: no screen in the list lacks its node, and no leftover node stays
            // under the manager.
            Assert.Equal(Stack.scenes.Select(scene => scene.Node).ToHashSet(), Stack.Node.Children.ToHashSet());
            Assert.All(made.Except(Stack.scenes), scene => Assert.False(scene.IsAlive()));
            // An interrupted effect must not leave the top screen faded, scaled or shifted.
            Assert.Equal((1, Vector2.One, Vector2.Zero), (top.canvas.Group.Alpha, top.canvas.Root.Scale, top.canvas.Root.AnchoredPosition));

            var dimmer = BackgroundScene.Get().canvas;
            Assert.True(dimmer.canvas.SortingOrder < top.canvas.canvas.SortingOrder);
            if (Stack.scenes.Count > 1) Assert.Equal(0.5f, dimmer.Root.Need<Image>().Alpha);

            List<string> heard = [];
            top.OnEscClick = () => heard.Add("back");
            top.StartMessage("", "", _ => heard.Add("tap"));
            game.Tap(top.Node.At("Canvas/root/sure_button"));
            game.Back();
            // Appearance alone is not enough: the top screen must also take a tap and a back
            // press, each once. One thread is used because the running game is reached through
            // static accessors.
            Assert.Equal(["tap", "back"], heard);
        }, iter: 250, threads: 1);
    }

    [Fact]
    public void APopupHidesOnlyAnotherPopupAndBringsItBack()
    {
        using var game = Driver.Stage();
        List<string> changes = [];
        List<int> dimmerOrders = [];
        Watch("table", Stack.Navigation<MessageScene>(Box));
        Watch("shop", Stack.Popup<MessageScene>(Box));
        Watch("notice", Stack.Popup<MessageScene>(Box));
        // Screens stand 100 apart in sorting order. The table stays active beneath the popups,
        // whereas the shop is hidden by the notice.
        Assert.Equal([(100, true), (200, false), (300, true)], Stack.scenes.Select(scene => (scene.canvas.canvas.SortingOrder, scene.Node.IsActive)));

        // Three closes for three screens, but the last finds just the table and changes nothing,
        // so no event follows "shop Closed".
        for (var i = 0; i < 3; i++)
        {
            Stack.Close();
            Settle();
        }

        Assert.Equal(
            "table Opened, shop Opened, shop Hiding, shop Hided, notice Opened, notice Closing, shop Showing, notice Closed, shop Showed, "
            + "shop Closing, table Showing, table Showed, shop Closed", string.Join(", ", changes));
        // The dimmer stays 50 below the top screen: 50, 150 and 250 while opening, then 150 and
        // 50, and 50 again after the close without effect.
        Assert.Equal([50, 150, 250, 150, 50, 50], dimmerOrders);
        Assert.Equal(0, BackgroundScene.Get().canvas.Root.Need<Image>().Alpha);

        void Watch(string name, BaseScene scene)
        {
            // Attached after the screen is created, so the first state heard is Opened.
            scene.AddSceneListener((state, _) => changes.Add($"{name} {state}"));
            Settle();
        }

        void Settle()
        {
            game.Wait(1.1f);
            dimmerOrders.Add(BackgroundScene.Get().canvas.canvas.SortingOrder);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHiddenScreenThatIsNavigatedAwayIsClosedAtOnce(bool withEffect)
    {
        using var game = Driver.Stage();
        Stack.Navigation<MessageScene>(Box);
        var hidden = Stack.Popup<MessageScene>(Box);
        Stack.Popup<MessageScene>(Box);
        game.Wait(1.1f);
        Assert.Equal((SceneState.Hided, false), (hidden.currentState, hidden.Node.IsActive));

        Stack.Navigation<MessageScene>(Box, closeEffect: withEffect ? SceneEffects.ScaleFadeOutEffect : null);

        // Checked before any frame passes: a screen nobody sees skips the closing effect even when
        // one is given.
        Assert.Equal(SceneState.Closed, hidden.currentState);
        game.Wait(1.1f);
        Assert.False(hidden.IsAlive());
        Assert.False(EscInputManager.Get().ISBusy);
    }

    [Fact]
    public void OnePressOfTheBackKeyActsOnceAndNeverDuringATransition()
    {
        using var game = Driver.Stage();
        List<string> heard = [];
        var hub = Stack.Navigation<MessageScene>(Box);
        hub.OnEscClick = () => heard.Add("hub");
        var page = hub.Node.Add(new Page { Heard = heard });
        game.Step();
        // Both the page and the hub could answer this press; the page takes it, and the hub must
        // not hear it as well.
        game.Back();

        Stack.Popup<MessageScene>(Box).OnEscClick = () => heard.Add("popup");
        // Pressed while the popup is still arriving, so it is lost rather than kept for later; the
        // press during the close below is treated the same.
        game.Back();
        game.Wait(1);
        game.Back();

        Stack.Close();
        game.Back();
        game.Wait(1);
        // With the page disabled, the next press falls through to the hub.
        page.Enabled = false;
        game.Back();

        Assert.Equal(["page", "popup", "hub"], heard);
    }

    [Fact]
    public void TheMessageBoxAnswersForEachButtonExceptWhileInputIsHeld()
    {
        using var game = Driver.Stage();
        List<bool> answers = [];
        Stack.Navigation<MessageScene>(Box).StartMessage("No video just now.", "OK", answers.Add);
        game.TapWhenReady("sure_button");

        MyStackHelper.AppendInputBusy(0.2f, null);
        Assert.False(game.CanTap("close_button"));
        // Input is held for 0.2 seconds, so the button must work again within 0.25.
        game.TapWhenReady("close_button", seconds: 0.25f);

        Assert.Equal([true, false], answers);
        Assert.Equal(("No video just now.", "OK"), (game.TextOf("message_label"), game.TextOf("sure_button")));
    }

    private static void Play(Move move, int choice)
    {
        var (arrival, departure) = (Arrivals[choice % Arrivals.Length], Departures[choice % Departures.Length]);
        switch (move)
        {
            case Move.Navigate or Move.NavigateLater:
                Stack.Navigation<MessageScene>(Box, arrival, departure, delay: move == Move.Navigate ? 0 : 0.5f);
                break;
            case Move.Popup or Move.PopupAgain:
                Stack.Popup<MessageScene>(Box, arrival, departure);
                break;
            // When a guard fails, the move falls to the default branch and closes the top instead,
            // as CloseTop does.
            case Move.CloseAny when Stack.scenes.Count > 0:
                Stack.Close(Stack.scenes[choice % Stack.scenes.Count], departure, arrival);
                break;
            case Move.CloseThenPopup or Move.PopupWhileClosing when Stack.scenes.Count > 1:
                // Registered before the close, which may enter the awaited state at once.
                Stack.TopScene!.When(move == Move.CloseThenPopup ? SceneState.Closed : SceneState.Closing, () => Stack.Popup<MessageScene>(Box));
                Stack.Close(null, departure, arrival);
                break;
            case Move.DestroyLeaving:
                // Destroys a screen in the middle of its departure, or does nothing when none is
                // leaving.
                Stack.Node.GetAllInChildren<BaseScene>().FirstOrDefault(scene => scene.currentState == SceneState.Closing)?.Node.Destroy();
                break;
            default:
                Stack.Close(null, departure, arrival);
                break;
        }
    }

    private sealed class Page : Component
    {
        public required List<string> Heard { get; init; }

        protected internal override void OnFrame()
        {
            if (EscInputManager.Get().TakeBackFor(this)) Heard.Add("page");
        }
    }
}
