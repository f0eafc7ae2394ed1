/*
 * Checks how content, image and request tasks run, by reading back what their listeners and work
 * steps recorded. xUnit builds the class anew for each test, so each has its own loopback server,
 * which is given its replies before a task asks for them. Game time passes through the driver or
 * Await, and the results are asserted afterwards.
 */
using System.Collections;
using static Corvalen.Tests.LoopbackServer;

namespace Corvalen.Tests;

public sealed class OtherTaskTests : IDisposable
{
    private readonly LoopbackServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void AContentTaskReportsItsLocalTextAndRetriesUntilItHasTheServers()
    {
        using var game = server.Serve("downloadServer");
        File.WriteAllText(Path.Combine(game.DataFolder, "news.txt"), "old");
        // The first three replies hold no usable address, so each costs one failed attempt: the
        // empty body ends in "connect error", the null and the file address in "shield user". The
        // fourth points back at the server, whose fifth reply is the text itself.
        server.Give(new(""), new("""{"url": null}"""), new("""{"url": "file:///etc/passwd"}"""), new($$"""{"url": "{{server.Address}}/n"}"""), new("new"));
        var task = ContentTask.Create("news.txt", DownloadStyle.ReadAndDownload);
        List<string?> heard = [];
        task.AddListener((_, text) => heard.Add(text));

        foreach (var (index, tag) in ((string[])["connect error", "shield user", "shield user"]).Index())
        {
            Await(game, () => task.DelayNumber > index);
            Assert.Equal(tag, task.Tag);
            var lines = game.LogLines.Count;
            game.Until(() => game.LogLines.Count > lines, seconds: 40);
        }
        Await(game, () => task.State == TaskState.Completed);

        Assert.Equal(["old", "new"], heard);
        Assert.Equal(("/news.txt", ""), (server.Requests[0].Target, server.Requests[0].Headers["___pid"]));
    }

    [Fact]
    public void AnImageIsFetchedAgainOnlyWhenItsCacheIsDamaged()
    {
        using var game = Driver.Empty();
        game.Tolerated.Add("faulty listener");
        server.Give(new(new Texture(3, 1).EncodePng()), new(new Texture(5, 1).EncodePng()));
        var address = $"{server.Address}/cow";

        // One reply is 3 wide and the next 5, so the second and third 3 must come from the cache.
        Assert.Equal([3, 3, 3], (int[])[FetchWidth(), FetchWidth(), FetchWidth()]);
        File.WriteAllText(Path.Combine(game.DataFolder, $"Caches/Images/_{address.TOBase64()}.png.png"), "damaged");
        Assert.Equal(5, FetchWidth());

        int FetchWidth()
        {
            game.Restart();
            Sprite? picture = null;
            ImageTask.Create(address, "Pictures").AddListener((_, sprite) => picture = sprite);
            ImageTask.Create(address, "Others").AddListener((_, _) => throw new InvalidOperationException("faulty listener"));
            Await(game, () => picture != null);
            return picture!.Texture.Width;
        }
    }

    [Fact]
    public void AGroupRunsOneTaskAtATimeAndGoesOnWhenOneIsDestroyed()
    {
        using var game = Driver.Empty();
        List<string> steps = [];
        var tasks = ((string[])["a", "b", "c"]).Select(id => RequestTask.Create(id, complete => Work(id, complete), "Jobs")).ToList();

        // Each job takes one second, so at 1.5 a has ended and b is half done. Destroyed there, b
        // records no end, and 2 more seconds are enough for c.
        game.Wait(1.5f);
        tasks[1].Node.Destroy();
        game.Wait(2);

        Assert.Equal(["start a", "end a", "start b", "start c", "end c"], steps);

        IEnumerator Work(string id, Action<object?> complete)
        {
            steps.Add($"start {id}");
            yield return Wait.Seconds(1);
            steps.Add($"end {id}");
            complete(id);
        }
    }
}
