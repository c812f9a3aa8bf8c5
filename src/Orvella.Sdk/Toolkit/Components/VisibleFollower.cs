using Fennox.Engine.Routines;
using Fennox.Engine.Scenes;

namespace Orvella.Toolkit;

/// <summary>Shows other objects a frame after it is enabled, and hides them as soon as it is disabled.</summary>
public sealed class VisibleFollower : Component
{
    [Authored]
    internal List<SceneObject?> _followers = [];

    private Routine? _showing;

    protected override void OnEnable() => _showing = this.Invoke(() => SetFollowersActive(true));

    protected override void OnDisable()
    {
        this.ReleaseCoroutine(ref _showing);
        SetFollowersActive(false);
    }

    private void SetFollowersActive(bool active)
    {
        foreach (var follower in _followers)
        {
            if (follower.IsAlive())
            {
                follower.SetActive(active);
            }
        }
    }
}
