using Fennox.Engine.Scenes;
using Fennox.Forest;

namespace Fennox.Framework;

/// <summary>Switches on the generator of an area's forest strip as soon as the area wakes.</summary>
public sealed class ForestGeneratorActivator : Component
{
    [Authored]
    internal ForestGenerator _forestGenerator = null!;

    public void CheckGenerator() => _forestGenerator.SceneObject.SetActive(true);

    protected override void OnWake() => CheckGenerator();
}
