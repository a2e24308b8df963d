namespace Sinkwhirl.Sdk.Android;

/// <summary>The Android activity the game runs in, as the Java helpers are handed it.</summary>
public sealed record JavaActivity(string Name);
