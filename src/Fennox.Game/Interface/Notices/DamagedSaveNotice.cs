using Fennox.Engine.Scenes;
using Fennox.Engine.Storage;
using Fennox.Engine.Ui;

namespace Fennox.Interface;

/// <summary>Tells the player what of the saved data could not be read, once for each finding of the run.</summary>
/// <remarks>
/// Damage is found while the game boots and whenever a level's save is first read, so it looks every frame. What it
/// has told is counted in a static, so that the next level does not tell it again.
/// </remarks>
public sealed class DamagedSaveNotice : Component
{
    [Authored]
    internal SceneObject _panel = null!;

    [Authored]
    internal Label _findingsText = null!;

    /// <summary>Follows the findings, and reassures the player about what is left.</summary>
    [Authored]
    internal string _reassurance = "";

    [Authored]
    internal Button _okButton = null!;

    private static int _told;

    private readonly List<string> _onScreen = [];

    /// <summary>Whether this level has shown the notice.</summary>
    public bool HasTold { get; private set; }

    protected override void OnWake() => _okButton.Clicked.AddListener(Close);

    protected override void OnDestroy() => _okButton.Clicked.RemoveListener(Close);

    protected override void OnFrame()
    {
        if (DamageFound.Count <= _told)
        {
            return;
        }

        var findings = DamageFound.Since(_told);
        _told += findings.Count;

        // Findings made while the notice is open join those on screen.
        if (!_panel.IsActive)
        {
            _onScreen.Clear();
        }

        _onScreen.AddRange(findings);
        _findingsText.Text = $"{string.Join("\n", _onScreen)}\n\n{_reassurance}";
        _panel.SetActive(true);
        HasTold = true;
    }

    public void Close() => _panel.SetActive(false);
}
