using System.Numerics;
using System.Text;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Animation;
using Sinkwhirl.Engine.Physics;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Foundation;

/// <summary>Vector, physics, particle, animation, colour, layer, hierarchy and remapping helpers.</summary>
public static class VeltroEngineExtension
{
    private const float MinLength = 0.00001f;

    private static readonly StringBuilder idBuilder = new();

    /// <summary>Sets the drawn width of the sprite, keeping its height.</summary>
    public static void SetWidth(this Billboard sprite, float w) => sprite.Size = sprite.Size with { X = w };

    /// <summary>
    /// Pushes a plane body away from a blast at <paramref name="explosionPosition"/> with
    /// <paramref name="explosionForce"/> times (1 - distance) clamped to [0, 1], so the push fades out one unit from
    /// the blast whatever <paramref name="explosionRadius"/> says. A non-zero <paramref name="upwardsModifier"/> is
    /// added to the height of the direction before it is normalized. A body on the blast itself is not pushed.
    /// </summary>
    public static void AddExplosionForce1(this Rigidbody2D body, float explosionForce, Vector2 explosionPosition, float explosionRadius,
        float upwardsModifier, ForceMode2D mode)
    {
        Vector2 away = body.Position - explosionPosition;
        float distance = away.Length();
        Vector2 direction;
        if (upwardsModifier == 0f) direction = distance == 0f ? Vector2.Zero : away / distance;
        else
        {
            away.Y += upwardsModifier;
            direction = away.Length() < MinLength ? Vector2.Zero : Vector2.Normalize(away);
        }
        body.AddForce(direction * (explosionForce * Math.Clamp(1f - distance, 0f, 1f)), mode);
    }

    /// <summary>
    /// Pushes a plane body away from a blast at <paramref name="explosionPosition"/>, measured in the world's three
    /// axes: <paramref name="explosionForce"/> times 1 - distance / <paramref name="explosionRadius"/>, which turns
    /// negative beyond the radius and pulls the body in. A non-zero <paramref name="upliftModifier"/> adds a push
    /// straight up of <paramref name="explosionForce"/> times 1 - upliftModifier / explosionRadius. Both are plain forces.
    /// </summary>
    public static void AddExplosionForce(this Rigidbody2D body, float explosionForce, Vector3 explosionPosition, float explosionRadius, float upliftModifier)
    {
        Vector3 away = body.Transform.Position - explosionPosition;
        float wearoff = 1f - away.Length() / explosionRadius;
        Vector3 direction = Normalized(away);
        body.AddForce(new Vector2(direction.X, direction.Y) * (explosionForce * wearoff), ForceMode2D.Force);
        if (upliftModifier != 0f) body.AddForce(Vector2.UnitY * (explosionForce * (1f - upliftModifier / explosionRadius)), ForceMode2D.Force);
    }

    /// <summary>The physics engine's explosion push on the body, from a blast at <paramref name="position"/>, in the plain force mode.</summary>
    public static void AddExplosionForce(this Rigidbody body, Vector3 position, ExplosionForce explosion) =>
        body.AddExplosionForce(explosion.explosionForce, position, explosion.explosionRadius, explosion.upwardsModifier, ForceMode.Force);

    public static Vector3 Multiply(this Vector3 a, Vector3 b) => a * b;
    public static Vector3 Divide(this Vector3 a, Vector3 b) => a / b;

    /// <summary>The vector turned counter-clockwise by <paramref name="degrees"/>.</summary>
    public static Vector2 Rotate(this Vector2 v, float degrees)
    {
        float a = degrees * MathF.PI / 180f;
        return new Vector2(v.X * MathF.Cos(a) - v.Y * MathF.Sin(a), v.X * MathF.Sin(a) + v.Y * MathF.Cos(a));
    }

    public static Vector2 XZ(this Vector3 v) => new(v.X, v.Z);
    public static Vector3 UpdateX(this Vector3 v, float x) => v with { X = x };
    public static Vector3 UpdateY(this Vector3 v, float y) => v with { Y = y };
    public static Vector3 UpdateZ(this Vector3 v, float z) => v with { Z = z };
    public static Vector3 AddZ(this Vector3 v, float z) => v with { Z = v.Z + z };
    public static Vector3 UpdateXZ(this Vector3 v, float x, float z) => v with { X = x, Z = z };

    /// <summary>
    /// Shows the pose of the animator's default state (the first state of its first layer) at
    /// <paramref name="t"/> of its length, and stops the animator there so it does not run on.
    /// </summary>
    public static void MoveToNormalizedTime(this Animator animator, float t)
    {
        if (DefaultState(animator) is not { } state) return;
        animator.PlayAt(state.Name, t, state.Layer);
        animator.Enabled = false;
    }

    /// <summary>Switches the animator off and on and plays its default state from the start.</summary>
    public static void PlayFromStart(this Animator animator)
    {
        if (DefaultState(animator) is not { } state) return;
        animator.Enabled = false;
        animator.Enabled = true;
        animator.Play(state.Name, state.Layer);
    }

    private static AnimatorState? DefaultState(Animator animator) =>
        animator.Layers[0].States is { Count: > 0 } states ? states[0] : null;

    /// <summary>Plays the particles of every direct child that has an emitter; the transform's own are not touched.</summary>
    public static void PlayParticle(this Transform transform)
    {
        for (int i = 0; i < transform.ChildCount; i++)
            transform.GetChild(i).Owner.GetComponent<ParticleEmitter>()?.Play();
    }

