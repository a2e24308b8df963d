namespace Sinkwhirl.Engine.Tweens;

/// <summary>The spare tweens of one kind, kept by the thread that runs them.</summary>
internal static class TweenPool<T> where T : Tween
{
    // Enough for the bursts a frame sees (a stage-up, a row of cards sliding); past it, ended tweens are let go.
    private const int SpareTweens = 64;

    [ThreadStatic] private static Stack<T>? s_spare;

    /// <summary>A spare tween, marked as taken from the pool, or a new one from <paramref name="make"/>.</summary>
    public static T Rent(Func<T> make)
    {
        if (s_spare is not { } spare || !spare.TryPop(out var tween)) return make();
        tween.LeavePool();
        return tween;
    }

    public static void Return(T tween)
    {
        var spare = s_spare ??= new Stack<T>(SpareTweens);
        if (spare.Count < SpareTweens) spare.Push(tween);
    }
}
