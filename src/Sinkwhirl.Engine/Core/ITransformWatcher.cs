namespace Sinkwhirl.Engine;

/// <summary>Told when the world pose of the transform it watches may have changed (the transform or one above it moved).</summary>
internal interface ITransformWatcher
{
    void OnWorldPoseChanged();
}
