using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Engine.Tweens;

namespace Sinkwhirl.Game.Gameplay;

/// <summary>
/// Short texts that rise and fade over the world, like the "+cost" of an eaten prop. Each named style sets the
/// colour, size, rise and lifetime.
/// </summary>
public static class FloatingText
{
    public const string IncomeStyle = "Income";

    private const float ShadowAlpha = 0.45f;

    private static readonly Color s_incomeColor = Color.FromHex("#FFE14D");

    /// <summary>Spawns a text of <paramref name="style"/> that floats up, fades and removes itself.</summary>
    public static WorldLabel Spawn(string style, string text, Vector3 position, Quaternion rotation, float scale)
    {
        var obj = new SceneObject($"FloatingText {style}");
        obj.Transform.SetPositionAndRotation(position, rotation);
        obj.Transform.LocalScale = new Vector3(scale);
        var label = obj.AddComponent<WorldLabel>();
        label.Text = text;
        label.Color = s_incomeColor;
        label.FontSize = 1.1f;
        label.SortingOrder = 10;

        const float lifetime = 0.8f;
        _ = Tween.Sequence().BindTo(obj)
            .Append(obj.Transform.TweenMove(position + new Vector3(0f, 2.2f, 0f), lifetime).SetEase(Ease.OutCubic))
            .Join(Tween.To(() => label.Color.A, a => Fade(label, a), 0f, lifetime * 0.5f).SetDelay(lifetime * 0.5f))
            .AppendCallback(() => EngineObject.Destroy(obj));
        return label;
    }

    private static void Fade(WorldLabel label, float alpha)
    {
        label.Color = label.Color.WithAlpha(alpha);
        label.ShadowColor = label.ShadowColor.WithAlpha(ShadowAlpha * alpha);
    }
}
