using Fennox.Engine.Scenes;

namespace Fennox.Engine.Animation;

/// <summary>What a state's code poses joints with: each call is relative to how the joint stood when first posed.</summary>
/// <remarks>The animator blends the calls of all states and layers, and returns to rest whatever none of them poses.</remarks>
public sealed class Pose
{
    private readonly Dictionary<Transform, PosedJoint> _joints = [];
    private AnimatorState _state = null!;
    private float _weight;
    private float _seconds;

    internal Pose() { }

    /// <summary>The state's own seconds since it was entered.</summary>
    public float Time => (float)_state.Time;

    /// <summary>How far the state's present pass has come, from 0 to 1.</summary>
    public float Phase => _state.Phase;

    /// <summary>A sine that swings between -1 and 1 the given number of times in each pass.</summary>
    public float Wave(float cycles = 1f, float shift = 0f) => MathF.Sin((Phase * cycles + shift) * MathF.Tau);

    public void Move(Transform joint, Vector3 offset) => Find(joint).Offset.Blend(offset, _weight);

    public void Rotate(Transform joint, Vector3 degrees) => Find(joint).Turn.Blend(degrees, _weight);

    public void Scale(Transform joint, Vector3 factor) =>
        Find(joint).Growth.Blend(factor - Vector3.One, _weight);

    /// <summary>Keeps a joint turning. It coasts to a stop as the state fades, and stays as it then stands.</summary>
    public void Spin(Transform joint, Vector3 degreesPerSecond) =>
        Find(joint).Spin(degreesPerSecond * (_seconds * _weight));

    internal void Begin()
    {
        foreach (var joint in _joints.Values)
        {
            joint.Begin();
        }
    }

    internal void Blend(AnimatorState state, float weight, float seconds)
    {
        _state = state;
        _weight = weight;
        _seconds = seconds * state.Speed;
        state.Posing?.Invoke(this);
    }

    internal void EndLayer()
    {
        foreach (var joint in _joints.Values)
        {
            joint.EndLayer();
        }
    }

    internal void WriteToJoints()
    {
        foreach (var joint in _joints.Values)
        {
            joint.Write();
        }
    }

    private PosedJoint Find(Transform joint)
    {
        if (!_joints.TryGetValue(joint, out var posed))
        {
            _joints[joint] = posed = new PosedJoint(joint);
        }

        return posed;
    }
}
