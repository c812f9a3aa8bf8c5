using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using Fennox.Interface;

namespace Fennox.Game.Tests.Interface;

/// <summary>The base of tests that run a level's tutorial.</summary>
public abstract class TutorialTest : UiTest
{
    /// <summary>The steps' reports so far: "a+" for the start of step a, and "a-" for its completion.</summary>
    protected List<string> Reports { get; } = [];

    protected static TutorialSystem Tutorial => TutorialSystem.Instance;

    protected static TutorialGroup Group(string id, params TutorialStepBase[] steps) =>
        new() { _groupId = id, _steps = steps };

    protected static TutorialGroup Automatic(TutorialGroup group)
    {
        group._startAutomatically = true;
        return group;
    }

    /// <summary>Builds the level without running its first frame.</summary>
    protected SceneObject BuildLevel(params TutorialGroup[] groups) =>
        Build(root =>
        {
            root.Add(
                new ForestManager
                {
                    _dataBaseId = 1,
                    _isInBaseAsset = new(),
                    _forestEnterEvent = new(),
                    _forestExitEvent = new(),
                }
            );
            root.Add(
                new UnlockableManager
                {
                    _unlockableDatabase = new() { _unlockables = [new() { Guid = "mill" }] },
                }
            );

            var system = root.Add(new TutorialSystem());
            system.OnStepBegin += step => Reports.Add($"{step.StepId}+");
            system.OnStepComplete += step => Reports.Add($"{step.StepId}-");
            Array.ForEach(groups, group => root.Child(group.Id).Add(group));

            Reports.Clear();
            return root;
        });
}
