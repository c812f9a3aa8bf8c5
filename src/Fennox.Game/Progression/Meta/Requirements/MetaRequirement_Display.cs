/*
 * Follows the controller from one requirement to the next and redraws when the current one
 * publishes data. It subscribes in OnWake, because the controller raises RequirementChanged from
 * its OnStart on. That event precedes the requirement's start, so the first Publish already
 * reaches UpdateDisplay.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;

namespace Fennox.Progression;

/// <summary>Shows the text and progress of a building's current requirement.</summary>
public sealed class MetaRequirement_Display : Component
{
    [Authored]
    internal MetaRequirementController _controller = null!;

    /// <summary>Shown only once there is some progress.</summary>
    [Authored]
    internal SceneObject _canvas = null!;

    [Authored]
    internal Label _description = null!;

    [Authored]
    internal Image _filler = null!;

    private IMetaRequirement? _currentRequirement;

    public void ChangeRequirement(IMetaRequirement? requirement)
    {
        if (requirement is null || requirement == _currentRequirement)
        {
            return;
        }

        // Keeps the previous requirement from drawing over its successor.
        _currentRequirement?.DataUpdated -= UpdateDisplay;
        _currentRequirement = requirement;
        requirement.DataUpdated += UpdateDisplay;
    }

    public void UpdateDisplay(MetaRequirementData? data)
    {
        if (data is null)
        {
            return;
        }

        _description.Text = data.Description;
        _filler.Fill = data.Counter.PortionOf(data.MaxCount);
        // A requirement that publishes only a count of 0, as the base class's Active does, keeps
        // the canvas hidden.
        _canvas.SetActive(data.Counter > 0);
    }

    protected override void OnWake() => _controller.RequirementChanged += ChangeRequirement;

    /// <summary>
    /// Draws data published before this start; with no requirement or no data yet, it does nothing.
    /// </summary>
    protected override void OnStart() => UpdateDisplay(_currentRequirement?.Data);

    protected override void OnDestroy()
    {
        _controller.RequirementChanged -= ChangeRequirement;
        _currentRequirement?.DataUpdated -= UpdateDisplay;
    }
}
