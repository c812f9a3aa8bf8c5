using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Orvella.Ads;

namespace Fennox.Framework;

/// <summary>Applies the <see cref="GameSettings"/> and starts the ads shown on return from a pause.</summary>
public sealed class GameSettingsInitializer : Component
{
    [Authored]
    internal GameSettings _settings = null!;

    protected override void OnWake()
    {
        Tweens.Reserve(_settings.TweensCapacity, _settings.SequencesCapacity);
        AdsHelper.Paused.Init();
    }
}
