namespace Corvalen.Desktop;

/// <summary>How the game introduces itself to the desktop.</summary>
internal static class AppInfo
{
    public const string Title = Engine.ProductName;
    public const string Id = "corvalen-solitaire";

    public static string Version => Engine.Version;

    /// <summary>The icon as a PNG file.</summary>
    public static byte[] Icon(Engine engine) => engine.Assets.Builtin.ReadBytes("icon.png")!;
}
