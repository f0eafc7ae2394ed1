/*
 * Checks how ClipPlayer turns clips into a pose: time past the end, fades between clips, and bones
 * that follow their parent. Two small clips over a two-bone skeleton keep the expected numbers
 * easy to work out.
 */
namespace Corvalen.Tests;

public class ClipPlayerTests
{
    private static readonly Clip Slide = new("slide", 2, 0, [new(0, Channel.X, [0, 100])]);
    private static readonly Clip Turn = new("turn", 1, 0, [new(0, Channel.Turn, [90, 90]), new(1, Channel.X, [5, 5])]);

    private readonly ClipPlayer player = new(new([new("arm", -1, 10, 0), new("hand", 0, 30, 0)], [], [Slide, Turn]));

    [Theory]
    [InlineData(true, 25)]
    [InlineData(false, 100)]
    public void PastItsEndAClipWrapsOrHolds(bool loop, float x)
    {
        // Slide moves X from 0 to 100 in 2 s. At 2.5 s a loop is 0.5 s into its second round,
        // giving 25, while a held clip stays at 100.
        player.Play(Slide, loop);
        player.Advance(2.5f);
        Assert.Equal(x, player.Pose[0, Channel.X], 0.01f);
    }

    [Fact]
    public void ANewClipFadesInWithoutAJumpEvenDuringAFade()
    {
        player.Play(Slide, loop: true);
        player.Advance(1);
        // Replaced before time moves on, so it must not pull the pose from 50 to its own start.
        // Turn has no X for bone 0, and half a fade from 50 to 0 gives 25.
        player.Play(Slide, loop: true);
        player.Play(Turn, loop: true);
        player.Advance(ClipPlayer.FadeSeconds / 2);
        Assert.Equal(25, player.Pose[0, Channel.X], 0.01f);

        player.Play(Slide, loop: false);
        Assert.Equal(45, player.Pose[0, Channel.Turn], 0.01f);
        player.Advance(ClipPlayer.FadeSeconds);
        Assert.Equal(0, player.Pose[0, Channel.Turn]);
    }

    [Fact]
    public void ABoneMovesInItsParentsTurnedSpace()
    {
        player.Play(Turn, loop: true);
        // The hand's pivot is 20 from the arm's, plus 5 from the clip; turned by 90 degrees about
        // (10, 0), that lands on (10, 25).
        var hand = Vector2.Transform(new(30, 0), player.Pose.Placement(1));
        Assert.True(Vector2.Distance(new(10, 25), hand) < 0.01f, $"the hand is at {hand}");
    }
}
