using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Velmora;

/// <summary>A task for a file that is on the device, or whose address the download server gives.</summary>
public abstract class ServerFileTask<T> : NormalTask<T> where T : class
{
    private protected const string ConnectError = "connect error", ShieldUser = "shield user";

    public DownloadStyle style { get; set; }

    /// <summary>How far the last attempt got. The next one tells the server.</summary>
    public float Progress { get; set; }

    /// <summary>Why the last attempt failed. The next one tells the server.</summary>
    public string? Tag { get; private set; }

    private protected string StoredPath => InDataFolder(TaskId);

    private protected override bool IsOnDevice => style == DownloadStyle.ReadOrDownload && LocalCopies().Any();

    private static string DeviceId => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Engine.ProductName + Environment.MachineName)), 0, 16);

    /// <exception cref="ArgumentException">The id leads out of the data folder.</exception>
    private protected static string InDataFolder(string taskId) => FileHelper.Inside(Engine.Current.DataFolder, taskId);

    /// <summary>The downloaded copy, then the shipped one, as far as they exist.</summary>
    private protected IEnumerable<string> LocalCopies()
    {
        if (File.Exists(StoredPath)) yield return StoredPath;
        var shipped = FileHelper.Inside(Engine.Current.Host.ContentFolder, TaskId);
        if (StreamAssetHelper.Get().IsAtStreamAsset(TaskId) && File.Exists(shipped)) yield return shipped;
    }

    /// <summary>The request that asks the download server where a file is.</summary>
    private protected WebCall AddressRequest(string installId, params string[] path)
    {
        var server = Engine.Current.Services.DownloadServer ?? ServerConfig.GetDefault()?.DownloadServerPath;
        return new WebCall(ApiHelper.PathCombine([server, .. path]))
        {
            Headers =
            {
                ["___did"] = DeviceId,
                ["___pid"] = installId,
                ["___pf"] = PlatformTools.SystemName,
                ["___cv"] = Engine.Version,
                ["___sv"] = "1",
                ["___aid"] = Engine.ProductName,
                ["___pp"] = Progress.ToString(CultureInfo.CurrentCulture),
                ["___tag"] = Tag.TOBase64(),
            },
        };
    }

    private protected void Fail(float progress, string? tag) => (Progress, Tag) = (progress, tag);

    /// <summary>The http or https address in a member of the server's answer; null for any other answer.</summary>
    private protected static string? AddressIn(string answer, string member)
    {
        try
        {
            using var json = JsonDocument.Parse(answer);
            var address = json.RootElement.GetProperty(member).GetString();
            return WebCall.IsWebAddress(address) ? address : null;
        }
        catch (Exception failure) when (failure is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            return null;
        }
    }
}
