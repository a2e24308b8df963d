using Sinkwhirl.Engine.Scenes;

namespace Sinkwhirl.Game.Shell;

/// <summary>A scene load without the loading screen.</summary>
public sealed class SceneLoadTaskNoUI(string sceneName, LoadMode loadMode) : SceneLoadTask(sceneName, loadMode);
