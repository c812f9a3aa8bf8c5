/*
 * Counts activations in memory, and only after Initialize has been answered with success; earlier
 * ones are dropped.
 */
namespace Fennox.Services.Social;

/// <summary>Counts this run's activations, and tells nobody.</summary>
public sealed class SocialStandIn : StandIn, ISocialService
{
    public bool IsInitialized { get; private set; }
    public bool IsAdvertiserTrackingEnabled { get; set; }
    public int Activations { get; private set; }

    public void Initialize(Action done) =>
        Answer(succeeded =>
        {
            // Set before done runs, so that done can already call ActivateApp. A failed answer
            // calls done as well.
            IsInitialized = succeeded;
            done();
        });

    public void ActivateApp()
    {
        if (IsInitialized)
        {
            Activations++;
        }
    }
}
