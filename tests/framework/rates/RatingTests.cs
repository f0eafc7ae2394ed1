/*
 * Plays the rating prompt and feedback form through the real screens and checks what leaves the
 * game: a signed table upload for a low rating, a store page for five stars, or nothing. Rate
 * writes the service settings, restarts the game and chooses the stars; Submit then fills the form
 * and waits for the upload. The loopback server records the requests, and AssertSigned recomputes
 * their signatures from the shared Secret. Other tests call the storage class directly for
 * escaping and for the rule on plain http.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Corvalen.Tests;

public sealed class RatingTests : IDisposable
{
    /// <summary>Stands for the address of the test's own server, which is known only once it listens.</summary>
    private const string LoopbackMark = "the test's server";

    private static readonly byte[] Secret = [.. "not a real storage key"u8];

    private readonly LoopbackServer server = new();
    private readonly Driver game = Driver.Stage(new() { Prepare = LivedIn.Guided() });
    /// <summary>
    /// Raised by the callback that Rate hands to the prompt, so it counts across several ratings
    /// within one test.
    /// </summary>
    private int fiveStarRatings;

    /// <summary>
    /// Built anew on each read, because the address comes from the running server. The property
    /// names are the JSON keys written to the settings file.
    /// </summary>
    private object Services => new
    {
        tableEndpoint = $"{server.Address}/base/",
        storageAccount = "acct",
        storageKey = Convert.ToBase64String(Secret),
        storePage = "https://store.example",
    };

    [Fact]
    public void A_low_rating_is_uploaded_with_its_reasons_under_a_signature_that_the_server_can_check()
    {
        Rate(4);
        // Reason 3 is tapped twice and so is off again, and the rest are sent in ascending order
        // whatever the order of taps: 2, 0, 3, 3 becomes "0,2".
        Submit(2, 0, 3, 3);
        Rate(1);
        Submit();

        var (first, second) = (server.Requests[0], server.Requests[1]);
        Assert.Equal($$"""{"Star":4,"Reason":"0,2","Platform":"{{PlatformTools.SystemName}}"}""", first.Body);
        Assert.StartsWith("""{"Star":1,"Reason":"",""", second.Body);
        Assert.Matches(@"^/base/VelmoraAppRate\(PartitionKey='corvalen-solitaire_[\d.]+',RowKey='[-0-9a-f]{36}'\)$", first.Target);
        // The game restarts between the two ratings, so equal targets mean that the row key
        // outlives a restart and the second upload merges into the same row.
        Assert.Equal(first.Target, second.Target);
        // The merge travels as a POST, with the real verb in the X-HTTP-Method header.
        Assert.Equal(["POST", "MERGE", "2015-12-11", "application/json;odata=nometadata", "application/json"],
            (string[])[first.Method, first.Headers["X-HTTP-Method"], first.Headers["x-ms-version"], first.Headers["Accept"], first.Headers["Content-Type"]]);
        Assert.Matches(@"^Tue, 12 May 2026 10:00:\d\d GMT$", first.Headers["x-ms-date"]);
        Assert.All(server.Requests, AssertSigned);
        Assert.Equal(0, fiveStarRatings);
    }

    [Fact]
    public void Keys_cannot_break_out_of_the_address_and_a_refusal_reaches_the_callback()
    {
        RestartWith(Services);
        server.Give(new LoopbackServer.Answer("denied", 403));
        (int Status, Guid? Ticket) heard = default;
        var ticket = Guid.NewGuid();

        AzureTableStorage.Get().InsertOrMergeEntity("T", "o'b/../x", "é ?#%", "{}", (answer, guid) => heard = (answer.Status, guid), ticket);
        LoopbackServer.Await(game, () => heard != default);

        Assert.Equal((403, ticket), heard);
        // The quote is first doubled, as a quoted key requires, and then percent-encoded, giving
        // %27%27. Encoding the slashes keeps "/../" from being read as path segments.
        Assert.Equal("/base/T(PartitionKey='o%27%27b%2F..%2Fx',RowKey='%C3%A9%20%3F%23%25')", server.Requests[0].Target);
        AssertSigned(server.Requests[0]);
    }

    [Fact]
    public void Only_five_stars_reach_the_caller_and_the_store_and_neither_they_nor_a_cancel_upload()
    {
        Rate(3);
        game.TapWhenReady("Cancel");
        game.UntilScreen<GameControl>();
        Assert.Empty(game.Host.OpenedUrls);
        // Checked beside the opened addresses because an upload that had begun but not yet reached
        // the server would not show among its requests.
        Assert.Null(game.Engine.Find<AsyncHelper>());

        Rate(5);
        game.UntilScreen<GameControl>();
        Assert.Equal(1, fiveStarRatings);
        Assert.StartsWith("https://store.example/", Assert.Single(game.Host.OpenedUrls));
        Assert.Null(game.Engine.Find<AsyncHelper>());
    }

    [Theory]
    [InlineData(null, "acct", "c2VjcmV0", "no table endpoint")]
    [InlineData("http://feedback.example.org/", "acct", "c2VjcmV0", "tableEndpoint is plain http")]
    [InlineData(LoopbackMark, "", "c2VjcmV0", "no storage account")]
    [InlineData(LoopbackMark, "acct", "secret, but no Base64", "the storage key")]
    [InlineData(LoopbackMark, "acct", " ", "the storage key")]
    public void Without_a_whole_account_or_over_plain_http_to_another_computer_the_form_closes_and_nothing_is_sent(
        string? tableEndpoint, string storageAccount, string storageKey, string reason)
    {
        // Attribute arguments must be constants, so the mark is swapped for the real address here.
        // That address is plain http too, but it is on this computer, so those rows get past the
        // endpoint check and fail on the account or key.
        Rate(2, new { tableEndpoint = tableEndpoint == LoopbackMark ? server.Address : tableEndpoint, storageAccount, storageKey });
        game.TapWhenReady("Submit");
        game.UntilScreen<GameControl>();

        Assert.Null(game.Engine.Find<AsyncHelper>());
        Assert.Single(game.LogLines, line => line.StartsWith("Nothing was sent", StringComparison.Ordinal) && line.Contains(reason));
        // The log must give the reason without repeating the configured key, in either of the
        // forms used by the rows.
        Assert.DoesNotContain(game.LogLines, line => line.Contains("c2VjcmV0") || line.Contains("secret"));
        Assert.Empty(server.Requests);
    }

    [Theory]
    [InlineData("https://acct.table.example.org/", true)]
    [InlineData("http://127.0.0.1:10002/devstoreaccount1", true)]
    [InlineData("http://127.8.9.10/", true)]
    [InlineData("http://[::1]:10002/", true)]
    [InlineData("http://localhost:10002/", true)]
    [InlineData("http://acct.table.example.org/", false)]
    [InlineData("http://localhost.example.org/", false)]
    [InlineData("http://10.0.0.2/", false)]
    [InlineData("http://128.0.0.1/", false)]
    public void Plain_http_is_only_for_this_computer(string address, bool allowed) =>
        Assert.Equal(allowed, AzureTableStorage.IsPrivateEnough(new Uri(address)));

    public void Dispose()
    {
        // The game goes first, so that it does not outlive the server it calls.
        game.Dispose();
        server.Dispose();
    }

    private static void AssertSigned(LoopbackServer.Request request)
    {
        // The empty second line is the place of the content hash, which is not sent. The path is
        // signed as it went over the wire, still escaped, after a slash and the account name.
        var signed = $"{request.Method}\n\n{request.Headers["Content-Type"]}\n{request.Headers["x-ms-date"]}\n/acct{request.Target}";
        Assert.Equal($"SharedKey acct:{Convert.ToBase64String(HMACSHA256.HashData(Secret, Encoding.UTF8.GetBytes(signed)))}", request.Headers["Authorization"]);
    }

    private void RestartWith(object services)
    {
        File.WriteAllText(Path.Combine(game.DataFolder, ServiceSettings.FileName), JsonSerializer.Serialize(services));
        game.Restart();
    }

    /// <summary>Starts the game afresh, and rates it.</summary>
    private void Rate(int stars, object? services = null)
    {
        RestartWith(services ?? Services);
        game.OpenTable();
        RateScene.Show(() => fiveStarRatings++);
        var prompt = game.UntilScreen<RateScene>();
        Assert.False(game.CanTap("Rate"));

        // A second tap must not put the star out again.
        foreach (var star in (int[])[5, stars, stars]) game.Tap($"Star{star}");
        Assert.Equal(Enumerable.Range(1, 5).Select(star => star <= stars), prompt.stars.Select(star => star.Image.Sprite == star.SpriteOn));
        Assert.Equal($"Verdict{stars}", Assert.Single(prompt._Labels, label => label.IsActive).Name);
        game.Tap("Rate");
    }

    private void Submit(params int[] reasons)
    {
        // Counted before the tap; counted later, the upload might already be included and the wait
        // would never end.
        var before = server.Requests.Count;
        game.UntilScreen<FeedbackScene>();
        foreach (var reason in reasons) game.Tap($"Reason{reason}");
        game.Tap("Submit");
        LoopbackServer.Await(game, () => server.Requests.Count > before);
        game.UntilScreen<GameControl>();
    }
}
