namespace Fennox.Engine.Scenes;

/// <summary>Hears that an object has moved, so that still objects need no polling.</summary>
public interface ITransformListener
{
    /// <summary>
    /// The world placement or the layer has changed. Further moves stay silent until somebody reads the world
    /// placement again. Only take note here: the tree is in the middle of changing.
    /// </summary>
    void OnTransformChanged();
}
