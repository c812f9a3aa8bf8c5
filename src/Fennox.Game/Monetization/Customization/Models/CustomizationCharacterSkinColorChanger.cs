using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;

namespace Fennox.Monetization;

/// <summary>Tints the shared skin material of the current body, and with it every model of that body.</summary>
/// <remarks>It runs early, because the skin panel announces the saved colour as it wakes.</remarks>
[RunOrder(-1)]
public sealed class CustomizationCharacterSkinColorChanger : Component
{
    [Authored]
    internal Material _maleMaterial = null!;

    [Authored]
    internal Material _femaleMaterial = null!;

    public void ChangeSkinColor(Color color)
    {
        var material = CustomizationManager.Player.Gender.IsMale() ? _maleMaterial : _femaleMaterial;
        material.Tint = color;
    }

    protected override void OnWake() => CustomizationManager.SkinColorChose += ChangeSkinColor;

    protected override void OnDestroy() => CustomizationManager.SkinColorChose -= ChangeSkinColor;
}
