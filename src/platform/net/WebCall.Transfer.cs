/*
 * Carries out a call in the background and leaves the result in the call's properties. Run turns
 * each failure into Error and sets done at the end; Exchange sends the request and picks a file or
 * memory for the answer; Receive copies the body in chunks. One cancellation source serves both
 * Abort and the time limit, which is restarted as data arrives.
 */
namespace Corvalen.Platform;

public sealed partial class WebCall
{
    private const int MostBytesInMemory = 64 << 20;

    private static readonly HttpClient Client = new(new SocketsHttpHandler { UseCookies = false })
    {
        // The client's own limit is off because each call keeps its own timer in cancel.
        Timeout = System.Threading.Timeout.InfiniteTimeSpan,
    };

    private async Task Run()
    {
        try
        {
            if (IsWebAddress(Url)) await Exchange();
            else Error = "Not an http or https address";
        }
        catch (OperationCanceledException)
        {
            // Abort and the timer cancel the same token, so the aborted flag tells them apart.
            Error = aborted ? "Request aborted" : "Request timeout";
        }
        catch (Exception failure)
        {
            Error = failure.Message;
        }
        // Written last, and volatile, so a thread that sees done also sees the final Status, Error
        // and Data.
        done = true;
    }

    private async Task Exchange()
    {
        cancel.CancelAfter(Timeout);
        using var request = new HttpRequestMessage(new HttpMethod(Method), Url) { Content = Body == null ? null : new ByteArrayContent(Body) };
        foreach (var (name, value) in Headers)
        {
            // Request headers refuse content headers such as Content-Type, which then go to the
            // body's headers; without a body they are dropped.
            if (!request.Headers.TryAddWithoutValidation(name, value)) request.Content?.Headers.TryAddWithoutValidation(name, value);
        }

        using var response = await Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancel.Token);
        Status = (int)response.StatusCode;
        if (!response.IsSuccessStatusCode) Error = $"HTTP {Status} {response.ReasonPhrase}";

        // An error page goes to memory even when SaveTo is set, so it does not replace the file
        // and can be read from Data.
        await using var sink = Error == null && SaveTo != null ? CreateFile(SaveTo) : new MemoryStream();
        await Receive(response.Content, sink);
        if (sink is MemoryStream memory) Data = memory.ToArray();
        if (sink is FileStream file) file.Flush(flushToDisk: true);
        if (Error == null) progress = 1;
    }

    private async Task Receive(HttpContent content, Stream sink)
    {
        await using var source = await content.ReadAsStreamAsync(cancel.Token);
        var buffer = new byte[1 << 16];
        while (await source.ReadAsync(buffer, cancel.Token) is > 0 and var count)
        {
            // The time limit is on silence, so that a large file may take as long as it needs.
            cancel.CancelAfter(Timeout);
            await sink.WriteAsync(buffer.AsMemory(0, count), cancel.Token);
            if (sink is MemoryStream { Length: > MostBytesInMemory }) throw new IOException("The answer is too large");
            // Without a stated length progress stays at 0 until Exchange sets it to 1.
            if (Error == null && content.Headers.ContentLength is > 0 and { } length) progress = (float)sink.Position / length;
        }
    }

    private static Stream CreateFile(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        return File.Create(path);
    }
}