    /// <summary>Stops the particles of every direct child that has an emitter; the transform's own are not touched.</summary>
    public static void StopParticle(this Transform transform)
    {
        for (int i = 0; i < transform.ChildCount; i++)
            transform.GetChild(i).Owner.GetComponent<ParticleEmitter>()?.Stop();
    }

    /// <summary>Multiplies the local scale of every transform, this one and all below it, that carries an emitter.</summary>
    public static void ScaleParticle(this Transform transform, float scale)
    {
        if (transform.Owner.GetComponent<ParticleEmitter>() is not null) transform.LocalScale *= scale;
        for (int i = 0; i < transform.ChildCount; i++) transform.GetChild(i).ScaleParticle(scale);
    }

    public static Color SetAlpha(this Color color, float a) => color.WithAlpha(a);

    /// <summary>
    /// Gives the alpha of the button's own image to every image on the button and below it, and to every label on
    /// an object there that has no image; a button without an image is left as it is.
    /// </summary>
    public static void SetInteractableColor(this Button button)
    {
        if (button.Owner.GetComponent<Image>() is not { } own) return;
        float alpha = own.Color.A;
        foreach (var t in button.Transform.GetAllChildren())
        {
            if (t.Owner.GetComponent<Image>() is { } image) image.Color = image.Color.WithAlpha(alpha);
            else if (t.Owner.GetComponent<Label>() is { } label) label.Color = label.Color.WithAlpha(alpha);
        }
    }

    /// <summary>
    /// Whether the rectangles overlap (sharing an edge is not overlapping), with the overlap in
    /// <paramref name="area"/>; the zero rectangle when they do not.
    /// </summary>
    public static bool Intersects(UIRect r1, UIRect r2, out UIRect area)
    {
        area = default;
        if (!(r1.X < r2.XMax && r2.X < r1.XMax && r1.Y < r2.YMax && r2.Y < r1.YMax)) return false;
        float x1 = MathF.Min(r1.XMax, r2.XMax);
        float x2 = MathF.Max(r1.X, r2.X);
        float y1 = MathF.Min(r1.YMax, r2.YMax);
        float y2 = MathF.Max(r1.Y, r2.Y);
        area = new UIRect(MathF.Min(x1, x2), MathF.Min(y1, y2), MathF.Max(0f, x1 - x2), MathF.Max(0f, y1 - y2));
        return true;
    }

    /// <summary>The projection of a point onto the line through origin along direction; a zero direction gives origin.</summary>
    public static Vector3 FindNearestPointOnLine(Vector3 point, Vector3 origin, Vector3 direction)
    {
        direction = Normalized(direction);
        return origin + direction * Vector3.Dot(point - origin, direction);
    }

    /// <summary>Where <paramref name="v"/> lies between the from-range, clamped, mapped onto the to-range; toMin when the from-range is empty.</summary>
    public static float Remap(float v, float fromMin, float fromMax, float toMin, float toMax) =>
        toMin + (toMax - toMin) * Fraction(v, fromMin, fromMax);

    public static float Remap(float v, Vector4 m) => Remap(v, m.X, m.Y, m.Z, m.W);

    public static Vector3 Remap(float v, float fromMin, float fromMax, Vector3 toMin, Vector3 toMax) =>
        toMin + (toMax - toMin) * Fraction(v, fromMin, fromMax);

    private static float Fraction(float v, float fromMin, float fromMax) =>
        fromMin == fromMax ? 0f : Math.Clamp((v - fromMin) / (fromMax - fromMin), 0f, 1f);

    /// <summary>Whether the object's layer bit is set in the mask, read as a signed int (so layer 31 never matches).</summary>
    public static bool IsInLayerMask(this SceneObject obj, int layerMask) => (layerMask & (1 << obj.Layer)) > 0;

    /// <summary>The transform nearest to <paramref name="position"/>; the first wins a tie; null for an empty list.</summary>
    public static Transform? FindNearestPoint(Vector3 position, IList<Transform> transforms)
    {
        Transform? nearest = null;
        float best = float.MaxValue;
        foreach (var t in transforms)
        {
            float d = Vector3.DistanceSquared(t.Position, position);
            if (d < best)
            {
                best = d;
                nearest = t;
            }
        }
        return nearest;
    }

    /// <summary><paramref name="pos"/> moved by <paramref name="dist"/> along the level direction toward <paramref name="other"/>.</summary>
    public static Vector3 MoveTowardsDirOnXZ(Vector3 pos, Vector3 other, float dist)
    {
        var direction = (other - pos) with { Y = 0f };
        if (direction.Length() < MinLength) return pos;
        return pos + Vector3.Normalize(direction) * dist;
    }

    /// <summary>The sibling indices from the root down to the object, each after a "/".</summary>
    public static string GetGameObjectHierarchyOrderId(this SceneObject obj)
    {
        idBuilder.Clear();
        for (var t = obj.Transform; t is not null; t = t.Parent)
        {
            idBuilder.Insert(0, t.GetSiblingIndex());
            idBuilder.Insert(0, '/');
        }
        return idBuilder.ToString();
    }

    /// <summary>Each component drawn between minus and plus the range's component, in the order x, y, z.</summary>
    public static Vector3 Random(Vector3 range)
    {
        float x = EngineRandom.Range(-range.X, range.X);
        float y = EngineRandom.Range(-range.Y, range.Y);
        float z = EngineRandom.Range(-range.Z, range.Z);
        return new Vector3(x, y, z);
    }

    private static Vector3 Normalized(Vector3 v) => v.Length() < MinLength ? Vector3.Zero : Vector3.Normalize(v);
}
