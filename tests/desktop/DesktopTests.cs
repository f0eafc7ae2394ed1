/*
 * Tests the start of the desktop program and its frame timing: command line, data folder and
 * pacing. Faults at the start must surface as a StartException whose message names the problem.
 * The pacing test runs on a simulated clock, so it does not sleep and does not depend on the
 * machine's speed.
 */
using Corvalen.Desktop;

namespace Corvalen.Tests;

public sealed class DesktopTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("desktop").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Options_are_read_in_any_order()
    {
        Assert.Equal(new Options("my games", CpuDrawing: true), Options.Parse(["--cpu", "--data", "my games"]));
        Assert.Equal(new Options("a", CpuDrawing: true), Options.Parse(["--data", "a", "--cpu"]));
    }

    /// <summary>
    /// Splitting "--data " at the space leaves an empty second word, which must not pass for a
    /// folder. An option after --data does not count as one either.
    /// </summary>
    [Theory]
    [InlineData("--cpu --fast", "'--fast'")]
    [InlineData("--data", "needs a folder")]
    [InlineData("--data ", "needs a folder")]
    [InlineData("--data --cpu", "needs a folder")]
    public void A_bad_command_line_is_named(string line, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<StartException>(() => Options.Parse(line.Split(' '))).Message);

    [Fact]
    public void A_data_folder_serves_one_game_at_a_time()
    {
        // The folder stays taken until the first holder is disposed at the end of this statement.
        // The last line then proves that it was released.
        using (new DataFolder(folder))
            Assert.Contains("already running", Assert.Throws<StartException>(() => new DataFolder(folder)).Message);

        using var next = new DataFolder(folder);
    }

    /// <summary>
    /// The second row asks for a folder beneath a plain file, which cannot be created.
    /// </summary>
    [Theory]
    [InlineData("file", "it is a file")]
    [InlineData("file/data", "Cannot use")]
    public void An_unusable_data_folder_is_refused(string chosen, string complaint)
    {
        File.WriteAllText(Path.Combine(folder, "file"), "");

        Assert.Contains(complaint, Assert.Throws<StartException>(() => new DataFolder(Path.Combine(folder, chosen))).Message);
    }

    /// <summary>
    /// The lower of target and refresh rate wins, as 120 on a 60 hertz display gives 60. A target
    /// of 0 sets no limit of its own, so the display's 75 remains.
    /// </summary>
    [Theory]
    [InlineData(120, 60, 60)]
    [InlineData(120, 240, 120)]
    [InlineData(30, 50, 30)]
    [InlineData(0, 75, 75)]
    public void Frames_keep_to_the_target_and_the_display_even_after_a_stall(int target, int refresh, int framesASecond)
    {
        var pacer = new FramePacer();
        // The new pacer first sees a clock at 10 seconds, like one after a long stall. It must not
        // make up for the lost time with a burst of frames.
        var now = TimeSpan.FromSeconds(10);
        var frames = 0;

        for (; now.TotalSeconds < 11; frames++)
        {
            // Each frame spends 2 ms on work, and the pacer's rest has to allow for that.
            now += TimeSpan.FromMilliseconds(2);
            now += pacer.Rest(now, target, refresh);
        }

        // The frame that crosses the 11 second mark is counted too, hence one more is allowed.
        Assert.InRange(frames, framesASecond, framesASecond + 1);
    }
}
