using Fennox.Engine.Scenes;
using Fennox.Progression;

namespace Fennox.Interface;

/// <summary>Starts its group when all requirements of a meta building are met.</summary>
public sealed class TutorialStarter_MetaBuilding : TutorialStarterBase
{
    [Authored]
    internal MetaBuildingData _metaBuilding = null!;

    protected override void OnWake() => _metaBuilding.Unlockable += StartTutorial;

    protected override void OnDestroy() => _metaBuilding.Unlockable -= StartTutorial;
}
