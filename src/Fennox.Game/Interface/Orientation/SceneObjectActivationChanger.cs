/*
 * Supplies the two states that the base class chooses between; each sets both objects, so the
 * result does not depend on which was active before.
 */
using Fennox.Engine.Scenes;

namespace Fennox.Interface;

/// <summary>Shows one of two objects, by the orientation of the screen.</summary>
public sealed class SceneObjectActivationChanger : StatsChangerScreenOrientationBase
{
    [Authored]
    internal SceneObject _portraitObject = null!;

    [Authored]
    internal SceneObject _landscapeObject = null!;

    protected override void DisplayPortrait()
    {
        _portraitObject.SetActive(true);
        _landscapeObject.SetActive(false);
    }

    protected override void DisplayLandscape()
    {
        _portraitObject.SetActive(false);
        _landscapeObject.SetActive(true);
    }
}
