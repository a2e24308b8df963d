/*
 * Puts an unload phase in front of the inherited screen-and-load sequence. While the old scene
 * unloads, Tick holds back base.Tick, so neither the screen nor the new load starts. After that,
 * each Tick runs the base step and then replaces the screen's target with a blend of both phases.
 * This order lets a scene be swapped for one of the same name, because the lookup by name happens
 * before the new one loads.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Scenes;
using Sinkwhirl.Engine.Timing;

namespace Sinkwhirl.Game.Shell;

/// <summary>
/// A scene load behind the loading screen that first unloads another scene. The screen opens only once the
/// unload has finished; it then shows 0.4 times the eased unload progress plus 0.6 times the load's progress.
/// </summary>
public sealed class SceneLoadTaskWithUnload : SceneLoadTaskWithUI
{
    private const float UnloadShare = 0.4f;

    private readonly string m_sceneToUnload;
    private readonly Action? m_beforeUnloadCallback;
    private SceneOperation? m_unloadOperation;
    private UnloadState m_unloadState;
    private float m_unloadProgress;
    private float m_lastUnloadProgress;

    public SceneLoadTaskWithUnload(string sceneName, LoadMode loadMode, float minLoadingDura, string sceneUnload, Action? beforeUnloadCallback)
        : base(sceneName, loadMode, minLoadingDura)
    {
        m_sceneToUnload = sceneUnload;
        m_beforeUnloadCallback = beforeUnloadCallback;
    }

    public override bool IsFinished => m_unloadState == UnloadState.Unloaded && base.IsFinished;

    public override void Begin()
    {
        base.Begin();
        m_lastUnloadProgress = 0f;
        m_unloadState = UnloadState.NotStarted;
        m_unloadProgress = 0f;
    }

    public override void Tick()
    {
        float target = m_unloadProgress;
        switch (m_unloadState)
        {
            case UnloadState.NotStarted:
                var scene = string.IsNullOrEmpty(m_sceneToUnload) ? null : SceneManager.Current.GetSceneByName(m_sceneToUnload);
                // With no name or no valid scene, the callback and the unload are both skipped,
                // and base.Tick starts on the next tick.
                if (scene is not { IsValid: true })
                {
                    m_unloadState = UnloadState.Unloaded;
                    target = 1f;
                    break;
                }
                // Runs while the old scene is still valid, before its unload is requested.
                m_beforeUnloadCallback?.Invoke();
                m_unloadState = UnloadState.Unloading;
                m_unloadOperation = SceneManager.Current.UnloadAsync(m_sceneToUnload);
                break;
            case UnloadState.Unloading:
                // A null operation counts as done, so the task cannot wait here forever for one
                // that was not given.
                if (m_unloadOperation is null or { IsDone: true })
                {
                    m_unloadState = UnloadState.Unloaded;
                    target = 1f;
                }
                else target = m_unloadOperation.Progress;
                break;
            case UnloadState.Unloaded:
                base.Tick();
                target = 1f;
                break;
        }
        m_lastUnloadProgress += (target - m_lastUnloadProgress) * Math.Clamp(Time.Delta * 5f, 0f, 1f);
        m_unloadProgress = m_lastUnloadProgress;

        // An unload progress of 1 and a base progress of 0.5 give 0.4 + 0.3 = 0.7.
        float shown = UnloadShare * m_unloadProgress + (m_unloadState == UnloadState.Unloaded ? (1f - UnloadShare) * m_progress : 0f);
        // Overwrites the target that base.Tick set earlier in the same tick; Screen stays null
        // until that first base tick.
        if (Screen.IsAlive()) Screen!.TargetProgress = shown;
    }
}
