namespace Fennox.Engine.Ui;

/// <summary>Something the player operates. It keeps its state; how each state looks is up to the theme.</summary>
public abstract class Control : UiComponent, IPressHandler, IHoverHandler
{
    /// <summary>The control's own switch; see also <see cref="IsInteractable"/>.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the control and every opacity group above it let the player use it.</summary>
    public bool IsInteractable
    {
        get
        {
            for (var node = Transform; node is not null; node = node.Parent)
            {
                if (node is UiRect { Group.Interactable: false })
                {
                    return false;
                }
            }

            return Interactable;
        }
    }

    /// <summary>The control's face: the image set here, or else the one on its own object.</summary>
    public Image? Image
    {
        get => field ?? SceneObject.Get<Image>();
        set;
    }

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    public virtual void OnPress(PointerEvent pointer) => IsPressed = IsInteractable;

    public virtual void OnRelease(PointerEvent pointer) => IsPressed = false;

    public void OnHover(bool isOver) => IsHovered = isOver;

    protected override void OnDisable() => (IsHovered, IsPressed) = (false, false);
}
