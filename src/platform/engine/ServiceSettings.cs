using System.Text.Json;

namespace Corvalen.Platform;

/// <summary>The outside services that services.json in the data folder names. The game works with none of them.</summary>
public sealed class ServiceSettings
{
    public const string FileName = "services.json";

    public string? TimeService { get; init; }
    public string? DownloadServer { get; init; }
    public string? TableEndpoint { get; init; }
    public string? StorageAccount { get; init; }
    public string? StorageKey { get; init; }
    public string? StorePage { get; init; }
    public string? PrivacyPage { get; init; }
    public Dictionary<string, string?>? AdUnits { get; init; }

    internal static ServiceSettings Read(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<ServiceSettings>(File.ReadAllText(path), JsonSerializerOptions.Web) ?? new() : new();
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            // The parser's own message can quote the file, which may hold a key.
            Log.Warning($"{FileName} is malformed or unreadable and is ignored.");
            return new();
        }
    }
}
