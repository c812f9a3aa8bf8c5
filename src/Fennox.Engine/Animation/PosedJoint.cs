/*
 * Gathers one joint's pose for a frame and writes it as a difference from the rest placement,
 * which is read when the object is made. Begin clears the channels, states blend into them,
 * EndLayer lets the next layer blend from the result so far, and Write sets the joint. The spun
 * angle is the exception: it outlives Begin and adds up over frames.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;

namespace Fennox.Engine.Animation;

/// <summary>A joint's rest placement, and how far this frame's pose takes it from there.</summary>
internal sealed class PosedJoint(Transform joint)
{
    private readonly Vector3 _restPosition = joint.LocalPosition;
    private readonly Quaternion _restRotation = joint.LocalRotation;
    private readonly Vector3 _restScale = joint.LocalScale;
    private Vector3 _spun;

    public Channel Offset { get; } = new();

    public Channel Turn { get; } = new();

    public Channel Growth { get; } = new();

    public void Spin(Vector3 degrees)
    {
        // The remainder keeps the angle small without changing the pose: 350 + 20 becomes 10.
        var sum = _spun + degrees;
        _spun = new Vector3(sum.X % 360f, sum.Y % 360f, sum.Z % 360f);
    }

    public void Begin()
    {
        Offset.Begin();
        Turn.Begin();
        Growth.Begin();
    }

    public void EndLayer()
    {
        Offset.EndLayer();
        Turn.EndLayer();
        Growth.EndLayer();
    }

    /// <summary>Writes only what has changed, which leaves the rest of the joint free for tweens.</summary>
    public void Write()
    {
        if (Offset.TryTakeChange(Vector3.Zero, out var offset))
        {
            joint.LocalPosition = _restPosition + offset;
        }

        if (Turn.TryTakeChange(_spun, out var degrees))
        {
            joint.LocalRotation = _restRotation * Quaternion.FromEuler(degrees);
        }

        if (Growth.TryTakeChange(Vector3.Zero, out var growth))
        {
            joint.LocalScale = _restScale * (Vector3.One + growth);
        }
    }

    /// <summary>One aspect of a joint, as a difference from its rest.</summary>
    public sealed class Channel
    {
        private Vector3 _below;
        private Vector3 _value;
        private Vector3 _written;

        public void Begin() => _below = _value = Vector3.Zero;

        /// <summary>
        /// Moves part of the way from the layers below: from 10 towards 20 at weight 0.5 adds 5.
        /// Weights that add up to 1 replace the lower value entirely.
        /// </summary>
        public void Blend(Vector3 wanted, float weight) => _value += (wanted - _below) * weight;

        public void EndLayer() => _below = _value;

        /// <summary>
        /// The written value starts at zero, so an unposed joint is left alone; when posing ends,
        /// the return to zero counts as a change and restores the rest.
        /// </summary>
        public bool TryTakeChange(Vector3 extra, out Vector3 value)
        {
            value = _value + extra;
            var hasChanged = value != _written;
            _written = value;
            return hasChanged;
        }
    }
}
