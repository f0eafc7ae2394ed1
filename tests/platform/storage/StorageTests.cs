/*
 * Checks that saved preferences survive interrupted, refused and damaged writes, and that the log
 * file stays within its size. Save writes a numbered version of two values, and AssertHolds opens
 * the folder with a new Preferences, so it sees what is on disk and not what an instance
 * remembers. A hook called before a write step lets FailAt break the write at a chosen point.
 * Warnings from the Preferences made by Open gather in one list.
 */
namespace Corvalen.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("storage").FullName;
    private readonly List<string> warnings = [];

    public static TheoryData<WriteStep> Steps => [.. Enum.GetValues<WriteStep>()];

    private string PrefsPath => Path.Combine(folder, "prefs.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [MemberData(nameof(Steps))]
    public void A_crash_at_any_step_leaves_the_old_values_or_the_new(WriteStep step)
    {
        Save(Open(), 1);
        var prefs = Open();
        // This exception type passes through Flush to the caller, standing for a crash; the
        // IOException in the next test is caught and logged instead.
        prefs.BeforeWriteStep = FailAt(step, new OperationCanceledException("power cut"));

        Assert.Throws<OperationCanceledException>(() => Save(prefs, 2));

        // The new values count only when the Done step is reached; a stop at an earlier step
        // leaves version 1 readable.
        AssertHolds(step == WriteStep.Done ? 2 : 1);
        Save(Open(), 3);
        AssertHolds(3);
        // Leftovers of an interrupted write must not be taken for damage.
        Assert.Empty(warnings);
    }

    [Theory]
    [MemberData(nameof(Steps))]
    public void A_refused_write_is_logged_and_tried_again(WriteStep step)
    {
        var prefs = Open();
        Save(prefs, 1);
        prefs.BeforeWriteStep = FailAt(step, new IOException("disk full"));

        Save(prefs, 2);

        Assert.Contains("disk full", Assert.Single(warnings));
        AssertHolds(step == WriteStep.Done ? 2 : 1);
        prefs.BeforeWriteStep = null;
        // No value was set since the failure, so the flush itself must remember that a write is
        // still owed.
        prefs.Flush();
        AssertHolds(2);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 2, \"na")]
    [InlineData("[1]")]
    [InlineData("{\"coins\": {}}")]
    public void A_damaged_file_is_kept_aside_and_the_backup_is_used(string damage)
    {
        Save(Open(), 1);
        // The second save turns version 1 into the backup, which is what the damaged file falls
        // back to.
        Save(Open(), 2);
        File.WriteAllText(PrefsPath, damage);

        AssertHolds(1);

        Assert.Single(warnings);
        Assert.Equal(damage, File.ReadAllText(PrefsPath + ".damaged"));
        Save(Open(), 3);
        // The save after the recovery must keep version 1 as the backup and not put the damaged
        // text there.
        Assert.Equal(Name(1), Open().GetBackupString("name"));
    }

    [Fact]
    public void Saving_the_same_values_leaves_the_backup_alone()
    {
        var prefs = Open();
        Save(prefs, 1);
        Save(prefs, 2);
        // Were this written again, version 2 would replace version 1 in the backup.
        Save(prefs, 2);

        Assert.Equal(Name(1), prefs.GetBackupString("name"));
    }

    [Fact]
    public void The_log_stays_bounded_and_outlives_a_bad_folder()
    {
        using (var log = new LogFile(folder))
        {
            // Three million characters from parallel writers test the size limit and the locking
            // together. "last" is written after the loop has finished, so it must be the final
            // line.
            Parallel.For(0, 3000, _ => log.Write(new string('x', 1000)));
            log.Write("last");
        }

        string path = Path.Combine(folder, "game.log");
        Assert.Equal("last", File.ReadLines(path).Last());
        Assert.All(Directory.GetFiles(folder), file => Assert.InRange(new FileInfo(file).Length, 1, LogFile.MaxBytes));
        // A file stands where the folder should be, so the log cannot be opened; neither the
        // constructor nor Write may throw.
        using var insideAFile = new LogFile(path);
        insideAFile.Write("dropped");
    }

    /// <summary>
    /// Quotes, a line break and non-ASCII letters make the value depend on correct escaping and
    /// encoding.
    /// </summary>
    private static string Name(int version) => $"\"农场\"\n{version}";

    private static Action<WriteStep> FailAt(WriteStep step, Exception failure) => reached =>
    {
        if (reached == step)
            throw failure;
    };

    private static void Save(Preferences prefs, int version)
    {
        prefs.SetInt("coins", version);
        prefs.SetString("name", Name(version));
        prefs.Flush();
    }

    private Preferences Open() => new(folder, warnings.Add);

    private void AssertHolds(int version)
    {
        var prefs = Open();
        Assert.Equal((version, Name(version)), (prefs.GetInt("coins"), prefs.GetString("name")));
    }
}
