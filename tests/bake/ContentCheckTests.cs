/*
 * Each case copies the built content to a temporary folder, takes at most one entry out of one
 * bundle, and runs the content checks on the copy. The string tables are read from the assets
 * folder because the checks need their keys, and faults from both steps land in one list.
 * Untouched content must give an empty list, while a damaged copy must give at least the expected
 * message.
 */
using System.IO.Compression;
using System.Runtime.CompilerServices;
using Corvalen.Bake;

namespace Corvalen.Tests;

/// <summary>The bake's last look at its own result: whatever the game would silently miss fails it.</summary>
public sealed class ContentCheckTests : IDisposable
{
    private readonly DirectoryInfo content = Directory.CreateTempSubdirectory("content");

    public void Dispose() => content.Delete(recursive: true);

    /// <summary>
    /// The row of nulls is the control: it removes nothing and expects no fault, which shows that
    /// the messages in the other rows come from the removal.
    /// </summary>
    [Theory]
    [InlineData(null, null, null)]
    [InlineData("cardback", "Assets/Builds/theme/cardback/back_gingham.png", "there is no Sprite 'Assets/Builds/theme/cardback/back_gingham.png'")]
    [InlineData("local", "Assets/Builds/local/Animals/Panda.skeleton", "Panda has no clip 'idle'")]
    [InlineData("local", "Assets/Builds/local/Audio/animals/Panda.wav", "there is no AudioClip 'animals/Panda'")]
    [InlineData("local", "Assets/Builds/local/Audio/WIN.wav", "there is no AudioClip 'WIN'")]
    [InlineData("building7", "Assets/Builds/building7/build_7_3_yes.prefab", "there is no Template 'build_7_3_yes'")]
    public void What_the_catalogues_name_must_be_in_the_bundles(string? bundle, string? removed, string? fault)
    {
        CopyDirectory(Driver.ContentFolder, content.FullName);
        if (bundle != null)
        {
            // An archive opened for update is rewritten when it is disposed, so it must close at
            // the end of this block, before the checks read the bundle.
            using var zip = ZipFile.Open(Path.Combine(content.FullName, "Android_1", $"{bundle}.assetbundle"), ZipArchiveMode.Update);
            // A name that is not in the bundle fails here, so a renamed asset cannot turn its row
            // into a test of nothing.
            zip.GetEntry(removed!)!.Delete();
        }

        List<string> faults = [];
        ContentChecks.Run(content.FullName, new StringTables(Path.Combine(Assets(), "texts"), faults.Add).Keys, faults.Add);

        if (fault == null) Assert.Empty(faults);
        else Assert.Contains($"assets: error BAKE: {fault}", faults);
    }

    private static void CopyDirectory(string from, string to)
    {
        // Folders are made only as files need them, so empty ones are not copied. File.Copy
        // refuses to overwrite, which suits a target that starts empty.
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    private static string Assets([CallerFilePath] string here = "") => Path.GetFullPath("../../assets", Path.GetDirectoryName(here)!);
}
