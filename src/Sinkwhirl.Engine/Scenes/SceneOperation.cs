namespace Sinkwhirl.Engine.Scenes;

/// <summary>
/// A scene load or unload in progress. A load reports progress up to 0.9 while it reads, waits there while
/// <see cref="AllowActivation"/> is off, then builds the scene and reports 1 and done.
/// </summary>
public sealed class SceneOperation
{
    private Action<SceneOperation>? m_completed;

    internal SceneOperation(string sceneName, bool isUnload, LoadMode mode)
    {
        SceneName = sceneName;
        IsUnload = isUnload;
        Mode = mode;
    }

    public string SceneName { get; }
    public bool IsUnload { get; }
    public LoadMode Mode { get; }

    /// <summary>From 0 to 1; a load holds at 0.9 until activation is allowed.</summary>
    public float Progress { get; internal set; }

    public bool IsDone { get; private set; }

    /// <summary>Whether a load may build its scene once it has read it; on by default.</summary>
    public bool AllowActivation { get; set; } = true;

    /// <summary>The scene the operation loaded or unloaded, once known.</summary>
    public Scene? Scene { get; internal set; }

    internal int FramesLeft;

    /// <summary>Called when the operation is done; a handler added afterwards is called at once.</summary>
    public event Action<SceneOperation> Completed
    {
        add
        {
            if (IsDone) value(this);
            else m_completed += value;
        }
        remove => m_completed -= value;
    }

    internal void Finish()
    {
        Progress = 1f;
        IsDone = true;
        var handlers = m_completed;
        m_completed = null;
        handlers?.Invoke(this);
    }
}
