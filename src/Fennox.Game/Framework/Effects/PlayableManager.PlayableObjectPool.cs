/*
 * Makes copies of one effect from its template and reuses them: a get calls Spawn on the copy and
 * a release calls Despawn. The play methods take a copy, prepare it and start it, but never
 * release it; the copy goes back through the pool handed to it at creation.
 */
using Fennox.Engine.Scenes;

namespace Fennox.Framework;

public sealed partial class PlayableManager
{
    /// <summary>The copies of one effect.</summary>
    public sealed class PlayableObjectPool
    {
        private readonly ObjectPool<PooledObject> _objectPool;

        internal PlayableObjectPool(PlayablePooledObjectEntry entry, Transform? parent) =>
            _objectPool = new(
                () => CreateCopy(entry.Value, parent),
                onGet: static effect => effect.Spawn(),
                onRelease: static effect => effect.Despawn(),
                onDestroy: DestroyCopy,
                entry.StartSize,
                entry.MaxSize
            );

        public PlayablePooledObject GetObject() => (PlayablePooledObject)_objectPool.Get();

        /// <summary>Gives none for an effect of another kind, which is out of the pool all the same.</summary>
        public T? GetObject<T>()
            where T : PlayablePooledObject => _objectPool.Get() as T;

        /// <summary>
        /// The callback runs after Spawn and before Play, so it can override what Spawn reset and
        /// set what Play reads.
        /// </summary>
        public void Play(Action<PlayablePooledObject> beforePlay)
        {
            var effect = GetObject();
            beforePlay(effect);
            effect.Play();
        }

        public void PlayAtPosition(Vector3 position)
        {
            var effect = GetObject();
            // Placed before Play, because some effects work out their movement from the current
            // position when they start.
            effect.Transform.Position = position;
            effect.Play();
        }

        private static void DestroyCopy(PooledObject effect)
        {
            effect.Destroy();
            effect.SceneObject.Destroy();
        }

        private PlayablePooledObject CreateCopy(Template<PlayablePooledObject> template, Transform? parent)
        {
            var copy = template.Copy(parent);
            // The copy needs its pool to be able to return itself later.
            copy.SetPool(_objectPool);
            copy.Create();
            return copy;
        }
    }
}
