using Fennox.Engine.Scenes;

namespace Fennox.Monetization;

/// <summary>An extra object, such as a pair of lights, that a model carries while it wears an item.</summary>
public sealed class CustomizationItemAdditionalComponentSO : DataAsset
{
    [Authored]
    internal Template AdditionalComponent = null!;
}
