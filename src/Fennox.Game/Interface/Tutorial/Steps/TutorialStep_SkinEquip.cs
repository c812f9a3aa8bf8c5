using Fennox.Engine.Scenes;
using Fennox.Monetization;

namespace Fennox.Interface;

/// <summary>Points at the equip button until a skin is put on.</summary>
public sealed class TutorialStep_SkinEquip : TutorialStepSkinBase
{
    [Authored]
    internal UI_CustomizationSelectButton _selectButton = null!;

    protected override void StartListening()
    {
        CustomizationManager.SkinChose += CountIfWanted;
        PointOnScreenAt(_selectButton.Transform);
    }

    protected override void StopListening() => CustomizationManager.SkinChose -= CountIfWanted;
}
