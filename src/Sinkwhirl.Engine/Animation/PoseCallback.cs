namespace Sinkwhirl.Engine.Animation;

/// <summary>
/// Draws a pose procedurally: called each frame with the seconds into the playing state or animation and the
/// weight of its layer, it moves child transforms (or whatever the drawing reads).
/// </summary>
public delegate void PoseCallback(float time, float weight);
