namespace Velmora;

/// <summary>The feedback record as it is uploaded.</summary>
public sealed class RateData
{
    /// <summary>From 1 to 5.</summary>
    public int Star;

    /// <summary>The indices of the ticked reasons, such as "0,2".</summary>
    public string Reason = "";

    public string Platform = PlatformTools.SystemName;
}
