namespace Sinkwhirl.Engine.Tweens;

/// <summary>The spare tweens of one kind, kept by the engine run whose runner plays them.</summary>
internal static class TweenPool<T> where T : Tween
{
    // Enough for the bursts a frame sees (a stage-up, a row of cards sliding); past it, ended tweens are let go.
    private const int SpareTweens = 64;

    private static readonly RunLocal<Stack<T>> s_spare = new(static () => new Stack<T>(SpareTweens));

    /// <summary>A spare tween, marked as taken from the pool, or a new one from <paramref name="make"/>.</summary>
    public static T Rent(Func<T> make)
    {
        if (!s_spare.Value.TryPop(out var tween)) return make();
        tween.LeavePool();
        return tween;
    }

    public static void Return(T tween)
    {
        var spare = s_spare.Value;
        if (spare.Count < SpareTweens) spare.Push(tween);
    }
}
