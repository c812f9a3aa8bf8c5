/*
 * Remembers in _picker who stands in the volume and passes the stack's objects to them. Entering
 * collects at once; after that OnFrame calls GetCollected once per interval, which catches objects
 * added while the picker stays. Leaving forgets the picker, and GetCollected does the same when it
 * finds them inactive.
 */
using Fennox.Engine.Physics;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;

namespace Fennox.Economy;

/// <summary>The volume around a pile, which hands everything on it to the picker who stands there.</summary>
public class CollectableResourceObjectStack : Component, ITriggerListener
{
    [Authored]
    internal bool _autoPickOnStay = true;

    [Authored]
    internal float _autoPickCheckInterval = 1f;

    [Authored]
    internal ObjectStackBase<ResourceObject> _resourceStack = null!;

    private CollectableResourceObjectPicker? _picker;
    private float _autoPickTimer;

    public virtual void GetCollected()
    {
        // A picker that is hidden sends no exit.
        if (_picker is not { SceneObject.IsActive: true })
        {
            _picker = null;
            return;
        }

        if (_resourceStack.HasObject())
        {
            _picker.CollectObjects(_resourceStack.GetEveryObject());
        }
    }

    public void OnTriggerEntered(Collider other)
    {
        if (other.TryGet<CollectableResourceObjectPicker>(out var picker))
        {
            // The latest picker to enter replaces an earlier one.
            _picker = picker;
            GetCollected();
        }
    }

    public void OnTriggerLeft(Collider other)
    {
        // Only the remembered picker's exit counts, so another one leaving does not end the
        // collecting.
        if (other.Get<CollectableResourceObjectPicker>() == _picker)
        {
            _picker = null;
        }
    }

    protected override void OnStart() => _autoPickTimer = _autoPickCheckInterval;

    protected override void OnFrame()
    {
        if (!_autoPickOnStay)
        {
            return;
        }

        _autoPickTimer -= Clock.DeltaTime;
        if (_autoPickTimer <= 0f)
        {
            // Refilled to the full interval, so a long frame leads to one collection and not to
            // several.
            _autoPickTimer = _autoPickCheckInterval;
            GetCollected();
        }
    }
}
