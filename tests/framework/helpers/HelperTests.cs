/*
 * Tests the helper classes that the game's code leans on: queued actions, texts, asset lookup,
 * files, sound, safe area and others. Tests that need the engine first start a Driver, either
 * empty or with the staged content, and dispose it at the end. The driver's Step and Wait move the
 * frames, so queued work and reported misses take effect only when a test calls them. The
 * remaining tests call pure functions with values.
 */
namespace Corvalen.Tests;

public class HelperTests
{
    [Fact]
    public void QueuedActionsRunInOrderOnTheFrameLoopAndOutliveAFailure()
    {
        using var game = Driver.Empty();
        // The failure is expected, so the driver is told to put up with log lines that contain
        // this text.
        game.Tolerated.Add("faulty action");
        List<string> ran = [];
        LoomHelper.Initialize();
        var poster = new Thread(() =>
        {
            LoomHelper.QueueOnMainThread(() => ran.Add("late"), 0.5f);
            LoomHelper.QueueOnMainThread(() => throw new InvalidOperationException("faulty action"));
            // The inner action is queued while the outer one runs, so it has to wait for a later
            // frame and is absent after the first step.
            LoomHelper.QueueOnMainThread(() => LoomHelper.QueueOnMainThread(() => ran.Add("next")));
            LoomHelper.QueueOnMainThread(() => ran.Add("now"));
        });
        poster.Start();
        // Joining makes sure that all four actions are queued before the first frame, whatever the
        // threads' timing.
        poster.Join();

        game.Step();
        Assert.Equal(["now"], ran);
        game.Wait(0.4f);
        Assert.Equal(["now", "next"], ran);
        // Together with the 0.4 s before, this passes the delay of 0.5 s, which the previous wait
        // did not reach.
        game.Wait(0.2f);
        Assert.Equal(["now", "next", "late"], ran);
        Assert.Single(game.LogLines, line => line.Contains("faulty action"));
    }

    /// <summary>
    /// The region and script decide between the two Chinese columns. Korean has no column here and
    /// C names no language, so both fall back to English.
    /// </summary>
    [Theory]
    [InlineData("de-DE", "Hund")]
    [InlineData("zh_CN.UTF-8", "狗")]
    [InlineData("zh-Hant-HK", "犬")]
    [InlineData("vi", "chó")]
    [InlineData("ko-KR", "dog")]
    [InlineData("C", "dog")]
    public void ATextFollowsTheLocaleAndFallsBackToEnglish(string locale, string expected)
    {
        using var game = Driver.Empty(new RunOptions { Locale = locale });
        // The first row has no key and must be passed over without spoiling the table.
        var table = new LocalizationHelper(
            """[{"English": "no key"}, {"key": "Dog", "English": "dog", "German": "Hund", "Chinese": "狗", "ChineseTraditional": "犬", "Vietnamese": "chó"}]""");
        Assert.Equal(expected, table.GetString("Dog"));
        // .NET lists 13 month names and leaves the last empty for calendars of 12 months, so only
        // the filled ones are counted.
        Assert.Equal(12, LocalizationHelper.GetCultureInfo().DateTimeFormat.MonthNames.Count(name => name.Length > 0));
    }

    [Fact]
    public void ALookupThatFindsNothingIsAMissUnlessItIsAProbe()
    {
        using var game = Driver.Stage();
        var box = LoaderHelper.Spawn("message_scene");
        Assert.Null(LoaderHelper.Get().FindAsset<Sprite>("nowhere.png"));
        Assert.True(box.FindType("Canvas/root", out Node? _));
        Assert.True(StreamingAssetsPathHelper.Get().Exists("Android_1/local.assetbundle"));
        // This step passes although the sprite was not found, because FindAsset is a probe and
        // records no miss.
        game.Step();

        Assert.Null(LoaderHelper.Get().GetAsset<Sprite>("nowhere.png"));
        Assert.False(box.FindType<Node>("Canvas/absent", _ => Assert.Fail()));
        Assert.Equal("No_Such_Key", Texts.Get("No_Such_Key"));
        // The three lookups above, for a sprite, a node and a text, each return normally. The
        // misses come out together at the next step, one line for each.
        Assert.Equal(3, Assert.Throws<PlaytestException>(() => game.Step()).Message.Split('\n').Length);
    }

