namespace Fennox.Services.Social;

/// <summary>The social platform's client, which only counts the app's activations.</summary>
public interface ISocialService
{
    bool IsInitialized { get; }

    bool IsAdvertiserTrackingEnabled { get; set; }

    void Initialize(Action done);

    void ActivateApp();
}
