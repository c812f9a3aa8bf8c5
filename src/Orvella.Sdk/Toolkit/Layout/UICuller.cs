using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Orvella.UI.Culling;

/// <summary>Is told when a rectangle comes into a viewport and when it leaves; it starts out as hidden.</summary>
public abstract class UICuller : Component
{
    private readonly Action<bool> _noteVisibility;
    private bool _isVisible;

    protected UICuller() => _noteVisibility = NoteVisibility;

    public abstract UiRect? RTF { get; }

    protected abstract UiRect? Viewport { get; }

    protected abstract void OnChangeVisible(bool isVisible);

    protected virtual void OnLateUpdate() { }

    protected sealed override void OnLateFrame()
    {
        UICullingHelper.CheckVisibility(RTF, Viewport, _noteVisibility);
        OnLateUpdate();
    }

    private void NoteVisibility(bool isVisible)
    {
        if (isVisible != _isVisible)
        {
            _isVisible = isVisible;
            OnChangeVisible(isVisible);
        }
    }
}
