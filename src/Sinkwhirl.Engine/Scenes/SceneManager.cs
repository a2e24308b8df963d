using Sinkwhirl.Engine.Logging;

namespace Sinkwhirl.Engine.Scenes;

/// <summary>
/// Registered scene builders and the loaded scenes. Asynchronous loads and unloads run one after another,
/// one step per frame; objects kept alive live in a scene of their own that no load replaces.
/// </summary>
public sealed class SceneManager
{
    public const string KeepAliveSceneName = "KeepAlive";

    private readonly EngineRuntime m_runtime;
    private readonly Dictionary<string, Action<Scene>> m_builders = new(StringComparer.Ordinal);
    private readonly List<Scene> m_loaded = [];
    private readonly Queue<SceneOperation> m_operations = new();
    private Scene? m_building;
    private int m_nextHandle = 1;

    internal SceneManager(EngineRuntime runtime)
    {
        m_runtime = runtime;
        KeepAliveScene = new Scene(KeepAliveSceneName, 0) { IsLoaded = true };
    }

    /// <summary>Frames a load spends reading before it can activate; frames an unload takes.</summary>
    public int FramesPerOperation { get; set; } = 2;

    /// <summary>The running game's scene manager.</summary>
    public static SceneManager Current => EngineRuntime.Current.Scenes;

    public Scene? ActiveScene { get; private set; }

    /// <summary>The scene that holds the objects kept alive across loads.</summary>
    public Scene KeepAliveScene { get; }

    public IReadOnlyList<Scene> LoadedScenes => m_loaded;

    public event Action<Scene, LoadMode>? SceneLoaded;
    public event Action<Scene>? SceneUnloaded;
    public event Action<Scene?, Scene?>? ActiveSceneChanged;

