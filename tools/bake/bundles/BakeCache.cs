/*
 * Gives back a converter's files from disk when the same inputs were converted before, and
 * otherwise runs the converter and stores what it made. The file name is a hash of the converters'
 * source, the package list, the converter's type, the source's path and the contents of the source
 * and its dependencies. A change in any of these leads to a new name, so entries are never checked
 * for age.
 */
using System.Security.Cryptography;
using System.Text;

namespace Corvalen.Bake;

/// <summary>Converters' results, filed under a hash of everything that went into them.</summary>
internal sealed class BakeCache(string repository)
{
    private static readonly string[] ConverterFolders = ["art", "cards", "skeletons", "sound"];

    private readonly string folder = Directory.CreateDirectory(Path.Combine(repository, "artifacts", "bake-cache")).FullName;

    // The converters' source stands in for their version; the assembly changes with every edit of the game.
    private readonly string version = Hash("", ConverterFolders
        .SelectMany(name => Directory.EnumerateFiles(Path.Combine(repository, "tools", "bake", name)).Order(StringComparer.Ordinal))
        .Append(Path.Combine(repository, "Directory.Packages.props")));

    public IReadOnlyList<BakedFile> Convert(SourceFile source, IConverter converter)
    {
        var label = version + converter.GetType().Name + Path.GetRelativePath(repository, source.Path);
        // Dependencies are worked out even on a hit, as their contents belong to the key; their
        // order matters too.
        var path = Path.Combine(folder, Hash(label, converter.Dependencies(source).Prepend(source.Path)));
        if (File.Exists(path)) return Read(path);
        // Runs a lazy converter to its end before anything is written, so one that throws leaves
        // no entry.
        List<BakedFile> files = [.. converter.Convert(source)];
        Write(path, files);
        return files;
    }

    private static string Hash(string label, IEnumerable<string> files)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(Encoding.UTF8.GetBytes(label));
        foreach (var file in files) hash.AppendData(File.ReadAllBytes(file));
        return System.Convert.ToHexString(hash.GetHashAndReset(), 0, 16);
    }

    private static BakedFile[] Read(string path)
    {
        using var reader = new BinaryReader(File.OpenRead(path));
        // Must read in the order that Write uses: the count, then name, length and bytes for each
        // file.
        return [.. Enumerable.Range(0, reader.ReadInt32()).Select(_ => new BakedFile(reader.ReadString(), reader.ReadBytes(reader.ReadInt32())))];
    }

    private static void Write(string path, List<BakedFile> files)
    {
        // Written under a name of this process and then moved into place, so that a reader does
        // not meet a half-written entry.
        var partial = $"{path}.{Environment.ProcessId}";
        using (var writer = new BinaryWriter(File.Create(partial)))
        {
            writer.Write(files.Count);
            foreach (var file in files)
            {
                writer.Write(file.Name);
                writer.Write(file.Bytes.Length);
                writer.Write(file.Bytes);
            }
        }
        File.Move(partial, path, overwrite: true);
    }
}
