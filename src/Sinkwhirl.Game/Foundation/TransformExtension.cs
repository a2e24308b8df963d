/*
 * Edits and walks the transform hierarchy through extension methods that keep no state of their
 * own, so each call works on the values the transform holds at that moment. The single-axis
 * setters read the whole vector, change one component and assign the vector back, which leaves the
 * other axes as they were. The tree walks go downward from a node, either lazily over direct
 * children or eagerly over the whole subtree, while the path is built by recursion up through the
 * parents. The button tinting in VeltroEngineExtension relies on the subtree walk including its
 * root.
 */
using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Foundation;

/// <summary>Setters and walks over transforms and anchored rectangles.</summary>
public static class TransformExtension
{
    /// <summary>
    /// Passes the owner object of each direct child to Destroy, not the child transform; the parent
    /// itself is kept.
    /// </summary>
    public static void DestroyChildren(this Transform transform)
    {
        foreach (var child in transform.Children) EngineObject.Destroy(child.Owner);
    }

    /// <summary>The direct children by index, reading the child count again at every step.</summary>
    public static IEnumerable<Transform> GetChildren(this Transform transform)
    {
        // Runs lazily, one step per item the caller takes. Detaching child 0 during the walk moves
        // the old child 1 to index 0, so the next step, at index 1, passes over it.
        for (int i = 0; i < transform.ChildCount; i++) yield return transform.GetChild(i);
    }

    /// <summary>The root and all its descendants, depth first; below every node the last child comes first.</summary>
    public static List<Transform> GetAllChildren(this Transform root)
    {
        var result = new List<Transform>();
        var stack = new Stack<Transform>();
        stack.Push(root);
        while (stack.Count > 0)
        {
            var current = stack.Pop();
            result.Add(current);
            // Pushing in index order makes the last child pop first. For a root with children A
            // and B, where A has A1 and A2, the result is root, B, A, A2, A1.
            for (int i = 0; i < current.ChildCount; i++) stack.Push(current.GetChild(i));
        }
        return result;
    }

    /// <summary>
    /// Copies the numbers relative to each parent, so under different parents the two can still end
    /// up in different world places.
    /// </summary>
    public static void MatchLocal(this Transform transform, Transform other)
    {
        transform.SetLocalPositionAndRotation(other.LocalPosition, other.LocalRotation);
        transform.LocalScale = other.LocalScale;
    }

    public static void MatchWorld(this Transform transform, Transform other, bool scale)
    {
        transform.SetPositionAndRotation(other.Position, other.Rotation);
        if (scale) transform.LocalScale = other.LossyScale;
    }

    /// <summary>Instantiates the template under <paramref name="transform"/> with local values kept, renamed when a name is given.</summary>
    public static Transform AddChildFromPrefab(this Transform transform, Template template, string? name = null)
    {
        var child = EngineObject.Instantiate(template, transform);
        // Only null keeps the name from instantiation; an empty string is assigned like any other
        // name.
        if (name is not null) child.Name = name;
        return child.Transform;
    }

    public static void SetWorldX(this Transform t, float value) => t.Position = t.Position with { X = value };
    public static void SetWorldY(this Transform t, float value) => t.Position = t.Position with { Y = value };
    public static void SetWorldZ(this Transform t, float value) => t.Position = t.Position with { Z = value };

    public static void SetLocalX(this Transform t, float value) => t.LocalPosition = t.LocalPosition with { X = value };
    public static void SetLocalY(this Transform t, float value) => t.LocalPosition = t.LocalPosition with { Y = value };
    public static void SetLocalZ(this Transform t, float value) => t.LocalPosition = t.LocalPosition with { Z = value };

    public static void SetScaleX(this Transform t, float value) => t.LocalScale = t.LocalScale with { X = value };
    public static void SetScaleY(this Transform t, float value) => t.LocalScale = t.LocalScale with { Y = value };
    public static void SetScaleZ(this Transform t, float value) => t.LocalScale = t.LocalScale with { Z = value };

    /// <summary>
    /// The offset setters add to the current value, so repeated calls accumulate: from X = 2, two
    /// calls with 3 give 5 and then 8.
    /// </summary>
    public static void SetLocalXOffset(this Transform t, float offset) => t.LocalPosition += new Vector3(offset, 0, 0);
    public static void SetLocalYOffset(this Transform t, float offset) => t.LocalPosition += new Vector3(0, offset, 0);
    public static void SetLocalZOffset(this Transform t, float offset) => t.LocalPosition += new Vector3(0, 0, offset);

    public static void SetWorldXOffset(this Transform t, float offset) => t.Position += new Vector3(offset, 0, 0);
    public static void SetWorldYOffset(this Transform t, float offset) => t.Position += new Vector3(0, offset, 0);
    public static void SetWorldZOffset(this Transform t, float offset) => t.Position += new Vector3(0, 0, offset);

    public static void SetAnchoredPosX(this RectTransform rect, float value) => rect.AnchoredPosition = rect.AnchoredPosition with { X = value };
    public static void SetAnchoredPosY(this RectTransform rect, float value) => rect.AnchoredPosition = rect.AnchoredPosition with { Y = value };

    public static void SetAnchoredPosXOffset(this RectTransform rect, float offset) => rect.AnchoredPosition += new Vector2(offset, 0);
    public static void SetAnchoredPosYOffset(this RectTransform rect, float offset) => rect.AnchoredPosition += new Vector2(0, offset);

    /// <summary>"/" and the name for a root; else the parent's path, "/" and the name.</summary>
    public static string GetPath(this Transform transform) =>
        transform.Parent is null ? "/" + transform.Owner.Name : transform.Parent.GetPath() + "/" + transform.Owner.Name;
}
