using Fennox.Engine.Scenes;

namespace Fennox.Forest;

/// <summary>Hides a tool's model while a boost shows its own, and brings it back afterwards.</summary>
/// <remarks>The boost shows and hides its model itself.</remarks>
public abstract class ToolModelSwapper : Component
{
    private SceneObject? _current;
    private SceneObject? _cached;

    protected abstract SceneObject DefaultModel { get; }

    protected void Change(SceneObject model)
    {
        // A boost that is renewed must not become the model to go back to.
        if (model == _current)
        {
            return;
        }

        _cached = _current ?? DefaultModel;
        _cached.SetActive(false);
        _current = model;
    }

    protected void Restore()
    {
        _current = _cached ?? DefaultModel;
        _current.SetActive(true);
    }
}
