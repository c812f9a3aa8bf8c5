using System.Collections;

namespace Fennox.Services;

/// <summary>A request on its way, for a routine to wait on. Disposing it abandons the request.</summary>
public sealed class ServiceCall<T>(Action? abandon = null) : IDisposable
{
    private readonly TaskCompletionSource<T> _answer = new();

    public bool IsDone => _answer.Task.IsCompleted;

    /// <summary>The result as a task, which completes on whichever thread answers.</summary>
    public Task<T> Answer => _answer.Task;

    public T Result =>
        IsDone
            ? _answer.Task.Result
            : throw new InvalidOperationException("The service has not answered yet.");

    /// <summary>May be called from any thread; only the first answer counts.</summary>
    public void Complete(T result) => _answer.TrySetResult(result);

    public IEnumerator Wait()
    {
        while (!IsDone)
        {
            yield return null;
        }
    }

    public void Dispose()
    {
        if (!IsDone)
        {
            abandon?.Invoke();
        }
    }
}
