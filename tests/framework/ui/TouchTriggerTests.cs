/*
 * Plays one press on a card, with or without moves and a pause, and compares what it raises with
 * an expected line of text. The same four handlers are attached by two routes, to the trigger's
 * signals and through UIHandler.SetTrigger, and both lists must agree. A plain tap ends each run
 * to show that the card still answers.
 */
namespace Corvalen.Tests;

public class TouchTriggerTests
{
    // The pointer's own drag begins at the first move; the 20 count from there.
    [Theory]
    [InlineData(new int[0], false, "tap")]
    [InlineData(new[] { 12, 30 }, false, "tap")]
    [InlineData(new[] { 12, 40, 60, 90 }, false, "start 40, drag 20, drag 30, end")]
    [InlineData(new[] { 12, 40 }, true, "start 40, end")]
    public void APressIsOneTapOrOneDrag(int[] moves, bool paused, string expected)
    {
        using var game = Driver.Empty(new RunOptions { Width = 1080, Height = 1920 });
        var canvas = new Node("Canvas").Add<UICanvas>().Node;
        var card = new Node("Card", canvas) { SizeDelta = new(400) }.Add<Image>().Node;
        List<string> cardHeard = [], handlerHeard = [];
        var trigger = card.Add<VelmoraEventTrigger>();
        var signals = (VelmoraTriggerEvent[])[trigger.OnPointerClick, trigger.OnStartDrag, trigger.OnDrag, trigger.OnEndDrag];
        // Zip pairs by position, so signals must keep the order of Triggers.
        foreach (var (signal, entry) in signals.Zip(Triggers(cardHeard))) signal.Add(entry.action);
        card.Add<UIHandler>().SetTrigger(Triggers(handlerHeard));

        var centre = Screen.Size / 2;
        game.Engine.Input.PointerDown(centre);
        // From 12 to 30 is 18, still a tap; from 12 to 40 is 28, a drag. Its start reports 40,
        // counted from the press, and later drags the change since the last move: 60 - 40 = 20, 90
        // - 60 = 30.
        foreach (var x in moves) game.Engine.Input.PointerMove(centre + new Vector2(x, 0));
        game.Step();
        if (paused) game.Pause();
        if (paused) game.Resume();
        game.Engine.Input.PointerUp(centre + new Vector2(moves.LastOrDefault(), 0));
        game.Step();
        game.Tap(centre);

        Assert.Equal($"{expected}, tap", string.Join(", ", cardHeard));
        Assert.Equal(cardHeard, handlerHeard);
    }

    private static Trigger[] Triggers(List<string> heard) =>
    [
        new(PointerKind.Click, _ => heard.Add("tap")),
        new(PointerKind.BeginDrag, press => heard.Add($"start {press.Delta.X}")),
        new(PointerKind.Drag, press => heard.Add($"drag {press.Delta.X}")),
        new(PointerKind.EndDrag, _ => heard.Add("end")),
    ];
}
