namespace Velmora;

/// <summary>Decides at start-up whether the device has the memory for all the effects.</summary>
public static class SystemInfoHelper
{
    private const int TooFewMegabytes = 3072;

    private static readonly PerEngine<bool> Capable = new(() => true);

    /// <summary>False on a device that should skip effects.</summary>
    public static bool system_available { get => Capable.Value; set => Capable.Value = value; }

    public static void StartInitialized()
    {
        var device = Engine.Current.Host.Device;
        Log.Warning("开始检测系统");
        Log.Warning($"Mem={device.MemoryMegabytes}");
        Log.Warning($"GMem={device.GraphicsMegabytes}");
        if (device.MemoryMegabytes > TooFewMegabytes) return;
        system_available = false;
        Log.Info($"<color=green>系统内存</color>{device.MemoryMegabytes}不足3GB无法开启特效。");
    }

    public static bool IsHighEquipment() => system_available;
}
