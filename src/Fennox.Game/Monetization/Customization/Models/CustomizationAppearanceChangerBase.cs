using Fennox.Engine.Cameras;
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;

namespace Fennox.Monetization;

/// <summary>Puts announced items and colours on a model, and turns its preview camera to the open tab's part.</summary>
/// <remarks>It only hears announcements once awake, so it belongs on an object that is active from the start.</remarks>
public abstract class CustomizationAppearanceChangerBase(CustomizationType type) : Component
{
    private const float CameraMoveSeconds = 0.5f;

    /// <summary>Whether the model also tries on items that are only being looked at.</summary>
    [Authored]
    internal bool _canPreview;

    [Authored]
    internal Camera? _camera;

    [Authored]
    internal CustomizationAdditionalComponentApplier? _additionalsApplier;

    [Authored]
    internal MeshCategory[] _meshCategories = [];

    [Authored]
    internal CategoryCamera[] _categoryCameras = [];

    /// <summary>Whether announcements are meant for this model at present.</summary>
    protected virtual bool IsInUse => true;

    public MeshCategory? FindCategory(int category) =>
        _meshCategories.ElementAtOrDefault(GetIndexByCategory(category));

    /// <returns>-1 for a category that this model lacks.</returns>
    public int GetIndexByCategory(int category) =>
        Array.FindIndex(_meshCategories, entry => entry.Category == category);

    public void UpdateAppearance(CustomizationItemSO_Base item)
    {
        if (
            item.CustomizationType != type
            || !IsInUse
            || FindCategory(item.CategoryIndex) is not { } category
        )
        {
            return;
        }

        ApplyItemToCategory(category, item);
        category.ApplyColorToMaterials(item.GetChosenColor());
        _additionalsApplier?.ApplyAdditionals(item);
    }

    public void UpdateAppearanceColor(CustomizationItemSO_Base item, Color color)
    {
        // The colour of an item that is only being previewed elsewhere must not stain the one worn here.
        if (FindCategory(item.CategoryIndex) is { } category && category.ItemSO == item)
        {
            category.ApplyColorToMaterials(color);
        }
    }

    public void ChangeCamera(int tabIndex)
    {
        var view = Array.Find(_categoryCameras, entry => entry.Category == tabIndex);
        if (view is null || _camera is not { SceneObject.IsActive: true })
        {
            return;
        }

        _camera.Transform.KillTweens();
        _camera.Transform.TweenLocalMove(view.Position, CameraMoveSeconds).WithEase(Ease.Linear);
        _camera.Transform.TweenLocalRotate(view.Rotation, CameraMoveSeconds).WithEase(Ease.Linear);

        Array.ForEach(view.ObjectsToActivate, shown => shown.SetActive(true));
        Array.ForEach(view.ObjectsToDeactivate, hidden => hidden.SetActive(false));
    }

    protected abstract void ApplyItemToCategory(MeshCategory category, CustomizationItemSO_Base item);

    protected override void OnWake()
    {
        if (_canPreview)
        {
            CustomizationManager.SkinSelect += UpdateAppearance;
        }

        CustomizationManager.SkinChose += UpdateAppearance;
        CustomizationManager.ColorChose += UpdateAppearanceColor;
        CustomizationManager.TabSelected += ChangeCamera;
    }

    protected override void OnDestroy()
    {
        CustomizationManager.SkinSelect -= UpdateAppearance;
        CustomizationManager.SkinChose -= UpdateAppearance;
        CustomizationManager.ColorChose -= UpdateAppearanceColor;
        CustomizationManager.TabSelected -= ChangeCamera;
    }
}
