using System.Buffers.Text;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Velmora;

/// <summary>Uploads records to the table service that services.json names, signed by its Shared Key scheme.</summary>
public sealed class AzureTableStorage : SingletonClass<AzureTableStorage>
{
    private const string ContentType = "application/json";

    public readonly string StorageAccount = VelmoraConfig.Get().StorageAccount;

    /// <summary>In Base64. It is never logged.</summary>
    public readonly string StorageKey = VelmoraConfig.Get().StorageKey;

    private readonly string? endpoint = Engine.Current.Services.TableEndpoint?.TrimEnd('/');

    /// <summary>Why nothing can be sent; null when all is set.</summary>
    private string? MissingSetting =>
        !WebCall.IsWebAddress(endpoint) ? "no table endpoint is set"
        : !IsPrivateEnough(new Uri(endpoint!)) ? "tableEndpoint is plain http to another computer; use https"
        : string.IsNullOrWhiteSpace(StorageAccount) ? "no storage account is set"
        : !Base64.IsValid(StorageKey, out var keyLength) || keyLength == 0 ? "the storage key is missing or not Base64"
        : null;

    /// <summary>Adds a record, or updates the one with these keys. A failed upload is not tried again.</summary>
    /// <returns>The request, already under way; null, with no callback to follow, when the service is not set up.</returns>
    public WebCall? InsertOrMergeEntity(
        string tableName, string partitionKey, string rowKey, string json, Action<WebCall, Guid?>? callback = null, Guid? guid = null)
    {
        if (MissingSetting is { } reason)
        {
            Log.Warning($"Nothing was sent to {tableName}: {reason}.");
            return null;
        }
        var url = $"{endpoint}/{tableName}(PartitionKey='{Escape(partitionKey)}',RowKey='{Escape(rowKey)}')";
        var request = CreateWebRequest(url, "POST", json, [("X-HTTP-Method", "MERGE")]);
        AsyncHelper.Get().StartWebRequest(request, callback, guid);
        return request;
    }

    internal WebCall CreateWebRequest(string url, string method, string? requestBody = null, (string Name, string Value)[]? headers = null)
    {
        var request = new WebCall(url, method) { Body = requestBody == null ? null : Encoding.UTF8.GetBytes(requestBody) };
        var date = Time.UtcNow.ToString("R", CultureInfo.InvariantCulture);
        var stringToSign = $"{method}\n\n{ContentType}\n{date}\n{GetCanonicalizedResource(new Uri(url), StorageAccount)}";
        foreach (var (name, value) in headers ?? []) request.Headers[name] = value;
        request.Headers["x-ms-date"] = date;
        request.Headers["x-ms-version"] = "2015-12-11";
        request.Headers["Accept"] = "application/json;odata=nometadata";
        request.Headers["Authorization"] = $"SharedKey {StorageAccount}:{Sign(Convert.FromBase64String(StorageKey), stringToSign)}";
        request.Headers["Content-Type"] = ContentType;
        return request;
    }

    /// <summary>
    /// A signed request can be replayed by whoever reads it, so it crosses a network only under https. Plain http is for a
    /// service on this computer, such as a local emulator.
    /// </summary>
    internal static bool IsPrivateEnough(Uri address) => address.Scheme == Uri.UriSchemeHttps || address.IsLoopback;

    internal static string GetCanonicalizedResource(Uri address, string accountName) => $"/{accountName}{address.AbsolutePath}";

    internal static string Sign(byte[] key, string stringToSign) => Convert.ToBase64String(HMACSHA256.HashData(key, Encoding.UTF8.GetBytes(stringToSign)));

    /// <summary>A key is a quoted literal, in which a quote is doubled, inside a path.</summary>
    private static string Escape(string key) => Uri.EscapeDataString(key.Replace("'", "''"));
}
