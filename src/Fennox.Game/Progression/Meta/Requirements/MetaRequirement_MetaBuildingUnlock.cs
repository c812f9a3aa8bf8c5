/*
 * Completes through the other building's Unlocked event, or straight away in Active when that
 * building is already unlocked, since an event raised before the start would have been missed.
 */
using Fennox.Engine.Scenes;

namespace Fennox.Progression;

/// <summary>Requires another meta building to be unlocked.</summary>
public sealed class MetaRequirement_MetaBuildingUnlock : MetaRequirementBase
{
    [Authored]
    internal MetaBuildingData _metaBuildingData = null!;

    public override void StopRequirement() => _metaBuildingData.Unlocked -= Complete;

    protected override void StartListening() => _metaBuildingData.Unlocked += Complete;

    protected override void Active()
    {
        base.Active();

        if (_metaBuildingData.IsUnlocked)
        {
            Complete();
        }
    }
}
