using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Interface;

/// <summary>Makes any icon the place that rewards of a resource fly to, while it is enabled.</summary>
public sealed class UI_ResourceIconPoint : Component
{
    [Authored]
    internal UiRect _iconImage = null!;

    [Authored]
    internal Resource _resource = null!;

    protected override void OnEnable() =>
        UI_ResourceRewardReceiveAnimation.RegisterResourceIconPoint(_resource, _iconImage);

    protected override void OnDisable() =>
        UI_ResourceRewardReceiveAnimation.UnregisterResourceIconPoint(_resource, _iconImage);
}
