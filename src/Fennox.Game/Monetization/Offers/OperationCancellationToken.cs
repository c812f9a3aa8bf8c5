namespace Fennox.Monetization;

/// <summary>Lets whoever started an operation call it off.</summary>
public sealed class OperationCancellationToken(Action? cancellationSource)
{
    public void Cancel() => cancellationSource?.Invoke();
}
