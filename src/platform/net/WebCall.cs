using System.Text;

namespace Corvalen.Platform;

/// <summary>
/// One HTTP request. It runs in the background and a routine waits for it: <c>yield return call.Send()</c>. It never throws:
/// what went wrong is in <see cref="Error"/>. Only http and https are spoken, and no cookie is kept.
/// </summary>
public sealed partial class WebCall(string url, string method = "GET")
{
    private static readonly PerEngine<TimeSpan> Patience = new(() => TimeSpan.FromSeconds(20));

    private readonly CancellationTokenSource cancel = new();
    private volatile bool done, aborted;
    private volatile float progress;

    /// <summary>How long, by the wall clock, a server may stay silent before a call fails.</summary>
    public static TimeSpan DefaultTimeout { get => Patience.Value; set => Patience.Value = value; }

    public string Url { get; } = url;
    public string Method { get; } = method;
    public OrderedDictionary<string, string> Headers { get; } = [];
    public byte[]? Body { get; init; }
    public TimeSpan Timeout { get; init; } = DefaultTimeout;

    /// <summary>A file that takes the body of a successful answer, in place of <see cref="Data"/>.</summary>
    public string? SaveTo { get; init; }

    public bool IsDone => done;

    /// <summary>The whole answer has arrived, with a success status.</summary>
    public bool Succeeded => done && Error == null;

    /// <summary>0 until the server answers.</summary>
    public int Status { get; private set; }

    /// <summary>What went wrong, an HTTP error status included. It never quotes the address's query.</summary>
    public string? Error { get; private set; }

    public byte[] Data { get; private set; } = [];
    public string Text => Encoding.UTF8.GetString(Data).TrimStart('\uFEFF');

    /// <summary>The fraction of the body that has arrived; an error page does not count.</summary>
    public float Progress => progress;

    public static bool IsWebAddress(string? address) => Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    /// <summary>An address fit for a log: without the query and the user, which can hold a secret.</summary>
    public static string ForLog(string address) => Uri.TryCreate(address, UriKind.Absolute, out var uri)
        ? uri.GetComponents(UriComponents.SchemeAndServer | UriComponents.Path, UriFormat.UriEscaped)
        : address.Split('?')[0];

    public Wait Send()
    {
        _ = Task.Run(Run);
        return Wait.Until(() => done);
    }

    public void Abort()
    {
        aborted = true;
        cancel.Cancel();
    }
}
