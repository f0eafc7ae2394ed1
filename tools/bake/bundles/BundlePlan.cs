/*
 * Maps each asset folder, apart from a few, to one zip file. All makes the plans, Place turns a
 * converter's file name into a project path, and Write packs the files. The same files in the same
 * order give the same bytes, which is how Write can tell that a bundle has not changed.
 */
using System.IO.Compression;

namespace Corvalen.Bake;

/// <summary>A folder of assets/ and the zip file that it becomes.</summary>
/// <param name="Prefix">What goes before a file's path in the folder to make its project path.</param>
internal sealed record BundlePlan(string Assets, string Folder, string Prefix, string File)
{
    public const string BundleRoot = "Android_1";

    /// <summary>
    /// Stands in for the current time, which would make the bytes differ on every bake.
    /// </summary>
    private static readonly DateTimeOffset FixedDate = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public bool IsBuiltin => Folder == "builtin";

    public IEnumerable<SourceFile> Sources => Directory.EnumerateFiles(Path.Combine(Assets, Folder), "*", SearchOption.AllDirectories)
        .Order(StringComparer.Ordinal).Select(path => new SourceFile(path, Assets));

    /// <summary>
    /// A folder whose name starts with card goes one level deeper: card1 gets the prefix
    /// Assets/Builds/theme/card1/, while sound gets Assets/Builds/sound/.
    /// </summary>
    public static IEnumerable<BundlePlan> All(string assets) =>
        from folder in Directory.EnumerateDirectories(assets).Select(Path.GetFileName).Order()
        where folder is not ("pages" or "parts" or "texts")
        select folder == "builtin"
            ? new BundlePlan(assets, folder, "", AssetLibrary.BuiltinFile)
            : new BundlePlan(assets, folder, $"Assets/Builds/{(folder.StartsWith("card", StringComparison.Ordinal) ? "theme/" : "")}{folder}/",
                $"{BundleRoot}/{folder}.assetbundle");

    /// <summary>Gives a converter's result its project path.</summary>
    public BakedFile Place(SourceFile source, BakedFile file) => file with
    {
        Name = Prefix + Path.GetRelativePath(Path.Combine(Assets, Folder), Path.Combine(Path.GetDirectoryName(source.Path)!, file.Name)).Replace('\\', '/'),
    };

    /// <summary>Leaves the file untouched when it would not change, so that the build does not copy it again.</summary>
    public void Write(string output, IReadOnlyList<BakedFile> files)
    {
        // Names that differ only in case clash as well.
        if (files.GroupBy(file => file.Name, StringComparer.OrdinalIgnoreCase).FirstOrDefault(group => group.Count() > 1) is { } twice)
            throw new BakeException(Path.Combine(Assets, Folder), 1, $"two sources make '{twice.Key}'");

        var zipped = new MemoryStream();
        // Has to be disposed before the bytes are taken below, because that is when the zip's
        // directory is written.
        using (var archive = new ZipArchive(zipped, ZipArchiveMode.Create) { Comment = Path.GetFileName(File) })
        {
            foreach (var file in files)
            {
                var packed = Path.GetExtension(file.Name) is ".png" or ".wav" or ".ttf";
                var entry = archive.CreateEntry(file.Name, packed ? CompressionLevel.NoCompression : CompressionLevel.Fastest);
                entry.LastWriteTime = FixedDate;
                using var stream = entry.Open();
                stream.Write(file.Bytes);
            }
        }
        var (path, bytes) = (Path.Combine(output, File), zipped.ToArray());
        if (!System.IO.File.Exists(path) || !System.IO.File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes)) AtomicFile.Write(path, bytes);
    }
}
