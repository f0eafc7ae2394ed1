namespace Corvalen.Desktop;

/// <summary>How the game introduces itself to the desktop.</summary>
internal static class AppInfo
{
    public const string Title = "Corvalen Solitaire";
    public const string Id = "corvalen-solitaire";

    public static string Version => typeof(AppInfo).Assembly.GetName().Version!.ToString(3);
}
