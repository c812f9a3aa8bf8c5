/*
 * Publishes the quest event chosen for the log on the same scene object. The choice is made on
 * waking and again on each Initialized, so a kind set after waking is still followed.
 */
using Fennox.Engine.Scenes;
using Fennox.Forest;

namespace Fennox.Progression;

/// <summary>Asks for progress when the log on its object is vacuumed.</summary>
public sealed class DynamicQuestProgressRequester_ResourceSuck : DynamicQuestProgressRequesterByType
{
    private ChoppableResourceRigidbody? _resource;

    protected override void OnWake()
    {
        if (SceneObject.TryGet(out _resource))
        {
            _resource.Sucked += RequestProgress;
            _resource.Initialized += FollowType;
            FollowType();
        }
    }

    protected override void OnDestroy()
    {
        _resource?.Sucked -= RequestProgress;
        _resource?.Initialized -= FollowType;
    }

    /// <summary>
    /// Runs only after OnWake has found the log, hence the unchecked access.
    /// </summary>
    private void FollowType() => ChooseEvent(_resource!.GeneralType);
}
