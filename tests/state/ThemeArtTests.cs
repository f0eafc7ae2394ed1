/*
 * Covers the pictures for cards and table: what is shown when a theme's file is missing, and how a
 * player's own photo is taken in. Pick writes an image file, has the fake host return it and
 * collects the sprites that come back. Picture asks for the sprite now in use, and PhotoFiles
 * reads what is stored on disk. Comparing the three shows whether a pick took effect in memory, on
 * disk, in both or not at all.
 */
using Corvalen.State;
using SkiaSharp;

namespace Corvalen.Tests;

public sealed class ThemeArtTests : IDisposable
{
    private readonly Driver game = Driver.Stage();

    private static SolitaireConfig Art => SolitaireConfig.Get();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AtStartUpMissingArtFallsBackToTheDefaultThemes()
    {
        var (saved, passed) = (GameData.CurrentGameData, new List<Sprite?>());
        (saved.card_background_index, saved._HomeData.currentFarmIndex) = (4, 7);
        // Points both chosen themes at a file that does not exist, so each lookup must fall back.
        FileCacheConfig.Get().cards[4] = FileCacheConfig.Get().desktops[7] = "not-downloaded.png";

        Art.GetDefaultBackground(4, passed.Add, Bg_Type.Card_Bg);
        Art.GetDefaultBackground(7, passed.Add, Bg_Type.Desktop_Bg);
        Assert.Equal([Picture(Bg_Type.Card_Bg, 0)!, Picture(Bg_Type.Desktop_Bg, 5)!], passed);
        // The two kinds differ here: the card choice is reset to 0, while the farm stays at 7 and
        // only its picture is replaced by that of 5.
        Assert.Equal((0, 7), (saved.card_background_index, saved._HomeData.currentFarmIndex));

        // Here -1 asks for an own photo that was never picked, and in this case the farm index
        // does move to 5. The callback may be null.
        Art.GetDefaultBackground(-1, null, Bg_Type.Desktop_Bg);
        Assert.Equal(5, saved._HomeData.currentFarmIndex);
    }

    [Fact]
    public void ATablePhotoIsCutToSizeAndThereAfterARestart()
    {
        Assert.Null(Picture(Bg_Type.Desktop_Bg));

        // The photo is 1200 by 2000, which is not the shape of either result, so it has to be cut
        // as well as scaled. The large sprite arrives first, then the small one.
        Assert.Equal([new(540, 960), new(180, 320)], Pick(Bg_Type.Desktop_Bg, Photo(SKColors.Red)).Select(sprite => sprite.Size));
        game.Restart();

        Assert.Equal(new Vector2(540, 960), Picture(Bg_Type.Desktop_Bg)!.Size);
        Assert.Equal(new Vector2(180, 320), Picture(Bg_Type.Desktop_Bg, small: true)!.Size);
    }

    [Fact]
    public void EachCardPhotoGetsAFrameOfItsOwn()
    {
        // The red texture is kept while blue is picked and read only afterwards, so a frame shared
        // between picks would show blue in both.
        var red = Pick(Bg_Type.Card_Bg, Photo(SKColors.Red))[0].Texture;
        var blue = Pick(Bg_Type.Card_Bg, Photo(SKColors.Blue))[0].Texture;

        Assert.Equal(Color.FromBytes(255, 0, 0, 255), red.GetPixel(100, 100));
        Assert.Equal(Color.FromBytes(0, 0, 255, 255), blue.GetPixel(100, 100));
        // The second photo replaces the first file, and a card photo has no small version.
        Assert.Equal(["PickCardImage.png"], PhotoFiles().Keys);
    }

    [Theory]
    [InlineData("cancelled")]
    [InlineData("not an image")]
    [InlineData("cut short")]
    [InlineData("too large")]
    [InlineData("PickDesktopImage.jpg")]
    [InlineData("PickDesktopImage_Small.jpg")]
    public void AFailedPickChangesNothing(string failure)
    {
        var before = Pick(Bg_Type.Desktop_Bg, Photo(SKColors.Red))[0];
        // Taken before the blocking folder is made. PhotoFiles lists files and not folders, so the
        // blocker does not spoil the later comparison.
        var files = PhotoFiles();
        if (files.ContainsKey(failure))
            Directory.CreateDirectory(Path.Combine(game.DataFolder, failure + ".tmp")); // Blocks the write of that file.

        // The cut file keeps 200 bytes, so it begins like a PNG but lacks most of its data. The
        // two rows with file names get a good photo, so the blocked write is their one cause of
        // failure.
        var picked = Pick(Bg_Type.Desktop_Bg, failure switch
        {
            "cancelled" => null,
            "not an image" => "hello"u8.ToArray(),
            "cut short" => Photo(SKColors.Blue)[..200],
            "too large" => [.. "GIF89a"u8, 255, 255, 255, 255, 0, 0, 0, 0x2C, 0, 0, 0, 0, 255, 255, 255, 255, 0, 2, 0, 0x3B],
            _ => Photo(SKColors.Blue),
        });

        Assert.Empty(picked);
        // The very same sprite must still be in use, not an equal one loaded again.
        Assert.Same(before, Picture(Bg_Type.Desktop_Bg));
        Assert.Equal(files, PhotoFiles());
    }

    /// <summary>
    /// Returns what the callback received during the call, so it stays null if no picture is passed
    /// on at once.
    /// </summary>
    private static Sprite? Picture(Bg_Type type, int index = SolitaireConfig.OwnPhoto, bool small = false)
    {
        Sprite? picture = null;
        Art.GetBackground(small, index, sprite => picture = sprite, type);
        return picture;
    }

    private static byte[] Photo(SKColor color)
    {
        using var bitmap = new SKBitmap(1200, 2000);
        bitmap.Erase(color);
        return bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }

    /// <summary>
    /// A null file stands for a player who cancels. The source is named holiday.png so that
    /// PhotoFiles, which looks for names starting with Pick, does not count it. The step gives the
    /// result a frame to arrive, and an empty list means that neither callback ran.
    /// </summary>
    private List<Sprite> Pick(Bg_Type type, byte[]? file)
    {
        game.Host.ImageToPick = file == null ? null : Path.Combine(game.DataFolder, "holiday.png");
        if (file != null)
            File.WriteAllBytes(game.Host.ImageToPick!, file);
        var picked = new List<Sprite>();
        Art.PickImage(ChooseType.FromGallery, type, picked.Add, picked.Add);
        game.Step();
        return picked;
    }

    private Dictionary<string, byte[]> PhotoFiles() =>
        Directory.GetFiles(game.DataFolder, "Pick*").ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);
}
