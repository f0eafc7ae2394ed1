/*
 * Follows a background from the chooser to the game table, for built-in pictures and for a photo
 * supplied by the player. OpenChooser leaves the table for the hub and opens the list. Cells and
 * Marked read that list from the top screen, so they work only while the chooser is showing.
 * TableBackground waits for a free table before it returns the picture. Restarts in between show
 * that the choice, and the photo itself, were saved.
 */
namespace Corvalen.Tests;

public sealed class BackgroundTests
{
    private static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1);

    private static int Chosen => HomeData.Get().currentFarmIndex;

    [Fact]
    public void APlainBackgroundIsOnTheTableAlsoAfterARestart()
    {
        using var game = OpenChooser();
        Assert.Equal(5, Cells(game).Count);
        game.Tap(Cells(game)[3].Node);
        Assert.Equal([3], Marked(game));
        game.Tap("CloseButton");
        game.OpenTab(SubScene.Home);
        AssertTableShowsPlain();
        game.Restart();
        AssertTableShowsPlain();

        // Cells count from 0 and the pictures from 1, so cell 3 must give plain_4.
        void AssertTableShowsPlain() => Assert.Same(TableBackground(game), LoaderHelper.Need<Sprite>("desktops/plain_4"));
    }

    [Fact]
    public void APhotoSurvivesAFileThatIsNoImageAChallengeAndARestartAndTheFarmIsStillThere()
    {
        using var game = OpenChooser();
        var junk = "not a picture"u8.ToArray();
        game.PickPhoto(junk);
        Assert.Equal((5, 0), (Cells(game).Count, Chosen));

        // Two photos still add a single cell, 5 + 1 = 6, since the second replaces the first. The
        // junk comes last to prove that a failed pick leaves the blue one in place.
        foreach (var file in (byte[][])[Photo(Red), Photo(Blue), junk]) game.PickPhoto(file);
        Assert.Equal(6, Cells(game).Count);
        Assert.Equal([SolitaireConfig.OwnPhoto], Marked(game));
        AssertBlue(Cells(game)[0].Bg_image.Sprite);

        game.Tap("CloseButton");
        game.OpenTab(SubScene.Challenge);
        game.StartChallenge(1);
        AssertBlue(TableBackground(game));
        game.Restart();
        AssertBlue(TableBackground(game));

        game.LeaveTableForHub();
        game.OpenTab(SubScene.Farm);
        game.ChoosePlainBackgrounds();
        // The photo's cell comes first in the list, although its index is OwnPhoto and not 0.
        game.Tap(Cells(game)[0].Node);
        Assert.Equal([SolitaireConfig.OwnPhoto], Marked(game));
        game.Tap("CloseButton");
        game.OpenTab(SubScene.Farm);
        game.TapWhenReady("Content/1");
        // Choosing the farm changes the index before its scene is ready, so the wait also asks for
        // a built scene with animals in it before they are counted.
        game.Until(() => Chosen == HomeData.FirstFarm && AnimalsScene.Get().IsBuilt && AnimalsScene.Get().animals.Count > 0);
        Assert.Equal(HomeData.Get().Current_Farm!.TotalAnimalCount(), AnimalsScene.Get().animals.Count);
    }

    [Fact]
    public void APhotoPickedAfterTheChooserHasClosedIsStillChosen()
    {
        using var game = OpenChooser();
        // The pick is held open until AnswerPick, which lets the chooser close first. The photo
        // must then reach the save and the hub without the chooser's help.
        game.Host.PickWaits = true;
        game.PickPhoto(Photo(Blue));
        game.TapWhenReady("CloseButton");
        game.UntilHubIdle();
        game.Host.AnswerPick();
        game.Wait(0.5f);
        Assert.Equal(SolitaireConfig.OwnPhoto, Chosen);
        AssertBlue(HomeScene.scene!.backSprite);

        game.Restart();
        AssertBlue(TableBackground(game));
    }

    /// <summary>
    /// The wins needed depend on the kind, 10 for card backs and 4 for desktops, while the save
    /// supplies the 2 already had.
    /// </summary>
    [Theory]
    [InlineData(Bg_Type.Card_Bg, 10)]
    [InlineData(Bg_Type.Desktop_Bg, 4)]
    public void TheLockNoticeNamesTheWinsNeededAndHad(Bg_Type kind, int needed)
    {
        using var game = Driver.Hub(LivedIn.Settled(save => save.WonCount = 2));
        MySceneManager.Get().Popup<WonLockThemeScene>("CameraWonLockScene").OnStart(kind);
        Assert.Equal(Texts.Get("Won_lock", needed, 2), game.TextOf("Layout/Label"));
        game.TapWhenReady("OKButton");
        game.UntilHubIdle();
    }

    private static Driver OpenChooser()
    {
        var game = Driver.Game(new() { Prepare = LivedIn.Settled(), Ads = false });
        game.LeaveTableForHub();
        game.OpenTab(SubScene.Farm);
        game.ChoosePlainBackgrounds();
        return game;
    }

    private static List<Bg_Model> Cells(Driver game) => [.. game.TopScreen!.Node.GetAllInChildren<Bg_Model>()];

    /// <summary>
    /// Returns the cells' own indexes and not their positions, so a marked photo reads as OwnPhoto.
    /// </summary>
    private static int[] Marked(Driver game) => [.. Cells(game).Where(cell => cell.Select_image.IsActive).Select(cell => cell.index)];

    private static Sprite? TableBackground(Driver game)
    {
        game.UntilScreen<GameControl>();
        game.UntilTableIsFree();
        return game.Table.Background_Image.Sprite;
    }

    private static byte[] Photo(Color color)
    {
        var photo = new Texture(540, 960);
        // One counter walks the picture row by row: at width 540, i = 541 gives x = 1 and y = 1.
        for (var i = 0; i < photo.Width * photo.Height; i++) photo.SetPixel(i % photo.Width, i / photo.Width, color);
        return photo.EncodePng();
    }

    private static void AssertBlue(Sprite? picture)
    {
        var pixel = picture!.Texture.GetPixel(20, 20);
        // The bounds leave room for small colour changes from encoding and loading, yet still
        // reject the red photo.
        Assert.True(pixel is { R: < 0.1f, B: > 0.9f }, $"{pixel} is not blue.");
    }
}
