namespace Corvalen.Game;

/// <summary>Keeps one kind of ad loaded: it asks for the next after each showing and each failure.</summary>
public abstract class AdUnitBase
{
    /// <summary>Starts or schedules the loading of an ad.</summary>
    public abstract void RequestAd();

    public abstract bool IsReady();

    /// <summary>Releases the provider's ad.</summary>
    public abstract void DestoryAd();

    /// <returns>Whether there was an ad to show.</returns>
    public abstract bool ShowAd(Action<bool>? call_back);

    public virtual float GetHeightInPixels() => 0;

    protected void RequestAfter(float seconds) => LoomHelper.QueueOnMainThread(RequestAd, seconds);
}
