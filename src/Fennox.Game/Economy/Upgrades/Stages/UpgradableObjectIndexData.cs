using Fennox.Engine.Scenes;

namespace Fennox.Economy;

/// <summary>One stage of an upgradable object: what it shows, and the collector that pays for the next.</summary>
public class UpgradableObjectIndexData
{
    public SceneObject? CollectorObject;
    public SceneObject[] ObjectsToActivate = [];
}
