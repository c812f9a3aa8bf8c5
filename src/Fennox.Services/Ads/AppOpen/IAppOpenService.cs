namespace Fennox.Services.Ads;

/// <summary>Supplies the ads shown when the app opens or comes back. It answers on the main thread.</summary>
public interface IAppOpenService
{
    string NetworkName { get; }

    /// <summary>Answers with either an ad or an error.</summary>
    void Load(string unitId, Action<IAppOpenAd?, AdError?> answer);
}
