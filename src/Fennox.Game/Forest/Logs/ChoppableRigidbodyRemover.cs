using Fennox.Engine.Maths;
using Fennox.Engine.Physics;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;

namespace Fennox.Forest;

/// <summary>Gives a loose log a body while it flies and takes it away once it has landed, so that lying logs cost nothing.</summary>
public sealed class ChoppableRigidbodyRemover : Component, IContactListener
{
    private const float Mass = 100f;
    private const float RestingHeight = 0.25f;

    [Authored]
    internal ChoppableResourceRigidbody _choppableResource = null!;

    [Authored]
    internal LayerMask _groundLayer;

    /// <summary>Seconds from the first touch of the ground until the body goes.</summary>
    [Authored]
    internal float _duration = 1f;

    private RigidBody? _rigidbody;
    private float _timer;
    private bool _isGrounded;

    public void ToggleRigidbody(bool active)
    {
        RemoveBody();
        if (active)
        {
            AddBody();
        }
        else
        {
            LayFlat();
        }

        Enabled = active;
    }

    void IContactListener.OnContact(Collider other) =>
        _isGrounded |= _groundLayer.Contains(other.SceneObject.Layer);

    protected override void OnFrame()
    {
        if (_rigidbody is null)
        {
            Enabled = false;
            return;
        }

        if (!_isGrounded)
        {
            return;
        }

        _timer += Clock.DeltaTime;
        if (_timer >= _duration)
        {
            ToggleRigidbody(false);
        }
    }

    protected override void OnDisable() => RemoveBody();

    private void AddBody()
    {
        _rigidbody = SceneObject.Add(new RigidBody { Mass = Mass });
        _choppableResource.Rigidbody = _rigidbody;
        _timer = 0f;
    }

    private void RemoveBody()
    {
        _isGrounded = false;
        if (_rigidbody is null)
        {
            return;
        }

        // Removal waits for the end of the frame, and the body must not move the log until then.
        _rigidbody.Enabled = false;
        _rigidbody.RemoveComponent();
        _rigidbody = null;
        _choppableResource.Rigidbody = null;
    }

    private void LayFlat() =>
        Transform.Place(
            Transform.Position with
            {
                Y = RestingHeight,
            },
            Quaternion.FromEuler(Transform.Euler with { X = 0f })
        );
}
