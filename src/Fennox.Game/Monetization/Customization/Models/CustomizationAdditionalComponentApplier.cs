using Fennox.Engine.Scenes;

namespace Fennox.Monetization;

/// <summary>Carries the extra objects of a model's items, at most one a category.</summary>
public sealed class CustomizationAdditionalComponentApplier : Component
{
    [Authored]
    internal CustomizationType _type;

    private readonly Dictionary<int, SceneObject> _additionals = [];

    public void ApplyAdditionals(CustomizationItemSO_Base item)
    {
        if (_additionals.Remove(item.CategoryIndex, out var previous))
        {
            previous.Destroy();
        }

        if (item.CustomizationType != _type || item.AdditionalComponent is not { } extra)
        {
            return;
        }

        var copy = extra.AdditionalComponent.Copy(Transform);
        copy.Transform.LocalPosition = Vector3.Zero;

        // Preview models live on a layer of their own, which only their camera sees.
        copy.SetLayerWithChildren(SceneObject.Layer);
        _additionals[item.CategoryIndex] = copy;
    }
}
