using Fennox.Engine.Animation;
using Fennox.Engine.Scenes;

namespace Fennox.Monetization;

/// <summary>The root of a skin's preview model.</summary>
public sealed class CharacterSkin : Component
{
    [Authored]
    internal Animator _animator = null!;

    public Animator Animator => _animator;
}