    [Fact]
    public void AskingWhetherAnAssetIsThereReadsNothingAndAgreesWithLoadingIt()
    {
        using var game = Driver.Stage();
        var loader = LoaderHelper.Get();
        string[] names = ["theme/cardback/back_barn", "wheel/face", "nowhere.png", "WheelScene"];
        var loaded = Engine.Current.Assets.Bundles.Sum(bundle => bundle.Textures.Count());

        // ToList runs the queries now. Left lazy, they would run only after the texture count
        // below and the test would prove nothing.
        var answers = names.Select(loader.HasAsset<Sprite>).ToList();

        Assert.Equal(loaded, Engine.Current.Assets.Bundles.Sum(bundle => bundle.Textures.Count()));
        Assert.Equal([true, true, false, false], answers);
        Assert.Equal(answers, names.Select(name => loader.FindAsset<Sprite>(name) != null));
        // The same name was refused as a Sprite above, so the answer depends on the type asked
        // for.
        Assert.True(loader.HasAsset<Template>("WheelScene"));
    }

    [Fact]
    public void TheListsOfShippedFilesNameEveryBundle()
    {
        using var game = Driver.Empty();
        var shipped = Directory.GetFiles(Path.Combine(Driver.ContentFolder, "Android_1"), "*.assetbundle").Select(file => Path.GetFileName(file)).Order();
        Assert.Equal(shipped, StreamingAssetsPathHelper.Get().GetFiles("Android_1").Order());
        Assert.All(shipped, name => Assert.True(StreamAssetHelper.Get().IsAtStreamAsset($"Android_1/{name}")));
    }

    [Fact]
    public void AFailedSaveKeepsTheOldFile()
    {
        using var game = Driver.Empty();
        var path = Path.Combine(game.DataFolder, "photos/back.png");
        Assert.True(FileHelper.SaveBytes(path, [1]));
        // A folder under the temporary file's name makes the second save fail before it touches
        // the old file.
        Directory.CreateDirectory(path + ".tmp");

        Assert.False(FileHelper.SaveBytes(path, [2]));
        Assert.Equal([1], File.ReadAllBytes(path));
    }

    [Fact]
    public void SoundsShareTwentyOneSourcesThatTheVolumeSilences()
    {
        using var game = Driver.Stage();
        var sound = AudioManager.GetSound();
        for (var i = 0; i < 30; i++) sound.Play("hint.ogg");
        sound.SetVolume(0);

        Assert.Null(sound.Play("hint.ogg"));
        // Thirty plays leave 21 sources, all still playing, and the volume of 0 reaches those
        // already started. A new sound is refused while the volume is 0.
        Assert.Equal(Enumerable.Repeat((true, 0f), 21), sound.Node.GetAllInChildren<AudioSource>().Select(source => (source.IsPlaying, source.Volume)));
    }

    /// <summary>
    /// Margins of 30 and 50 both become 50, so half of 1000 shrinks to 450. The listed height
    /// counts only when the reported area fills the screen: 1900 of 2000 leaves a margin of 100 and
    /// a half height of 900. In the second row it is ignored, and a listed height beyond the screen
    /// changes nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1000, 1920, 0, 500, 920)]
    [InlineData(30, 0, 950, 2000, 1900, 450, 1000)]
    [InlineData(0, 0, 1000, 2000, 1900, 500, 900)]
    [InlineData(0, 0, 1000, 2000, 2500, 500, 1000)]
    public void TheSafeAreaKeepsItsLargerMarginOnBothSides(int left, int bottom, int right, int top, int listedTop, int halfWidth, int halfHeight)
    {
        var listed = new SafeArea { width = 1000, height = listedTop };
        Assert.Equal(new(halfWidth, halfHeight), SafeAreaUI.HalfExtent(new(1000, 2000), new(new(left, bottom), new Vector2(right, top)), listed));
    }

