using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>Passes on the footfalls of a character's walk animation.</summary>
public sealed class CharacterStepObserver : Component
{
    public event Action? OnLeftStep;
    public event Action? OnRightStep;

    public void LeftStep() => OnLeftStep?.Invoke();

    public void RightStep() => OnRightStep?.Invoke();
}
