/*
 * Gates SceneLoadTaskWithUnload, which starts its load only in Unloaded, also reached when there
 * is nothing to unload.
 */
namespace Sinkwhirl.Game.Shell;

public enum UnloadState
{
    NotStarted = 0,
    Unloading = 1,
    Unloaded = 2,
}
