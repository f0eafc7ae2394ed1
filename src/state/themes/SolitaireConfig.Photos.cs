namespace Corvalen.State;

public enum ChooseType
{
    /// <summary>There is no camera: this picks nothing.</summary>
    FromCamera,
    FromGallery,
}

public sealed partial class SolitaireConfig
{
    private const string CardFrame = "Assets/Builds/local/textures/common/poker_back.png";
    private const long LargestImageFile = 128 << 20;

    /// <summary>The photos picked in this run, by file name.</summary>
    private readonly Dictionary<string, Sprite> caches = [];

    /// <summary>The kind of theme last picked for.</summary>
    public Bg_Type bg_Type;

    private static string DataFolder => Engine.Current.DataFolder;

    public string GetPickImageName(Bg_Type type, bool small) =>
        type == Bg_Type.Card_Bg ? "PickCardImage.png" : small ? "PickDesktopImage_Small.jpg" : "PickDesktopImage.jpg";

    /// <summary>The picture in a file of the data folder, or null when there is none to be read.</summary>
    public Sprite? GetPresonalPicture(string fileName) => GetSpriteByPath(Path.Combine(DataFolder, fileName));

    /// <summary>Null when the file is missing, unreadable, no image or too large.</summary>
    public Sprite? GetSpriteByPath(string path)
    {
        try
        {
            var usable = new FileInfo(path) is { Exists: true, Length: > 0 and <= LargestImageFile };
            return usable ? File.ReadAllBytes(path).ToSprite() : null;
        }
        catch (Exception error) when (AtomicFile.IsDiskFailure(error))
        {
            Log.Warning(error.Message);
            return null;
        }
    }

    /// <summary>Lets the player pick a photo, cuts it to shape and keeps it. A cancelled or failed pick calls nothing.</summary>
    /// <param name="action">Gets the small picture, after <paramref name="backAction"/> has had the full one.</param>
    public void PickImage(ChooseType chooseType, Bg_Type type, Action<Sprite>? action, Action<Sprite>? backAction)
    {
        bg_Type = type;
        if (chooseType != ChooseType.FromGallery)
            return;

        Engine.Current.Host.PickImage(path =>
        {
            Log.Info("Image path: " + path);
            if (string.IsNullOrEmpty(path) || GetSpriteByPath(path)?.Texture is not { } photo)
                return;
            var (full, small) = type == Bg_Type.Card_Bg ? CutCardBack(photo) : CutBackground(photo);
            photo.Release();
            if (!Keep(type, full, small))
                return;
            backAction?.Invoke(full);
            action?.Invoke(small);
        });
    }

    public void DoCache(string name, Sprite picture) => caches[name] = picture;

    /// <summary>Writes the picture as JPEG or PNG, by its name. When that fails it throws, and the old file is still there.</summary>
    public void SaveFile(string folder, string fileName, Sprite picture) =>
        AtomicFile.Write(
            Path.Combine(folder, fileName),
            Path.GetExtension(fileName) == ".jpg" ? picture.Texture.EncodeJpeg() : picture.Texture.EncodePng());

    private Sprite? FindPhoto(Bg_Type type, bool small)
    {
        var name = GetPickImageName(type, small);
        return caches.GetValueOrDefault(name) ?? GetPresonalPicture(name);
    }

    private bool Keep(Bg_Type type, Sprite full, Sprite small)
    {
        var (fullName, smallName) = (GetPickImageName(type, small: false), GetPickImageName(type, small: true));
        try
        {
            if (small == full)
                SaveFile(DataFolder, fullName, full);
            else
                SaveWithThumbnail(fullName, full, smallName, small);
        }
        catch (Exception error) when (AtomicFile.IsDiskFailure(error))
        {
            Log.Warning(error.Message);
            return false;
        }
        DoCache(fullName, full);
        DoCache(smallName, small);
        return true;
    }

    /// <summary>Writes both files or neither: the thumbnail goes first, and is put back when the photo fails.</summary>
    private void SaveWithThumbnail(string fullName, Sprite full, string smallName, Sprite small)
    {
        var thumbnail = Path.Combine(DataFolder, smallName);
        var previous = File.Exists(thumbnail) ? File.ReadAllBytes(thumbnail) : null;
        SaveFile(DataFolder, smallName, small);
        try
        {
            SaveFile(DataFolder, fullName, full);
        }
        catch (Exception error) when (AtomicFile.IsDiskFailure(error))
        {
            if (previous == null)
                File.Delete(thumbnail);
            else
                AtomicFile.Write(thumbnail, previous);
            throw;
        }
    }

    private static (Sprite Full, Sprite Small) CutBackground(Texture photo)
    {
        var full = photo.GetCut(540, 960).ToSprite();
        return (full, full.GetThumbnails(3));
    }

    private static (Sprite Full, Sprite Small) CutCardBack(Texture photo)
    {
        var frame = LoaderHelper.Need<Sprite>(CardFrame).Texture.Copy();
        var back = photo.GetCut((int)(frame.Width * 0.867f), (int)(frame.Height * 0.896f)).WriteTo(frame).ToSprite();
        return (back, back);
    }
}
