using System.Collections;
using System.Text.RegularExpressions;

namespace Velmora;

public sealed partial class AssetBundleTask
{
    private AssetBundle? downloaded;

    private string TemporaryPath => StoredPath + ".tmp";
    private string MarkedId => $"<color=green>{TaskId}</color>";

    /// <summary>The query of an address, which may hold the token that grants the file.</summary>
    [GeneratedRegex("""\?[^"\s]*""")]
    private static partial Regex Query { get; }

    private IEnumerator Download()
    {
        downloaded = null;
        yield return Attempt();
        while (downloaded == null)
        {
            yield return Rest();
            yield return Attempt();
        }
        LogTiming("下载并且加载");
        Invoke(downloaded);
    }

    private IEnumerator Attempt()
    {
        var question = AddressRequest(AnalyticsHelper.GetDataHashCode(), VelmoraConfig.Get().AppId, Engine.Version, TaskId);
        Log.Warning($"连接服务器下载:{TaskId}  :{WebCall.ForLog(question.Url)}");
        yield return Send(question);
        if (!question.Succeeded)
        {
            Log.Warning($"无法连接到下载服务器:{MarkedId},错误信息：{WebCall.ForLog(question.Url)} {question.Error}");
            Fail(0, ConnectError);
            yield break;
        }

        Log.Warning($"下载的-----:{Query.Replace(question.Text, "")}");
        if (AddressIn(question.Text, "Url") is { } address) yield return Fetch(address);
        else
        {
            Log.Warning($"你已经被服务器屏蔽下载: {TaskId}");
            Fail(0, ShieldUser);
        }
    }

    private IEnumerator Fetch(string address)
    {
        var transfer = new WebCall(address) { SaveTo = TemporaryPath };
        Send(transfer);
        while (!transfer.IsDone)
        {
            NoteProgress(transfer.Progress);
            yield return Wait.EndOfFrame;
        }
        NoteProgress(transfer.Progress);

        if (transfer.Succeeded) Install();
        else
        {
            Log.Warning($"下载{MarkedId}失败: {transfer.Error}");
            Fail(Progress, transfer.Error);
        }
    }

    private void NoteProgress(float fraction)
    {
        if (Progress == 0.99f * fraction) return;
        Progress = 0.99f * fraction;
        Log.Warning($"<group={GetHashCode()}>{MarkedId}:下载进度:{fraction}");
    }

    /// <summary>The stored copy and the loaded one give way only to a file that has proved loadable.</summary>
    private void Install()
    {
        Progress = 1;
        if (AssetLibrary.IsLoadable(TemporaryPath) && FileHelper.Try(() => File.Move(TemporaryPath, StoredPath, overwrite: true)))
        {
            if (Loaded is { } old) Engine.Current.Assets.Unload(old, releaseAssets: false);
            downloaded = Engine.Current.Assets.LoadBundle(StoredPath);
        }
        if (downloaded == null) Fail(1, "decompress error");
        Log.Warning(downloaded == null ? $"下载{MarkedId}完成,但加载失败" : $"下载成功: {MarkedId}");
    }
}
