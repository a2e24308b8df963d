/*
 * Presents a pool manager over a nested ObjectPool type, with spawn and query methods that return
 * null and despawn methods that leave their objects as they are. Awake is not overridden, so the
 * registration done by the MonoSingleton base stays in force. The buffer and pool lists are
 * nullable, and no method here creates them.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Game.Foundation;
using System.Collections;

namespace Sinkwhirl.Game.Meta.TavrelLibs;

/// <summary>The maker library's object pools. It registers as its singleton instance when it wakes; nothing is spawned here.</summary>
public class GPoolManager : MonoSingleton<GPoolManager>
{
    public List<SceneObject>? m_Buffer;
    public List<ObjectPool>? m_Pools;

    public SceneObject? Spawn(Template template) => null;
    public void Despawn(SceneObject spawned) { }
    public void Despawn(SceneObject spawned, float delayTime) { }
    /// <summary>
    /// Gives null, not a waiting coroutine, and delayTime is not read.
    /// </summary>
    public IEnumerator? DespawnAfterDelay(SceneObject spawned, float delayTime) => null;
    public void DespawnAll(Template template) { }
    public void DespawnEverything() { }
    public List<SceneObject>? GetAllActiveBlock(Template template) => null;
    public void DespawnAndReset(ObjectPool pool, SceneObject spawned) { }
    public void SetColorAll(Template template, Color colour) { }

    /// <summary>The free and spawned objects of one template.</summary>
    public sealed class ObjectPool
    {
        private Template? _gameObject;
        private Stack<SceneObject>? _objectPool;
        private List<SceneObject>? _spawned;

        /// <summary>
        /// The template is not stored, so the gameObject property is null straight after
        /// construction.
        /// </summary>
        public ObjectPool(Template template) { }

        public Template? gameObject => null;
        public SceneObject? Get() => null;
        public SceneObject? Create() => null;
        public void Push(SceneObject item) { }
        /// <summary>
        /// False for every item, including one just handed to Push.
        /// </summary>
        public bool Check(SceneObject item) => false;
        public List<SceneObject>? GetSpawned(List<SceneObject> buffer) => null;
    }
}
