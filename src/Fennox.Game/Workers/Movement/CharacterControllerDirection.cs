using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Workers;

/// <summary>A direction mover with a base speed of its own.</summary>
public sealed class CharacterControllerDirection : CharacterControllerDirectionBase
{
    [Authored]
    internal FloatReference _baseMoveSpeed = null!;

    public override float BaseMoveSpeed => _baseMoveSpeed.Value;
}
