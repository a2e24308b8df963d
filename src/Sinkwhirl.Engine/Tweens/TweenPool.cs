namespace Sinkwhirl.Engine.Tweens;

/// <summary>The spare tweens of one kind, kept by the thread that runs them.</summary>
internal static class TweenPool<T> where T : Tween
{
    // Enough for the bursts a frame sees (a stage-up, a row of cards sliding); past it, ended tweens are let go.
    private const int SpareTweens = 64;

    [ThreadStatic] private static Stack<T>? s_spare;

    public static T? Take() => s_spare is { } spare && spare.TryPop(out var tween) ? tween : null;

    public static void Return(T tween)
    {
        var spare = s_spare ??= new Stack<T>(SpareTweens);
        if (spare.Count < SpareTweens) spare.Push(tween);
    }
}
