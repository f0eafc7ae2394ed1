namespace Velmora;

/// <summary>Anchors its node to the screen's safe area, with the same margin on opposite sides.</summary>
public sealed class SafeAreaUI : Component
{
    public void Refresh()
    {
        var model = Engine.Current.Host.Device.Model;
        var known = PhoneSafeArea.GetConfig().all_info.Find(row => model.Contains(row.deviceModel, StringComparison.Ordinal));
        var reach = HalfExtent(Screen.Size, Screen.SafeArea, known) / Screen.Size;
        (Node.AnchorMin, Node.AnchorMax) = (new Vector2(0.5f) - reach, new Vector2(0.5f) + reach);
    }

    /// <summary>Pixels from the screen's centre to the usable edges. The table speaks for a device that reports no cut-out.</summary>
    internal static Vector2 HalfExtent(Vector2 screen, Rect safe, SafeArea? known)
    {
        var centre = screen / 2;
        if (known != null && safe.Max == screen) return Vector2.Min(new(known.width, known.height), screen) - centre;
        return Vector2.Min(centre - Vector2.Max(safe.Min, Vector2.Zero), Vector2.Min(safe.Max, screen) - centre);
    }

    protected override void OnCreate() => Refresh();
}

/// <summary>The devices that have a cut-out and do not say so.</summary>
public sealed class PhoneSafeArea
{
    private static readonly PerEngine<PhoneSafeArea> Config = new(() => LoaderHelper.Need<PhoneSafeArea>("PhoneSafeArea.json"));

    public List<SafeArea> all_info = [];

    public static PhoneSafeArea GetConfig() => Config.Value;
}

/// <summary>The right and the top edge, in pixels, of the usable area of devices whose model name contains this text.</summary>
public sealed class SafeArea
{
    public string deviceModel = "";
    public float width;
    public float height;
}
