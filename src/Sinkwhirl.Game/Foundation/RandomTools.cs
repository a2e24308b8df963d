using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Timing;

namespace Sinkwhirl.Game.Foundation;

/// <summary>
/// Random picks on one shared generator, created on first use and seeded with the millisecond of the current
/// time; <see cref="Random"/> and <see cref="RandomSign"/> draw from the engine's generator instead.
/// </summary>
public static class RandomTools
{
    private static System.Random? s_rand;

    private static System.Random Rand => s_rand ??= new System.Random(Time.Now.Millisecond);

    /// <summary>A draw in [min, max); min when the range is empty.</summary>
    private static int Next(int min, int max) => max <= min ? min : Rand.Next(min, max);

    public static int PickRandomIndex(int count) => Next(0, count);

    public static T PickRandomOne<T>(T[] array) => array[Next(0, array.Length)];

    public static T PickRandomOne<T>(IList<T> list) => list[Next(0, list.Count)];

    /// <summary>A weighted pick: an element with weight 0 is never chosen, and with every weight 0 the first is.</summary>
    public static T PickRandomOne<T>(IList<T> list, IList<int> weights)
    {
        int total = 0;
        foreach (int weight in weights) total += weight;
        int r = Next(1, total + 1);
        int chosen = 0;
        for (int i = 0; i < weights.Count; i++)
        {
            r -= weights[i];
            if (r <= 0)
            {
                chosen = i;
                break;
            }
        }
        return list[Math.Min(chosen, list.Count - 1)];
    }

    /// <summary>
    /// Distinct elements in random order: <paramref name="numValues"/> of them when fewer than the count are
    /// asked for, else one less than the count.
    /// </summary>
    public static List<T> PickRandom<T>(T[] array, int numValues) => PickRandom((IList<T>)array, numValues);

    public static List<T> PickRandom<T>(IList<T> list, int numValues)
    {
        int count = list.Count;
        int k = numValues < count ? numValues : count - 1;
        var table = new int[count];
        for (int i = 0; i < count; i++) table[i] = i;
        var result = new List<T>(Math.Max(0, k));
        for (int i = 0; i < k; i++)
        {
            int j = Next(i, count);
            (table[i], table[j]) = (table[j], table[i]);
            result.Add(list[table[i]]);
        }
        return result;
    }

    /// <summary>Shuffles in place; a list of fewer than two elements is left alone and uses no draw.</summary>
    public static void Shuffle<T>(IList<T> list)
    {
        if (list.Count < 2) return;
        for (int n = list.Count; n >= 2; n--)
        {
            int k = Next(0, n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }
    }

    /// <summary>A float between range.X and range.Y.</summary>
    public static float Random(Vector2 range) => EngineRandom.Range(range.X, range.Y);

    /// <summary>A float between range.X and range.Y, negated unless a first coin draw is above one half.</summary>
    public static float RandomSign(Vector2 range)
    {
        float u = EngineRandom.Value;
        float x = EngineRandom.Range(range.X, range.Y);
        return u > 0.5f ? x : -x;
    }

    /// <summary>Tests replace the shared generator to make draws predictable.</summary>
    internal static void UseGenerator(System.Random generator) => s_rand = generator;
}
