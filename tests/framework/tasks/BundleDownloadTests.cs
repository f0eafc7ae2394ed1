/*
 * Checks how asset bundles are fetched, stored, retried and loaded. A download takes two requests:
 * a question whose JSON answer names an address, then the transfer from that address. The loopback
 * server plays both roles from a queue of answers, so the order given to Give must match the order
 * of requests. Bundle builds a small archive holding a note, and Note reads it back through the
 * loader, which shows whose content is loaded.
 */
using System.Globalization;
using System.IO.Compression;
using static Corvalen.Tests.LoopbackServer;

namespace Corvalen.Tests;

public sealed class BundleDownloadTests : IDisposable
{
    private const string Extra = "extra.assetbundle", ExtraId = $"Android_1/{Extra}";

    private readonly LoopbackServer server = new();

    /// <summary>
    /// The token in the address lets a test check that the full address stays out of the log.
    /// </summary>
    private Answer Directions => new($$"""{"Url": "{{server.Address}}/files/extra?token=secret"}""");

    public void Dispose() => server.Dispose();

    [Fact]
    public void AMissingBundleIsDownloadedOnceAndThenReadFromTheDevice()
    {
        using var game = server.Serve("downloadServer");
        server.Give(Directions, new(Bundle("first")));
        var calls = 0;

        LoaderHelper.Get().LoadBundles(["local.assetbundle", Extra], () => calls++);
        Await(game, () => calls > 0);
        // Leaves time for a wrong second callback to show up.
        game.Wait(1);

        var (question, transfer) = (server.Requests[0], server.Requests[1]);
        Assert.Equal((1, "first"), (calls, Note));
        Assert.Equal($"/corvalen-solitaire/{Engine.Version}/{ExtraId}", question.Target);
        var own = question.Headers.Where(header => header.Key.StartsWith('_')).ToList();
        Assert.Equal(["___did", "___pid", "___pf", "___cv", "___sv", "___aid", "___pp", "___tag"], own.Select(header => header.Key));
        // A first question reports progress 0 and an empty tag, as nothing has failed yet.
        Assert.Equal([Engine.Version, "1", "Corvalen Solitaire", "0", ""], own.Skip(3).Select(header => header.Value));
        Assert.Equal("/files/extra?token=secret", transfer.Target);
        // The headers describing the device and game go with the question alone, not to the
        // address it names.
        Assert.Equal(["Host"], transfer.Headers.Keys);
        Assert.Equal([Extra], Directory.GetFiles(Path.Combine(game.DataFolder, "Android_1")).Select(Path.GetFileName));
        Assert.DoesNotContain(game.LogLines, line => line.Contains("secret"));
        Assert.Empty(BaseTask.FindGroup("AssetBundle:ReadOrDownload").Children);

        game.Restart();
        LoaderHelper.Get().LoadBundles([Extra], () => calls++);
        game.Until(() => calls == 2);
        // Still two requests after the restart, so the bundle came from the device.
        Assert.Equal((2, AnalyticsHelper.GetDataHashCode()), (server.Requests.Count, question.Headers["___pid"]));
    }

    [Fact]
    public void EachFailureWaitsLongerAndIsToldToTheServer()
    {
        // The pauses follow 12 + 3^n seconds for the nth failure in a row, held at 300: 15, 21,
        // 39, 93, 255, and then 741 becomes 300. Half of the 100,000 bytes shows as 0.495, while a
        // complete transfer that cannot be unpacked shows 1. The rows with "shield user" are
        // answers that arrive but give no usable address, including one whose key is "url" in
        // lower case.
        using var game = server.Serve("downloadServer");
        (Answer[] Answers, string Tag, float Progress, float Pause)[] failures =
        [
            ([new("{}", 500)], "connect error", 0, 15),
            ([Directions, new(new byte[100_000]) { IsCutHalfWay = true }], "ended prematurely", 0.495f, 21),
            ([new("<html>")], "shield user", 0, 39),
            ([Directions, new("no bundle")], "decompress error", 1, 93),
            ([new("""{"Url": "file:///etc/passwd"}""")], "shield user", 0, 255),
            ([new("""{"Url": 7}""")], "shield user", 0, 300),
            ([new($$"""{"url": "{{server.Address}}"}""")], "shield user", 0, 300),
            ([new("{}")], "shield user", 0, 300),
            ([new("""{"Url": ""}""")], "shield user", 0, 300),
            ([Directions, new("gone", 404)], "404", 0, 300),
        ];
        server.Give([.. failures.SelectMany(failure => failure.Answers), Directions, new(Bundle("at last"))]);
        var task = AssetBundleTask.Create(ExtraId, DownloadStyle.ReadOrDownload);
        List<(string Tag, float Progress)> told = [];

        foreach (var (_, tag, progress, pause) in failures)
        {
            // DelayNumber counts the failures in a row, so it passes the number already told
            // exactly when the next one has happened.
            Await(game, () => task.DelayNumber > told.Count);
            Assert.Contains(tag, task.Tag);
            Assert.Equal(progress, task.Progress, 0.001f);
            told.Add((task.Tag.TOBase64(), task.Progress));

            var (failedAt, lines) = (Time.Elapsed, game.LogLines.Count);
            // The next log line marks the retry. The limit of 400 must stay above the longest
            // pause, 300.
            game.Until(() => game.LogLines.Count > lines, seconds: 400);
            Assert.Equal(pause, Time.Elapsed - failedAt, 0.15f);
        }
        Await(game, () => task.State == TaskState.Completed);

        Assert.Equal((0, 1, "at last"), (task.DelayNumber, task.Progress, Note));
        // Only questions carry the tag header, which leaves out the transfers. The first question
        // has nothing to report, so 11 questions leave 10 reports, each about the failure just
        // before it.
        Assert.Equal(told, server.Requests.Where(request => request.Headers.ContainsKey("___tag")).Skip(1)
            .Select(request => (request.Headers["___tag"], float.Parse(request.Headers["___pp"], CultureInfo.CurrentCulture))));
    }

