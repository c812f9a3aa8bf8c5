/*
 * Links the tree on the same scene object to the quest event of its kind, choosing again whenever
 * the tree changes type, so that a felling publishes the event chosen last.
 */
using Fennox.Engine.Scenes;
using Fennox.Forest;

namespace Fennox.Progression;

/// <summary>Asks for progress when the tree on its object is felled.</summary>
public sealed class DynamicQuestProgressRequester_ChoppableChop : DynamicQuestProgressRequesterByType
{
    private ChoppableNormal? _choppableNormal;

    protected override void OnWake()
    {
        if (SceneObject.TryGet(out _choppableNormal))
        {
            FollowType();
            _choppableNormal.Chopped += RequestProgress;
            _choppableNormal.ChangedType += FollowType;
        }
    }

    protected override void OnDestroy()
    {
        // The field is null when no tree was found, and nothing was subscribed then.
        _choppableNormal?.Chopped -= RequestProgress;
        _choppableNormal?.ChangedType -= FollowType;
    }

    private void FollowType() => ChooseEvent(_choppableNormal!.GeneralType);
}
