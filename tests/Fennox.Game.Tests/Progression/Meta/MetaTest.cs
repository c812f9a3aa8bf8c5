/*
 * Supplies tests with meta buildings, their popups and a mentor whose speeches are recorded. A
 * test makes building data with Data, places it with Building and attaches a popup with Popup.
 * Buildings share the MetaView channel and popups the UpgradeMenu channel, so raising one of these
 * addresses all that a test has built. The mentor comes with the constructor, and a test that
 * restarts and still wants to hear speeches calls AddMentor again.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;
using Fennox.Interface;
using Fennox.Progression;

namespace Fennox.Game.Tests.Progression;

/// <summary>The base of tests that need meta buildings with their popups, and an ear for the mentor.</summary>
public abstract class MetaTest : ProgressionTest
{
    protected MetaTest() => AddMentor();

    protected OpenCloseEventSO MetaView { get; } = new();
    protected OpenCloseEventSO UpgradeMenu { get; } = new();
    protected List<string> Speeches { get; } = [];

    /// <summary>
    /// One page is enough, since the listener in AddMentor records only the first page of a speech.
    /// </summary>
    protected static MentorSpeechStat Speech(string page) => new([page], MentorPosition.Left);

    protected void AddMentor()
    {
        Build(root =>
            root.Add(
                new Mentor
                {
                    _isEnabled = true,
                    _mentorOpenCloseEventSO = new(),
                    _mentorForceOpenCloseEventSO = new(),
                }
            )
        );
        Mentor.SpeechStarted += speech =>
        {
            // Only the first page is kept, so the list holds one entry for each speech started,
            // however many pages it has.
            Speeches.Add(speech.Speeches[0]);
            // Finishing waits for the next update because this handler runs while the speech is
            // still being started. Without it the speech would stay open, as no player is there to
            // dismiss it.
            DelayedAction.ExecuteOnNextUpdate(Mentor.FinishSpeech);
        };
    }

    /// <summary>Earns 50, 80 and 120 in ten seconds on its three levels, each of which costs 100.</summary>
    protected MetaBuildingData Data(string id, int cycles = 3) =>
        new()
        {
            Id = id,
            Name = $"The {id}",
            CycleDuration = 10f,
            ResourceToGive = Money,
            CycleUpgradeDatas = [new(50, cycles), new(80, cycles), new(120, cycles)],
            UpgradeGroup = Upgrades(levels: 3, price: 100),
        };

    /// <summary>
    /// The same "Site" object serves as locked parent and as construction parent, while models get
    /// an object of their own.
    /// </summary>
    protected MetaBuilding Building(SceneObject parent, MetaBuildingData data)
    {
        var root = parent.Child(data.Id);
        var site = root.Child("Site");
        return root.Add(
            new MetaBuilding
            {
                _metaToggleOpenCloseSO = MetaView,
                _data = data,
                _lockedParent = site,
                _constructionParent = site.Transform,
                _modelsParent = root.Child("Models"),
                _attentionPoint = root.Transform,
            }
        );
    }

    /// <summary>
    /// The popup hangs below the building's object and so goes when the building is destroyed. Its
    /// locked, unlocked and button parents are separate boxes, which lets a test read the state of
    /// each on its own.
    /// </summary>
    protected MetaBuildingPopupCanvas Popup(MetaBuilding building)
    {
        var root = Box(building.SceneObject);
        return root.Add(
            new MetaBuildingPopupCanvas
            {
                _building = building,
                _metaUpgradeMenuOpenCloseSO = UpgradeMenu,
                _lockedParent = Box(root),
                _unlockedParent = Box(root),
                _unlockButtonParent = Box(root),
                _unlockButton = Widget<Button>(root),
                _upgradeButton = Widget<Button>(root),
                _claimButton = Widget<Button>(root),
                _buildingNameText = Widget<Label>(root),
                _incomeText = Widget<Label>(root),
                _resourceIcon = Widget<Image>(root),
                _cycleFiller = Widget<Image>(root),
                _notifyIcon = Box(root),
            }
        );
    }
}
