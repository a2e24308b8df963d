using System.Globalization;
using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Rendering;

namespace Sinkwhirl.Game.Gameplay;

/// <summary>
/// Short texts that rise and fade over the world, like the "+cost" of an eaten prop. Each named style sets the
/// colour, size, rise and lifetime. A text that has faded is put away and shown again by a later spawn, so eating
/// makes no new objects once a few texts have been shown.
/// </summary>
public static class FloatingText
{
    public const string IncomeStyle = "Income";

    // The texts of each style that are not showing, and the "+cost" texts already written.
    private static readonly RunLocal<Dictionary<string, Stack<FloatingTextMotion>>> s_idle = new(static () => []);
    private static readonly RunLocal<Dictionary<int, string>> s_incomeTexts = new(static () => []);

    private static readonly Color s_incomeColor = Color.FromHex("#FFE14D");

    /// <summary>Shows a text of <paramref name="style"/> that floats up, fades and is put away.</summary>
    public static WorldLabel Spawn(string style, string text, Vector3 position, Quaternion rotation, float scale)
    {
        var idle = IdleOf(style);
        var motion = TakeIdle(idle) ?? Create(style);
        var obj = motion.Owner;
        obj.Transform.SetPositionAndRotation(position, rotation);
        obj.Transform.LocalScale = new Vector3(scale);
        var label = motion.Label;
        label.Text = text;
        label.Color = s_incomeColor;
        label.ShadowColor = label.ShadowColor.WithAlpha(FloatingTextMotion.ShadowAlpha);
        obj.SetActive(true);
        motion.Play(position, idle);
        return label;
    }

    /// <summary>
    /// Readies a level's texts while it is set up: <paramref name="count"/> texts of <paramref name="style"/> made
    /// and put away, and the "+cost" texts of <paramref name="costs"/> written, so its first eats make nothing.
    /// </summary>
    public static void Prepare(string style, int count, IEnumerable<int> costs)
    {
        var idle = IdleOf(style);
        // Texts put away in a level that has been left went with its scene.
        var alive = idle.Where(IsUsable).Reverse().ToArray();
        idle.Clear();
        foreach (var motion in alive) idle.Push(motion);
        for (int i = alive.Length; i < count; i++)
        {
            var motion = Create(style);
            motion.Owner.SetActive(false);
            idle.Push(motion);
        }
        foreach (int cost in costs) IncomeText(cost);
    }

    /// <summary>The "+cost" text of an eaten prop, written once per cost.</summary>
    public static string IncomeText(int income)
    {
        var texts = s_incomeTexts.Value;
        if (!texts.TryGetValue(income, out string? text))
        {
            text = "+" + income.ToString(CultureInfo.InvariantCulture);
            texts.Add(income, text);
        }
        return text;
    }

    private static Stack<FloatingTextMotion> IdleOf(string style)
    {
        var idle = s_idle.Value;
        if (!idle.TryGetValue(style, out var stack))
        {
            stack = new Stack<FloatingTextMotion>();
            idle.Add(style, stack);
        }
        return stack;
    }

    // A put-away text goes with its scene when the level is left; those are skipped.
    private static FloatingTextMotion? TakeIdle(Stack<FloatingTextMotion> idle)
    {
        while (idle.TryPop(out var motion))
            if (IsUsable(motion)) return motion;
        return null;
    }

    private static bool IsUsable(FloatingTextMotion motion) => motion.IsAlive() && motion.Owner.IsAlive();

    private static FloatingTextMotion Create(string style)
    {
        var obj = new SceneObject($"FloatingText {style}");
        var label = obj.AddComponent<WorldLabel>();
        label.FontSize = 1.1f;
        label.SortingOrder = 10;
        var motion = obj.AddComponent<FloatingTextMotion>();
        motion.Label = label;
        return motion;
    }
}
