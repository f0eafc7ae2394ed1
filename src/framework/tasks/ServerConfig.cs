namespace Velmora;

/// <summary>Where downloads come from. It is read afresh for each one.</summary>
public sealed class ServerConfig
{
    public string DownloadServerPath = "";

    public static ServerConfig? Get(string assetName) =>
        LoaderHelper.Get().FindAsset<TextAsset>(assetName) is { } asset ? RecordJson.Read<ServerConfig>(asset.Text) : null;

    public static ServerConfig? GetDefault() => Get("server_config.json");
}