    [Fact]
    public void OnlyALoadableDownloadReplacesTheStoredCopy()
    {
        using var game = server.Serve("downloadServer");
        var (stored, old) = (Path.Combine(game.DataFolder, ExtraId), Bundle("old"));
        FileHelper.SaveBytes(stored, old);
        server.Give(Directions, new("no bundle"), Directions, new(Bundle("new")));
        var task = AssetBundleTask.Create(ExtraId, DownloadStyle.ReadAndDownload);
        List<string> heard = [];
        // Notes what is loaded at each call: the stored copy first, then the download that
        // replaced it.
        task.AddListener((_, _) => heard.Add(Note));

        Await(game, () => task.DelayNumber == 1);
        Assert.Equal(old, File.ReadAllBytes(stored));
        // Just over the 15 seconds that follow a first failure.
        game.Wait(16);
        Await(game, () => task.State == TaskState.Completed);

        Assert.Equal(["old", "new"], heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AShippedBundleLoadsDespiteADamagedCopyAndAStuckDownload(bool serverIsSilent)
    {
        using var game = server.Serve("downloadServer");
        // Three bytes cannot be a bundle, so the loader has to fall back on the shipped one.
        FileHelper.SaveBytes(game.DataFolder, "Android_1/cardback.assetbundle", [1, 2, 3]);
        server.Give(serverIsSilent ? Answer.Silence : new("", 500));
        var stuck = AssetBundleTask.Create(ExtraId, DownloadStyle.ReadOrDownload);
        // Makes sure the other download is really stuck, either waiting for an answer or pausing
        // after a failure, before the load begins.
        Await(game, () => serverIsSilent ? server.Requests.Count == 1 : stuck.DelayNumber == 1);
        var loaded = false;

        LoaderHelper.Get().LoadBundles(["cardback.assetbundle", "cardface.assetbundle"], () => loaded = true);

        game.Until(() => loaded, seconds: 1);
        Assert.Equal(TaskState.Running, stuck.State);
    }

    [Fact]
    public void AReadOfNothingEndsAndLetsTheNextTaskRun()
    {
        using var game = Driver.Empty();
        List<string?> heard = [];
        foreach (var id in (string[])[ExtraId, "Android_1/cardback.assetbundle"])
            AssetBundleTask.Create(id, DownloadStyle.Read).AddListener((_, bundle) => heard.Add(bundle?.Name));

        game.Wait(1);

        // A read that finds nothing still calls its listener, with null, and does not block the
        // task behind it.
        Assert.Equal([null, "cardback.assetbundle"], heard);
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("Android_1/../../outside")]
    [InlineData("/etc/passwd")]
    public void ATaskCannotNameAFileOutsideTheDataFolder(string id)
    {
        using var game = Driver.Empty();
        Assert.Throws<ArgumentException>(() => AssetBundleTask.Create(id, DownloadStyle.Download));
        Assert.Throws<ArgumentException>(() => ContentTask.Create(id, DownloadStyle.Read));
    }

    private static string Note => LoaderHelper.Need<TextAsset>("note.txt").Text;

    private static byte[] Bundle(string note)
    {
        var bytes = new MemoryStream();
        // The entry closes before the archive, and closing the archive writes its directory, so
        // the bytes are complete only after both. ToArray still works on the closed stream.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create) { Comment = Extra })
        using (var entry = new StreamWriter(zip.CreateEntry("Assets/note.txt").Open()))
            entry.Write(note);
        return bytes.ToArray();
    }
}