    /// <summary>Registers the builder that fills a scene with its objects when it loads.</summary>
    public void Register(string name, Action<Scene> builder)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        ArgumentNullException.ThrowIfNull(builder);
        if (name == KeepAliveSceneName) throw new ArgumentException($"'{name}' is reserved.", nameof(name));
        m_builders[name] = builder;
    }

    public bool IsRegistered(string name) => m_builders.ContainsKey(name);

    /// <summary>The first loaded scene with this name, or null.</summary>
    public Scene? GetSceneByName(string name) => m_loaded.Find(s => s.Name == name);

    public bool SetActiveScene(Scene scene)
    {
        if (!scene.IsLoaded || scene == KeepAliveScene) return false;
        if (scene != ActiveScene)
        {
            var previous = ActiveScene;
            ActiveScene = scene;
            ActiveSceneChanged?.Invoke(previous, scene);
        }
        return true;
    }

    /// <summary>Loads a scene at once, within this call; hosts use it for the first scene.</summary>
    public Scene Load(string name, LoadMode mode = LoadMode.Single)
    {
        if (!m_builders.TryGetValue(name, out var builder)) throw new ArgumentException($"No scene named '{name}' is registered.", nameof(name));
        return Activate(name, builder, mode);
    }

    /// <summary>
    /// Starts loading a scene over the next frames. A name that is not registered is logged and gives an
    /// operation that never finishes.
    /// </summary>
    public SceneOperation LoadAsync(string name, LoadMode mode = LoadMode.Single)
    {
        var operation = new SceneOperation(name, isUnload: false, mode) { FramesLeft = FramesPerOperation };
        if (!m_builders.ContainsKey(name))
        {
            Log.Error($"Scene '{name}' cannot be loaded: no scene of that name is registered.");
            return operation;
        }
        m_operations.Enqueue(operation);
        return operation;
    }

    /// <summary>Starts unloading the first loaded scene of this name; null when none is loaded.</summary>
    public SceneOperation? UnloadAsync(string name)
    {
        var scene = GetSceneByName(name);
        if (scene is null)
        {
            Log.Warning($"Scene '{name}' cannot be unloaded: it is not loaded.");
            return null;
        }
        var operation = new SceneOperation(name, isUnload: true, LoadMode.Additive) { Scene = scene, FramesLeft = FramesPerOperation };
        m_operations.Enqueue(operation);
        return operation;
    }

    /// <summary>Advances the operation at the head of the queue by one frame.</summary>
    internal void AdvanceOperations()
    {
        if (!m_operations.TryPeek(out var operation)) return;
        if (operation.FramesLeft > 0)
        {
            operation.FramesLeft--;
            float read = 1f - operation.FramesLeft / (float)Math.Max(1, FramesPerOperation);
            operation.Progress = 0.9f * read;
            return;
        }
        if (operation.IsUnload)
        {
            m_operations.Dequeue();
            if (operation.Scene is { IsLoaded: true } scene) Unload(scene);
            operation.Finish();
            return;
        }
        if (!operation.AllowActivation) return;
        m_operations.Dequeue();
        operation.Scene = Activate(operation.SceneName, m_builders[operation.SceneName], operation.Mode);
        operation.Finish();
    }

    private Scene Activate(string name, Action<Scene> builder, LoadMode mode)
    {
        if (mode == LoadMode.Single)
            foreach (var old in m_loaded.ToArray()) Unload(old);

        var scene = new Scene(name, m_nextHandle++);
        m_loaded.Add(scene);
        var outer = m_building;
        using (m_runtime.Lifecycle.BeginWakeBatch())
        {
            m_building = scene;
            try { builder(scene); }
            catch (Exception e) { Log.Exception(e, $"building scene '{name}'"); }
            finally { m_building = outer; }
            scene.IsLoaded = true;
        }
        if (mode == LoadMode.Single || ActiveScene is null) SetActiveScene(scene);
        SceneLoaded?.Invoke(scene, mode);
        return scene;
    }

    private void Unload(Scene scene)
    {
        foreach (var root in scene.Roots.ToArray()) m_runtime.Lifecycle.DestroyNow(root);
        scene.IsLoaded = false;
        m_loaded.Remove(scene);
        if (ActiveScene == scene)
        {
            var previous = ActiveScene;
            ActiveScene = m_loaded.Count > 0 ? m_loaded[0] : null;
            ActiveSceneChanged?.Invoke(previous, ActiveScene);
        }
        SceneUnloaded?.Invoke(scene);
    }

    internal Scene SceneForNewObject() =>
        m_building ?? ActiveScene ?? throw new InvalidOperationException("No scene is loaded to hold a new object.");

    internal void KeepAlive(SceneObject obj)
    {
        var root = obj.Transform.Root.Owner;
        if (root.Scene == KeepAliveScene || root.IsDestroyed) return;
        root.Scene.RemoveRoot(root);
        KeepAliveScene.AddRoot(root);
        root.Transform.SetSceneRecursive(KeepAliveScene);
    }

    /// <summary>Every root of every loaded scene, the keep-alive scene last.</summary>
    internal IEnumerable<SceneObject> AllRoots()
    {
        foreach (var scene in m_loaded.ToArray())
            foreach (var root in scene.Roots.ToArray()) yield return root;
        foreach (var root in KeepAliveScene.Roots.ToArray()) yield return root;
    }

    internal T? FindFirst<T>(bool includeInactive) where T : class
    {
        foreach (var scene in m_loaded)
            if (FindIn(scene, includeInactive) is T found) return found;
        return FindIn(KeepAliveScene, includeInactive) as T;

        T? FindIn(Scene scene, bool inactive)
        {
            foreach (var root in scene.Roots)
                if (Search(root, inactive) is { } hit) return hit;
            return null;
        }

        static T? Search(SceneObject obj, bool inactive)
        {
            if (obj.IsDestroyed || (!inactive && !obj.ActiveSelf)) return null;
            foreach (var component in obj.Components)
                if (component is T match && !component.IsDestroyed && (inactive || component.Enabled)) return match;
            foreach (var child in obj.Transform.Children)
                if (Search(child.Owner, inactive) is { } hit) return hit;
            return null;
        }
    }

    internal SceneObject? FindObject(string name)
    {
        foreach (var root in AllRoots())
            if (Search(root) is { } hit) return hit;
        return null;

        SceneObject? Search(SceneObject obj)
        {
            if (obj.IsDestroyed) return null;
            if (obj.Name == name) return obj;
            foreach (var child in obj.Transform.Children)
                if (Search(child.Owner) is { } hit) return hit;
            return null;
        }
    }

    /// <summary>Destroys every object of every scene, at quit.</summary>
    internal void UnloadAll()
    {
        foreach (var scene in m_loaded.ToArray()) Unload(scene);
        foreach (var root in KeepAliveScene.Roots.ToArray()) m_runtime.Lifecycle.DestroyNow(root);
    }
}