    /// <summary>
    /// The shorter path must match whole segments from the end, regardless of case, which is why
    /// xlocal does not match. The test asks both ways round because the order of the paths must not
    /// matter.
    /// </summary>
    [Theory]
    [InlineData("Android_1/local.assetbundle", "Local.AssetBundle", true)]
    [InlineData("local.assetbundle", "local.assetbundle", true)]
    [InlineData("a/local.assetbundle", "b/local.assetbundle", false)]
    [InlineData("cache/local.assetbundle", "Android_1/local.assetbundle", false)]
    [InlineData("Android_1/xlocal.assetbundle", "local.assetbundle", false)]
    public void FilesAreTheSameWhenOneIsATailOfTheOther(string path1, string path2, bool same)
    {
        Assert.Equal(same, FileHelper.IsSameFile(path1, path2));
        Assert.Equal(same, FileHelper.IsSameFile(path2, path1));
    }

    [Fact]
    public void AFolderListingNamesEachFileAndFolderOnceAndMendsItsBackslashes()
    {
        // Android_10 begins with the same letters as Android_1 but is another folder, so matching
        // must stop at the separator.
        string[] paths = ["Android_1/a.assetbundle", "Android_1\\b.assetbundle", "Android_1/x/c.txt", "Android_1/a.assetbundle", "Android_10/d.txt"];
        Assert.Equal(["a.assetbundle", "b.assetbundle"], PathHelper.GetFiles("Android_1", paths));
        // The caller's own array is corrected in place, which matters to anyone who passes a
        // shared list.
        Assert.Equal("Android_1/b.assetbundle", paths[1]);
        Assert.Equal(["x"], PathHelper.GetDirectories("Android_1/", paths));
    }

    [Fact]
    public void AFailingBackgroundActionIsTriedOnceMoreWithFalse()
    {
        using var game = Driver.Empty();
        game.Tolerated.Add("异步方法运行失败");
        List<bool> calls = [];
        using var done = new ManualResetEventSlim();
        ThreadHelper.Get().RunAsync(first =>
        {
            // Recorded before the throw, so the failed first call is in the list as well.
            lock (calls) calls.Add(first);
            if (first) throw new InvalidOperationException("first try");
            done.Set();
        });

        // The action runs on another thread, and waiting for the second call ensures that both
        // entries are there to compare.
        Assert.True(done.Wait(TimeSpan.FromSeconds(10)));
        Assert.Equal([true, false], calls);
        Assert.Contains(game.LogLines, line => line.Contains("异步方法运行失败"));
    }

    /// <summary>
    /// Three gigabytes are 3 * 1024 = 3072 megabytes, and the limit itself still counts as too
    /// little.
    /// </summary>
    [Theory]
    [InlineData(3072, false)]
    [InlineData(3073, true)]
    public void ADeviceOfThreeGigabytesOrLessSkipsTheEffects(int megabytes, bool capable)
    {
        using var game = Driver.Empty(new RunOptions { MemoryMegabytes = megabytes });
        SystemInfoHelper.StartInitialized();
        Assert.Equal(capable, SystemInfoHelper.system_available);
    }

    [Fact]
    public void TheInstallIdIsMadeOnceAndReachesTheDiskAtOnce()
    {
        using var game = Driver.Empty();
        var id = AnalyticsHelper.GetDataHashCode();

        Assert.Equal(id, AnalyticsHelper.GetDataHashCode());
        // Parsing and printing again gives the same text only for the usual lower-case form with
        // hyphens.
        Assert.Equal(id, Guid.Parse(id).ToString());
        // The game is still running here, so the id cannot have been written merely on shutdown.
        Assert.Contains(id, File.ReadAllText(Path.Combine(game.DataFolder, "prefs.json")));
    }

    [Fact]
    public void ABezierCurveOfManyPointsStaysTrue()
    {
        // Evenly spaced control points on a line give that line back, so a quarter of the way
        // along 0 to 20 is 5. With 21 points the degree is 20, and factorials no longer fit an int
        // from 13 on.
        var line = Enumerable.Range(0, 21).Select(i => new Vector2(i, 2)).ToList();
        Assert.True(Vector2.Distance(new(5, 2), MathHelper.Beizer(line, 0.25f)) < 0.001f);
    }
}
