/*
 * Holds the app's settings, loaded from an asset, with the storage account and key from the
 * engine's services laid over them.
 */
namespace Velmora;

/// <summary>The app's identity. The cloud account never ships: it comes from services.json.</summary>
public sealed class VelmoraConfig
{
    private static readonly PerEngine<VelmoraConfig> Config = new(Load);

    public string AppId = "";
    public string StorageBlobAddress = "";
    public string StorageAccount = "";
    public string StorageKey = "";
    public int DesignWidth;
    public int DesignHeight;

    public static VelmoraConfig Get() => Config.Value;

    /// <summary>
    /// FeedbackScene sends this with each rating, so changing the format changes what new records
    /// are filed with.
    /// </summary>
    public string GetAppIdAndVersion() => $"{AppId}_{Engine.Version}";

    private static VelmoraConfig Load()
    {
        var config = LoaderHelper.Need<VelmoraConfig>("Platform/Android/VelmoraConfig");
        // Only null keeps the asset's value; an empty string replaces it.
        config.StorageAccount = Engine.Current.Services.StorageAccount ?? config.StorageAccount;
        config.StorageKey = Engine.Current.Services.StorageKey ?? config.StorageKey;
        return config;
    }
}
