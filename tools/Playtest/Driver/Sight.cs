using Fennox.Engine;
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Monetization;
using VelmorGames.Services;

namespace Fennox.Playtest.Driver;

/// <summary>What a player can see of the interface.</summary>
internal static class Sight
{
    private const float EdgeTolerance = 1f;

    /// <summary>The offer panel of a pickup, while it is shown.</summary>
    public static UI_RewardedAdOfferDisplay? PickupOffer =>
        ServiceLocator.Find<IRewardedAdOfferDisplay>()
            is UI_RewardedAdOfferDisplay { Panel.IsActive: true } panel
            ? panel
            : null;

    /// <summary>The pixel at which the middle of an interface element appears.</summary>
    public static Vector2 CentreOf(Component element) => element.SceneObject.Rect.ScreenCenter;

    /// <summary>Whether a click in the middle of the element would land on it.</summary>
    public static bool CanReach(Component element) =>
        element.IsAlive()
        && element.SceneObject.IsActive
        && Screen.SafeArea.Contains(CentreOf(element))
        && Canvases.HitTest(CentreOf(element))?.Transform.IsWithin(element.Transform) == true;

    /// <summary>The active controls whose path ends in the given names.</summary>
    public static IEnumerable<Control> ControlsAt(string path) =>
        Stage
            .FindAll<Control>()
            .Where(control => $"/{control.SceneObject.Path}".EndsWith($"/{path}", StringComparison.Ordinal));

    public static bool ShowsText(string text) =>
        Stage
            .FindAll<Label>()
            .Any(label => IsVisible(label) && label.Text.Contains(text, StringComparison.Ordinal));

    /// <summary>Every shown text that overflows its box, and every control under <paramref name="root"/> that is off screen.</summary>
    public static IEnumerable<string> LayoutFaults(SceneObject root)
    {
        var overflowing = root.GetAllInChildren<Label>()
            .Where(label => IsVisible(label) && label.Overflows)
            .Select(label => $"\"{label.Text}\" overflows {label.SceneObject.Path}");
        var lost = root.GetAllInChildren<Control>()
            .Where(control => control.GetInParent<Canvas>()?.IsOnScreen == true && IsVisible(control))
            .Where(control => !IsSliding(control))
            .Where(control =>
                !IsInsideScreen((control.GetInParent<ScrollView>()?.Viewport ?? control.Rect).WorldBox)
            )
            .Select(control => $"{control.SceneObject.Path} lies off screen");

        return overflowing.Concat(lost);
    }

    private static bool IsVisible(Component element) =>
        element.IsActiveAndEnabled && IsOpaque(element.SceneObject) && element.Transform.WorldScale.X > 0f;

    private static bool IsSliding(Control control) =>
        control.GetInParent<UI_RVOfferDisplay>() is { } box
        && box.SceneObject.Rect.AnchoredPosition != Vector2.Zero;

    private static bool IsOpaque(SceneObject? node) =>
        node is null || (node.Get<OpacityGroup>() is not { Alpha: 0f } && IsOpaque(node.Parent));

    private static bool IsInsideScreen(Rect box) =>
        box.X >= -EdgeTolerance
        && box.Y >= -EdgeTolerance
        && box.MaxX <= Screen.Width + EdgeTolerance
        && box.MaxY <= Screen.Height + EdgeTolerance;
}
