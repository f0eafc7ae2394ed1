namespace Velmora;

public sealed partial class LoaderHelper
{
    /// <summary>
    /// Loads bundles such as "local.assetbundle" from the device, downloading those that are not there, and calls back once when
    /// all are in memory. A download is tried for as long as the game runs; there is no failure to hear.
    /// </summary>
    public void LoadBundles(string[] bundles, Action? callback)
    {
        foreach (var name in bundles)
            AssetBundleTask.Create($"{PlatformHelper.GetBundleRootPath()}/{name}", DownloadStyle.ReadOrDownload).AddListener(Hear);

        void Hear(BaseTask task, AssetBundle? bundle)
        {
            if (bundle != null) task.Node.Destroy();
            if (bundles.All(name => LoadedBundle(name) != null)) Engine.Guard(Interlocked.Exchange(ref callback, null));
        }
    }
}
