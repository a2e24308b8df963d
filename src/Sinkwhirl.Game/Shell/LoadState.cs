/*
 * Orders the steps of a scene load; SceneLoadTask asks the engine for the scene only from
 * NotStarted.
 */
namespace Sinkwhirl.Game.Shell;

public enum LoadState
{
    NotStarted = 0,
    Loading = 1,
    Loaded = 2,
    Finished = 3,
}
