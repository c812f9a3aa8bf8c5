using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;

namespace Fennox.DevTools;

/// <summary>Jumps to a level, whether or not the player has reached it.</summary>
public sealed class Debug_UI_LevelButton : Component
{
    [Authored]
    internal Button _button = null!;

    [Authored]
    internal Label _text = null!;

    private int _levelIndex;

    public void Initialize(int level)
    {
        _levelIndex = level;
        _text.Text = $"Level {level}";
    }

    public void SwitchLevel() => LevelManager.LoadLevel(_levelIndex);

    protected override void OnWake() => _button.Clicked.AddListener(SwitchLevel);
}
