using System.Globalization;
using System.Text;

namespace Velmora;

/// <summary>Hears whether a request succeeded and, if so, the body of the answer.</summary>
public delegate void ApiCallback(bool success, byte[]? data);

/// <summary>Simple web requests. One whose call key is already in flight is dropped, without an answer.</summary>
public sealed class ApiHelper : SingletonBehaviour<ApiHelper>
{
    private static readonly PerEngine<int> LastRequestId = new();

    private readonly HashSet<string> runningApiCall = [];

    /// <summary>A new number at every reading.</summary>
    public static int RequestId => Interlocked.Increment(ref LastRequestId.Value);

    public static string PathCombine(params string?[] paths) =>
        string.Join('/', paths.Where(part => !string.IsNullOrEmpty(part)).Select(part => part!.Replace('\\', '/').Trim('/')));

    internal bool IsInFlight(string callKey) => runningApiCall.Contains(callKey);

    /// <param name="identity">The call key; by default the address and the command.</param>
    public void HttpGet(string? apiUrl, int? cmd, string? identity, byte[]? protoBytes, ApiCallback? callback)
    {
        if (string.IsNullOrEmpty(apiUrl))
        {
            callback?.Invoke(false, null);
            return;
        }
        var query = protoBytes == null ? "" : $"?args={Escaped(protoBytes)}";
        Send(identity ?? CallKey("Get", apiUrl, cmd), new WebCall(Address(apiUrl, cmd) + query), callback);
    }

    public void HttpPost(string apiUrl, int? cmd, byte[]? protoBytes, ApiCallback? callback)
    {
        // The arguments are escaped once as a value and once more by the form that carries them.
        var form = protoBytes == null ? "" : $"requestId={RequestId}&args={Uri.EscapeDataString(Escaped(protoBytes))}";
        var request = new WebCall(Address(apiUrl, cmd), "POST")
        {
            Body = Encoding.ASCII.GetBytes(form),
            Headers = { ["Content-Type"] = "application/x-www-form-urlencoded" },
        };
        Send(CallKey("Post", apiUrl, cmd), request, callback);
    }

    private void Send(string key, WebCall request, ApiCallback? callback)
    {
        if (!runningApiCall.Add(key)) return;
        StartWebRequest(request, answer =>
        {
            runningApiCall.Remove(key);
            var success = answer.Succeeded && answer.Data.Length > 0;
            callback?.Invoke(success, success ? answer.Data : null);
        });
    }

    private static string CallKey(string verb, string apiUrl, int? cmd) => cmd == null ? $"{verb}_{apiUrl}" : $"{verb}_{apiUrl}_{cmd}";

    private static string Address(string apiUrl, int? cmd) => PathCombine(apiUrl, cmd?.ToString(CultureInfo.InvariantCulture));

    private static string Escaped(byte[] bytes) => Uri.EscapeDataString(Convert.ToBase64String(bytes));
}
