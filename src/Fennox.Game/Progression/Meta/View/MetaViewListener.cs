/*
 * Turns the two events of an open and close asset into one call, with true for opening.
 */
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Progression;

/// <summary>A component that answers the opening and closing of the meta view.</summary>
public abstract class MetaViewListener : Component
{
    [Authored]
    internal OpenCloseEventSO _metaToggleOpenClose = null!;

    /// <summary>
    /// Bound to waking and destruction, not to enabling, so a disabled listener still answers. A
    /// subclass that overrides either method must call the base.
    /// </summary>
    protected override void OnWake()
    {
        _metaToggleOpenClose.OnOpen += OnOpened;
        _metaToggleOpenClose.OnClose += OnClosed;
    }

    protected override void OnDestroy()
    {
        _metaToggleOpenClose.OnOpen -= OnOpened;
        _metaToggleOpenClose.OnClose -= OnClosed;
    }

    protected abstract void OnMetaToggled(bool isOpen);

    private void OnOpened() => OnMetaToggled(isOpen: true);

    private void OnClosed() => OnMetaToggled(isOpen: false);
}
