/*
 * Holds the state of a pooled coin, which the effector takes with Use, moves and fades through the
 * properties, and returns with Init.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Orvella.UI;

/// <summary>One flying coin. A part that it lacks ignores writes and reads as zero.</summary>
public sealed class CurrencyParticle : Component
{
    /// <summary>
    /// Far to the side, so that a parked coin stays away from the visible interface.
    /// </summary>
    private static readonly Vector2 ParkingPlace = new(100_000f, 0f);

    [Authored]
    internal UiRect? _rectTransform;

    [Authored]
    internal Image? _icon;

    [Authored]
    internal OpacityGroup? _group;

    /// <summary>
    /// Marks the coin as taken from the pool. Clearing it also cancels a flight, which checks it
    /// after each frame's wait.
    /// </summary>
    public bool IsUsed { get; private set; }

    public Vector2 AnchoredPosition
    {
        get => _rectTransform?.AnchoredPosition ?? Vector2.Zero;
        set => _rectTransform?.AnchoredPosition = value;
    }

    public Vector2 SizeDelta
    {
        get => _rectTransform?.SizeDelta ?? Vector2.Zero;
        set => _rectTransform?.SizeDelta = value;
    }

    public Vector3 LocalScale
    {
        get => _rectTransform?.LocalScale ?? Vector3.Zero;
        set => _rectTransform?.LocalScale = value;
    }

    public Sprite? IconSprite
    {
        get => _icon?.Sprite;
        set => _icon?.Sprite = value;
    }

    public float Alpha
    {
        // Limited to 0 to 1 on reading only; a write is passed on as given.
        get => Scalar.Clamp01(_group?.Alpha ?? 0f);
        set => _group?.Alpha = value;
    }

    /// <summary>Parks the coin out of sight, free for the next play.</summary>
    public void Init()
    {
        // The picture and the size are left as the last play set them.
        AnchoredPosition = ParkingPlace;
        LocalScale = Vector3.One;
        Alpha = 0f;
        IsUsed = false;
    }

    public void Use() => IsUsed = true;
}
