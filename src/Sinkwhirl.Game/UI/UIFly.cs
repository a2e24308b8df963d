using System.Collections;
using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Engine.Tweens;

namespace Sinkwhirl.Game.UI;

/// <summary>
/// A general fly effect: a play spawns <see cref="maxCount"/> items at a start point one after another, scatters
/// each around it while it grows to its size, then flies it to an end point. Each play calls its end callback once,
/// after its last item has arrived. Items are pooled: one that has arrived, or was stopped, is reused by a later play.
/// </summary>
public sealed class UIFly : Component
{
    /// <summary>The flying item.</summary>
    public Template? itemPrefab;

    /// <summary>Authored end points; a play is given its own.</summary>
    public Transform? startPoint, endPoint;

    /// <summary>Half-width of the scatter around the start.</summary>
    public float randomDelta;

    /// <summary>Items per play.</summary>
    public int maxCount;

    public float minDuration;
    public float maxDuration;

    /// <summary>Seconds between two spawns, in game time.</summary>
    public float spawnDelay = 0.05f;

    public Vector3 startPos;
    public Vector3 endPos;
    public Action? onEnd;

    /// <summary>The items in flight, one sequence each, in spawn order.</summary>
    public readonly List<Sequence> seqList = [];

    /// <summary>Every item made.</summary>
    public readonly List<SceneObject> itemList = [];

    /// <summary>Items ready for reuse.</summary>
    public readonly Queue<SceneObject> pool = new();

    private Routine? m_playRoutine;
    private FlyPlay? m_current;
    private Vector3? m_itemScale;

    public bool IsPlaying { get; private set; }

    public Action? onStepStart { get; set; }
    public Action? onOneStepStart { get; set; }
    public Action? onOneStepComplete { get; set; }
    public Action? onStepComplete { get; set; }

    /// <summary>Flies <see cref="maxCount"/> items from <paramref name="start"/> to <paramref name="end"/> (world space).</summary>
    public void Play(Vector3 start, Vector3 end, Action? callback)
    {
        startPos = start;
        endPos = end;
        onEnd = callback;
        StopRoutine(m_playRoutine);
        // A play cut off by a new one keeps its items flying and still ends once they have arrived.
        if (m_current is { } previous)
        {
            previous.SpawningDone = true;
            TryEnd(previous);
        }
        var play = new FlyPlay(callback);
        m_current = play;
        m_playRoutine = StartRoutine(PlayCo(play));
    }

    /// <summary>Stops at once: the flights are dropped without completing and every item goes back to the pool.</summary>
    public void StopPlay()
    {
        StopRoutine(m_playRoutine);
        m_playRoutine = null;
        m_current = null;
        foreach (var sequence in seqList) sequence.Kill();
        seqList.Clear();
        foreach (var item in itemList)
        {
            if (!item.IsAlive()) continue;
            item.SetActive(false);
            if (!pool.Contains(item)) pool.Enqueue(item);
        }
        IsPlaying = false;
    }

    /// <summary>Stops and forgets every item; they are not destroyed.</summary>
    public void Close()
    {
        StopPlay();
        pool.Clear();
        itemList.Clear();
    }

    public void SetMaxCount(int count) => maxCount = count;

    /// <summary>The first item in flight arrived.</summary>
    public void OnOneStempComplete()
    {
        if (seqList.Count > 0) seqList.RemoveAt(0);
        onStepComplete?.Invoke();
    }

    private IEnumerator PlayCo(FlyPlay play)
    {
        IsPlaying = true;
        onStepStart?.Invoke();
        for (int i = 0; i < maxCount; i++)
        {
            onOneStepStart?.Invoke();
            var item = SpawnItem();
            float dx = EngineRandom.Range(-randomDelta, randomDelta);
            float dy = EngineRandom.Range(-randomDelta, randomDelta);
            var transform = item.Transform;
            var scale = m_itemScale ?? transform.LocalScale;
            transform.LocalScale = Vector3.Zero;
            transform.Position = startPos;
            float duration = EngineRandom.Range(minDuration, maxDuration);

            var sequence = Tween.Sequence();
            sequence.Append(transform.TweenMove(startPos + new Vector3(dx, dy, 0f), 0.55f * duration).SetEase(Ease.OutQuad))
                .Join(transform.TweenScale(scale, 0.55f * duration).SetEase(Ease.OutQuad))
                .AppendCallback(() => onOneStepComplete?.Invoke())
                .Append(transform.TweenMove(endPos, 0.45f * duration).SetEase(Ease.InQuad));
            sequence.OnComplete(() => Arrive(play, sequence, item));
            sequence.BindTo(Owner);
            seqList.Add(sequence);
            play.InFlight++;
            yield return Wait.Seconds(spawnDelay);
        }
        play.SpawningDone = true;
        TryEnd(play);
    }

    /// <summary>The next pooled item, else a new one under this component; switched on.</summary>
    private SceneObject SpawnItem()
    {
        SceneObject? item = null;
        while (item is null && pool.Count > 0)
        {
            var pooled = pool.Dequeue();
            if (pooled.IsAlive()) item = pooled;
        }
        if (item is null)
        {
            if (itemPrefab is null) throw new InvalidOperationException($"The fly effect on '{Name}' has no item to fly.");
            item = EngineObject.Instantiate(itemPrefab, Transform);
            m_itemScale ??= item.Transform.LocalScale;
            itemList.Add(item);
        }
        item.SetActive(true);
        return item;
    }

    private void Arrive(FlyPlay play, Sequence sequence, SceneObject item)
    {
        seqList.Remove(sequence);
        onStepComplete?.Invoke();
        // The item stays at the end point, and is free for the next play.
        if (!pool.Contains(item)) pool.Enqueue(item);
        play.InFlight--;
        TryEnd(play);
    }

    private void TryEnd(FlyPlay play)
    {
        if (!play.SpawningDone || play.InFlight > 0 || play.Ended) return;
        play.Ended = true;
        if (play == m_current)
        {
            m_current = null;
            IsPlaying = false;
        }
        play.Callback?.Invoke();
    }

    /// <summary>One call of <see cref="Play"/>: its callback and how many of its items are still flying.</summary>
    private sealed class FlyPlay(Action? callback)
    {
        public Action? Callback { get; } = callback;
        public int InFlight;
        public bool SpawningDone;
        public bool Ended;
    }
}
