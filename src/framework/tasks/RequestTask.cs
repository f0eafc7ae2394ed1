using System.Collections;

namespace Velmora;

/// <summary>Makes a routine that hands its result to <paramref name="complete"/>.</summary>
public delegate IEnumerator RequestRoutine(Action<object?> complete);

/// <summary>Runs its creator's routine in its group's turn.</summary>
public sealed class RequestTask : NormalTask<object>
{
    public required RequestRoutine Request { get; init; }

    /// <summary>The task that exists for this path, else a new one.</summary>
    public static RequestTask Create(string path, RequestRoutine request, string group) =>
        Find(path) ?? Join(group, $"Content: {path}", new RequestTask { TaskId = path, Request = request });

    public static RequestTask? Find(string path) => Find<RequestTask>(task => task.TaskId == path);

    protected override IEnumerator Work() => Request(Invoke);
}
