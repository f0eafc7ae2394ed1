namespace Corvalen.Bake;

/// <summary>Turns one kind of source file into the files that go into its bundle.</summary>
internal interface IConverter
{
    bool Accepts(SourceFile source);

    /// <summary>Full paths of the other files that the result depends on, so that a change in one bakes it again.</summary>
    IEnumerable<string> Dependencies(SourceFile source) => [];

    /// <exception cref="BakeException">The source is faulty.</exception>
    IEnumerable<BakedFile> Convert(SourceFile source);
}

/// <summary>A file under <paramref name="AssetsFolder"/>, both as full paths.</summary>
internal sealed record SourceFile(string Path, string AssetsFolder)
{
    public string Stem => System.IO.Path.GetFileNameWithoutExtension(Path);

    public bool HasExtension(string extension) => Path.EndsWith(extension, StringComparison.Ordinal);

    public string Part(string name) => System.IO.Path.Combine(AssetsFolder, "parts", name);
}

/// <summary>One result of a converter, named relative to its source's folder.</summary>
internal sealed record BakedFile(string Name, byte[] Bytes);

/// <summary>A fault in the content, worded so that the build shows it as an error at its file and line.</summary>
internal sealed class BakeException(string place, string fault) : Exception($"{place}: error BAKE: {fault}")
{
    public BakeException(string file, int line, string fault) : this($"{file}({line})", fault) { }
}
