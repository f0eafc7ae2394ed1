using System.Collections;

namespace Velmora;

/// <summary>Brings one bundle into memory. Its id is the bundle's path below the data folder.</summary>
public sealed partial class AssetBundleTask : ServerFileTask<AssetBundle>
{
    private DateTime startTime;

    private AssetBundle? Loaded => LoaderHelper.LoadedBundle(TaskId);

    /// <summary>The task that exists for this path and style, else a new one.</summary>
    /// <exception cref="ArgumentException">The path leads out of the data folder.</exception>
    public static AssetBundleTask Create(string path, DownloadStyle style)
    {
        InDataFolder(path);
        var existing = Find<AssetBundleTask>(task => task.TaskId == path && task.style == style);
        if (existing is not (null or { State: TaskState.Completed, Loaded: null })) return existing;
        existing?.Node.SetActive(false);
        existing?.Node.Destroy();
        return Join($"AssetBundle:{style}", $"Asset Bundle: {path}", new AssetBundleTask { TaskId = path, style = style });
    }

    protected override IEnumerator Work()
    {
        startTime = Time.UtcNow;
        if (style == DownloadStyle.Download) yield return Download();
        else
        {
            // One file to a frame, so that the loading screen keeps moving.
            if (Loaded == null) yield return null;
            if (!Deliver(ReadLocal())) yield return Download();
        }
    }

    /// <summary>A stored copy that does not load gives way to the shipped one.</summary>
    private AssetBundle? ReadLocal() => Loaded ?? LocalCopies().Select(Engine.Current.Assets.LoadBundle).FirstOrDefault(bundle => bundle != null);

    /// <returns>Whether that ends the task.</returns>
    private bool Deliver(AssetBundle? local)
    {
        if (local == null && style != DownloadStyle.Read)
        {
            Log.Warning(style == DownloadStyle.ReadOrDownload ? $"读取不到本地文件所以需要下载资源：{TaskId}" : $"从本地加载AssetBundle {TaskId} 失败!");
            return false;
        }
        LogTiming("从本地加载");
        if (style == DownloadStyle.ReadAndDownload)
        {
            Report(local);
            return false;
        }
        // With nothing to read it ends all the same, or its group would wait for ever.
        State = TaskState.Completed;
        Invoke(local);
        return true;
    }

    private void LogTiming(string what) => Log.Info($"{what}AssetBundle {TaskId} 花费{(Time.UtcNow - startTime).TotalMilliseconds:F2}毫秒");
}
