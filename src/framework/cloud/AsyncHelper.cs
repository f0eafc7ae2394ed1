namespace Velmora;

/// <summary>Sees requests through to their end, which may come after the screen that made them has gone.</summary>
public sealed class AsyncHelper : SingletonBehaviour<AsyncHelper>
{
    /// <summary>Sends the request and calls back when it is done, whatever the outcome.</summary>
    public void StartWebRequest(WebCall request, Action<WebCall>? callback) => Extensions.DelayDo(this, request.Send(), () => callback?.Invoke(request));

    /// <summary>The same, handing the caller's <paramref name="guid"/> back to it.</summary>
    public void StartWebRequest(WebCall request, Action<WebCall, Guid?>? callback, Guid? guid = null) =>
        StartWebRequest(request, done => callback?.Invoke(done, guid));
}
