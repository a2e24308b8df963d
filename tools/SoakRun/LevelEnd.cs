namespace Sinkwhirl.SoakRun;

/// <summary>How a level play ended, once the next play has been asked for.</summary>
internal enum LevelEnd
{
    Won,
    Retried,
    Restarted,
}
