/*
 * Passes colliders that enter or leave through one filter and reports the SceneObject of those
 * that match, first to the authored event and then to the C# event. OnWake binds the filter to a
 * layer, tag or component test according to _triggerType; until then it rejects everything.
 * OnTriggerEntered and OnTriggerLeft only forward to HandleEnter and HandleExit, and subclasses
 * add behaviour by overriding Entered and Exited.
 */
using Fennox.Engine.Physics;
using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>A trigger volume that reports only objects with a certain component, layer or tag.</summary>
/// <remarks>The filter is chosen at wake, and looks at the collider's own object rather than its parents.</remarks>
public class SimpleTrigger : Component, ITrigger<SceneObject>, ITriggerListener
{
    [Authored]
    internal TriggerType _triggerType;

    [Authored]
    internal LayerMask _triggerLayerMask = LayerMask.Of(Layers.Default);

    /// <summary>The tag, or the full name of the component's class or interface.</summary>
    [Authored]
    internal string _stringValue = "";

    /// <summary>
    /// Used for GenericInterface and GenericComponent; the Interface and Component types build
    /// their type info from _stringValue instead.
    /// </summary>
    [Authored]
    internal GenericTypeInfo _genericTypeInfo;

    /// <summary>
    /// Switches only the two authored events; OnEnter and OnExit are raised either way.
    /// </summary>
    [Authored]
    internal bool _useEditorEvents = true;

    [Authored]
    internal SceneEvent<SceneObject> OnEditorEnter = new();

    [Authored]
    internal SceneEvent<SceneObject> OnEditorExit = new();

    private Type? _componentType;
    private Func<Collider, bool> _triggerCheck = static _ => false;

    public event Action<SceneObject>? OnEnter;
    public event Action<SceneObject>? OnExit;

    public enum TriggerType
    {
        GenericInterface = 0,
        GenericComponent = 1,
        Interface = 2,
        Component = 3,
        Layer = 4,
        Tag = 5,
    }

    public virtual void OnTriggerEntered(Collider other) => HandleEnter(other);

    public virtual void OnTriggerLeft(Collider other) => HandleExit(other);

    public void HandleEnter(Collider other)
    {
        if (_triggerCheck(other))
        {
            Entered(other.SceneObject);
        }
    }

    public void HandleExit(Collider other)
    {
        // The filter runs afresh on leaving, so it judges the object's layer, tag and components
        // as they are now, not as they were on entry.
        if (_triggerCheck(other))
        {
            Exited(other.SceneObject);
        }
    }

    protected override void OnWake() =>
        _triggerCheck = _triggerType switch
        {
            TriggerType.Layer => CheckLayer,
            TriggerType.Tag => CheckTag,
            TriggerType.Interface or TriggerType.Component => FilterBy(new GenericTypeInfo(_stringValue)),
            _ => FilterBy(_genericTypeInfo),
        };

    protected virtual void Entered(SceneObject other)
    {
        if (_useEditorEvents)
        {
            OnEditorEnter.Raise(other);
        }

        OnEnter?.Invoke(other);
    }

    protected virtual void Exited(SceneObject other)
    {
        if (_useEditorEvents)
        {
            OnEditorExit.Raise(other);
        }

        OnExit?.Invoke(other);
    }

    private Func<Collider, bool> FilterBy(GenericTypeInfo type)
    {
        // Resolved once at wake instead of for each collider. If the type is unknown, the field
        // stays null and CheckComponent matches nothing.
        _componentType = type.GetGenericType();
        if (_componentType is null)
        {
            VelmorLogger.LogError($"Trigger {SceneObject.Path} filters by the unknown type [{type}]", this);
        }

        return CheckComponent;
    }

    private bool CheckComponent(Collider other)
    {
        foreach (var component in other.SceneObject.Components)
        {
            // IsInstanceOfType also accepts subclasses and implemented interfaces, which lets the
            // interface and component types share this test. One match is enough, so an object
            // with two matching components is still reported once.
            if (_componentType?.IsInstanceOfType(component) == true)
            {
                return true;
            }
        }

        return false;
    }

    private bool CheckLayer(Collider other) => _triggerLayerMask.Contains(other.SceneObject.Layer);

    /// <summary>
    /// An exact, case-sensitive comparison.
    /// </summary>
    private bool CheckTag(Collider other) => other.SceneObject.Tag == _stringValue;
}
