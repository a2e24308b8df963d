/*
 * Lays out pooling in two levels: the component keeps a list of pools, and each ObjectPool keeps
 * the free and spawned objects of one template. Spawn returns null and the despawn methods leave
 * their arguments alone, so an object passed in remains as it was.
 */
using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>Pools of the framework's objects. Nothing is spawned here.</summary>
public class GameEventObjectPool : Component
{
    private static GameEventObjectPool? _instance;

    public List<SceneObject>? m_Buffer;
    public List<ObjectPool>? m_Pools;

    public static GameEventObjectPool? Instance => null;

    public SceneObject? Spawn(Template template) => null;
    public void Despawn(SceneObject spawned) { }
    /// <summary>
    /// False for any object, so it cannot be used to decide who should dispose of one.
    /// </summary>
    public bool IsSpawned(SceneObject spawned) => false;
    public Template? GetPrefab(SceneObject spawned) => null;
    public void DespawnAll(Template template) { }
    public void DespawnEverything() { }
    public void DespawnAndReset(ObjectPool pool, Template template) { }

    /// <summary>The free and spawned objects of one template.</summary>
    public sealed class ObjectPool
    {
        /// <summary>
        /// Readonly with no initializer or constructor to set it, so it is null for the pool's
        /// whole life.
        /// </summary>
        private readonly Stack<SceneObject>? m_Free;

        public Template? gameObject;
        public List<SceneObject>? spawned;

        public SceneObject? Get() => null;
        public SceneObject? Create() => null;
        public void Push(SceneObject item) { }
        public bool Check(SceneObject item) => false;
        /// <summary>
        /// Reports through the caller's list instead of a return value; the list comes back
        /// unchanged, including anything already in it.
        /// </summary>
        public void GetSpawned(List<SceneObject> buffer) { }
    }
}
