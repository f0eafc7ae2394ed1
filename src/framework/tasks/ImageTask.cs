using System.Collections;

namespace Velmora;

/// <summary>Fetches a picture by its web address, and keeps a copy in the data folder.</summary>
public sealed class ImageTask : NormalTask<Sprite>
{
    private protected override bool IsOnDevice => File.Exists(CachePath);

    private string CachePath => FileHelper.Inside(Engine.Current.DataFolder, $"Caches/Images/_{TaskId.TOBase64()}.png.png");

    /// <summary>The task that exists for this address, in whatever group, else a new one.</summary>
    public static ImageTask Create(string path, string group) =>
        Find<ImageTask>(task => task.TaskId == path) ?? Join(group, $"Content: {path}", new ImageTask { TaskId = path });

    protected override IEnumerator Work()
    {
        Sprite? picture = null;
        if (IsOnDevice)
        {
            yield return Wait.EndOfFrame;
            FileHelper.Try(() => picture = File.ReadAllBytes(CachePath).ToSprite());
            if (picture == null) FileHelper.Try(() => File.Delete(CachePath));
        }
        while (picture == null)
        {
            var transfer = new WebCall(TaskId);
            yield return Send(transfer);
            picture = transfer.Succeeded ? transfer.Data.ToSprite() : null;
            if (picture == null) yield return Rest();
            else FileHelper.SaveBytes(CachePath, picture.Texture.EncodePng());
        }
        Invoke(picture);
    }
}
