using System.Collections;

namespace Velmora;

/// <summary>Fetches a text file. What it downloads is not stored.</summary>
public sealed class ContentTask : ServerFileTask<string>
{
    private string? downloaded;

    /// <summary>The task that exists for this path and style, else a new one.</summary>
    /// <exception cref="ArgumentException">The path leads out of the data folder.</exception>
    public static ContentTask Create(string path, DownloadStyle style)
    {
        InDataFolder(path);
        return Find<ContentTask>(task => task.TaskId == path && task.style == style)
            ?? Join($"Content:{style}", $"Content: {path} = {style}", new ContentTask { TaskId = path, style = style });
    }

    protected override IEnumerator Work()
    {
        var local = style == DownloadStyle.Download ? "" : ReadLocal();
        if (style == DownloadStyle.Read || (style == DownloadStyle.ReadOrDownload && local.Length > 0))
        {
            Invoke(local);
            yield break;
        }
        if (local.Length > 0) Report(local);

        downloaded = null;
        yield return Attempt();
        while (downloaded == null)
        {
            yield return Rest();
            yield return Attempt();
        }
        Invoke(downloaded);
    }

    private string ReadLocal()
    {
        var text = "";
        if (LocalCopies().FirstOrDefault() is { } path) FileHelper.Try(() => text = File.ReadAllText(path));
        return text;
    }

    private IEnumerator Attempt()
    {
        Log.Info($"连接服务器下载:{TaskId}");
        var question = AddressRequest(installId: "", TaskId);
        yield return Send(question);
        if (!question.Succeeded || question.Text.Length == 0)
        {
            Log.Info($"无法连接下载服务器:{TaskId}");
            Fail(0, ConnectError);
        }
        else if (AddressIn(question.Text, "url") is { } address) yield return Fetch(address);
        else
        {
            Log.Info($"你已经被屏蔽: {TaskId}");
            Fail(0, ShieldUser);
        }
    }

    private IEnumerator Fetch(string address)
    {
        var transfer = new WebCall(address);
        yield return Send(transfer);
        if (transfer.Succeeded) downloaded = transfer.Text;
        else Fail(transfer.Progress, transfer.Error);
        Log.Info(transfer.Succeeded ? $"下载成功: {TaskId}" : $"下载失败: {transfer.Error}");
    }
}
