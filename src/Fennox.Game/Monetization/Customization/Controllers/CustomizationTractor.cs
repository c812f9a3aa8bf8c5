/*
 * Records fitted parts in the tractor list of the shared record type, one for each category, and
 * leaves loading, saving and announcing to the base class.
 */
using Fennox.Engine.Scenes;

namespace Fennox.Monetization;

/// <summary>The parts that are fitted to the tractor.</summary>
public sealed class CustomizationTractor() : CustomizationControllerBase(CustomizationType.Tractor)
{
    [Authored]
    internal List<CustomizationItemSO_Tractor> _tractorDefaultChosenItemsList = [];

    public override void ChooseSkin(CustomizationItemSO_Base item)
    {
        Data.ReceiveNewChosenDataTractor(item);
        // Comes after the recording, so that listeners asking IsChosen see the new part.
        base.ChooseSkin(item);
    }

    public override bool IsChosen(CustomizationItemSO_Base item) =>
        item is CustomizationItemSO_Tractor
        && Data.TractorChosenItemsDataList.Exists(entry => entry.Names(item));

    protected override void RecordDefaults(CustomizationData data) =>
        _tractorDefaultChosenItemsList.ForEach(data.ReceiveNewChosenDataTractor);
}
