/*
 * Plays a particle burst with a sound, and can add a floating amount taken from a second pool. The
 * Play overloads build on each other: the longest sets burst sizes, the next adds the text, the
 * next places the effect, and the plain one starts particles and sound.
 */
using Fennox.Economy;
using Fennox.Engine.Particles;
using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>A burst of a resource's icons, with the picked amount floating above it.</summary>
public sealed class PlayablePooledResourcePickup : PlayablePooledObject
{
    [Authored]
    internal ParticleEmitter _particles = null!;

    [Authored]
    internal Resource _resource = null!;

    [Authored]
    internal string _playableTextId = null!;

    [Authored]
    internal string _audioClipId = null!;

    private PlayableManager.PlayableObjectPool? _playableTextObjectPool;

    public override void Create()
    {
        base.Create();
        // Looked up once per copy and kept. It is null for an unknown id or without a manager, and
        // the amount is then left out.
        _playableTextObjectPool = PlayableManager.GetPool(_playableTextId);
    }

    public override void Despawn()
    {
        base.Despawn();
        // Undoes SetParent, so that a pooled copy no longer hangs under the object it was last
        // played on.
        Transform.SetParent(null);
    }

    public PlayablePooledResourcePickup SetParent(Transform parent)
    {
        Transform.SetParent(parent);
        return this;
    }

    public override void Play()
    {
        _particles.Play();
        AudioManager.Play(_audioClipId);
    }

    public void Play(Vector3 worldPosition)
    {
        Transform.Position = worldPosition;
        Play();
    }

    public void Play(Vector3 worldPosition, string text)
    {
        Play(worldPosition);

        // Null also when the pool holds another kind of effect; the burst still plays, without an
        // amount.
        var amount = _playableTextObjectPool?.GetObject<PlayableTextWithImageAnimation>();
        amount?.SetPosition(worldPosition).SetSprite(_resource.Icon).SetText(text).Play();
    }

    /// <param name="emissionCounts">How many particles each burst sends out, in the order of the bursts.</param>
    public void Play(Vector3 worldPosition, string text, params ReadOnlySpan<int> emissionCounts)
    {
        for (var i = 0; i < emissionCounts.Length; i++)
        {
            // Set before the burst starts. Counts of 5 and 8 give burst 0 five particles and burst
            // 1 eight.
            _particles.SetBurstCount(i, emissionCounts[i]);
        }

        Play(worldPosition, text);
    }
}
