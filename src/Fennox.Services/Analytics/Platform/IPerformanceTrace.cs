namespace Fennox.Services.Analytics;

/// <summary>One named timing. Disposing it without stopping it reports nothing.</summary>
public interface IPerformanceTrace : IDisposable
{
    void Start();

    void Stop();

    void PutAttribute(string key, string? value);

    void IncrementMetric(string name, long amount);
}
