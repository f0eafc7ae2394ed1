namespace Velmora;

/// <summary>Sees requests through to their end, which may come after the screen that made them has gone.</summary>
public sealed class AsyncHelper : SingletonBehaviour<AsyncHelper>
{
    /// <summary>Sends the request and, whatever the outcome, hands it and the caller's <paramref name="guid"/> back when it is done.</summary>
    public void StartWebRequest(WebCall request, Action<WebCall, Guid?>? callback, Guid? guid = null) =>
        StartWebRequest(request, done => callback?.Invoke(done, guid));
}
