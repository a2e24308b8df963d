using System.Numerics;

namespace Sinkwhirl.Engine;

/// <summary>
/// Position, rotation and scale of a <see cref="SceneObject"/>, local to its parent, and its place in the
/// hierarchy. The axes follow the game's convention: +X right, +Y up, +Z forward; the renderer maps them to
/// the screen. World values are derived from the parent chain and cached until something above changes.
/// </summary>
public class Transform
{
    private readonly List<Transform> m_children = [];
    private Vector3 m_localPosition;
    private Quaternion m_localRotation = Quaternion.Identity;
    private Vector3 m_localScale = Vector3.One;
    private Matrix4x4 m_localToWorld = Matrix4x4.Identity;
    private Matrix4x4 m_worldToLocal = Matrix4x4.Identity;
    /// <summary>
    /// While this is true, the whole subtree below is dirty too: rebuilding a child's matrix
    /// rebuilds its parents' first. MarkWorldDirty relies on that to stop early.
    /// </summary>
    private bool m_worldDirty = true;
    private bool m_inverseDirty = true;

    internal Transform(SceneObject owner) => Owner = owner;

    public SceneObject Owner { get; }

    /// <summary>
    /// Told the first time the world pose changes after it was last read, which is every change that matters to
    /// whoever reads it back each time it is told.
    /// </summary>
    internal ITransformWatcher? Watcher { get; set; }

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => m_children;

    public int ChildCount => m_children.Count;

    public Transform GetChild(int index) => m_children[index];

    /// <summary>The top of this transform's hierarchy.</summary>
    public Transform Root
    {
        get
        {
            var t = this;
            while (t.Parent is not null) t = t.Parent;
            return t;
        }
    }

    public Vector3 LocalPosition
    {
        get => m_localPosition;
        set { m_localPosition = value; MarkWorldDirty(); }
    }

    public Quaternion LocalRotation
    {
        get => m_localRotation;
        set { m_localRotation = Quaternion.Normalize(value); MarkWorldDirty(); }
    }

    public Vector3 LocalScale
    {
        get => m_localScale;
        set { m_localScale = value; MarkWorldDirty(); }
    }

    /// <summary>Local rotation as Euler angles in degrees, applied Z, then X, then Y.</summary>
    public Vector3 LocalEulerAngles
    {
        get => Rotations.ToEulerDegrees(m_localRotation);
        set => LocalRotation = Rotations.FromEulerDegrees(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        // World positions are turned into the parent's space. Under a parent at (5, 0, 0) with
        // scale 2, world (7, 0, 0) is stored as local (1, 0, 0).
        set => LocalPosition = Parent is null ? value : Vector3.Transform(value, Parent.WorldToLocal);
    }

    public Quaternion Rotation
    {
        // The right-hand quaternion applies first, so the local turn comes before the parent's.
        // The matrices in LocalToWorld multiply the other way round, local on the left.
        get => Parent is null ? m_localRotation : Parent.Rotation * m_localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotations.ToEulerDegrees(Rotation);
        set => Rotation = Rotations.FromEulerDegrees(value);
    }

    /// <summary>The world scale, ignoring any skew from rotated, non-uniformly scaled parents.</summary>
    public Vector3 LossyScale => Parent is null ? m_localScale : Parent.LossyScale * m_localScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (m_worldDirty)
            {
                // Vectors are rows here, so the product reads left to right: scale, rotate, then
                // move. Another order would let the scale or rotation act on the position as well.
                var local = Matrix4x4.CreateScale(m_localScale) * Matrix4x4.CreateFromQuaternion(m_localRotation) *
                            Matrix4x4.CreateTranslation(m_localPosition);
                m_localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
                m_worldDirty = false;
            }
            return m_localToWorld;
        }
    }

    public Matrix4x4 WorldToLocal
    {
        get
        {
            // The inverse has its own flag because LocalToWorld can be refreshed without it, which
            // leaves the world matrix current and the inverse stale.
            if (m_inverseDirty || m_worldDirty)
            {
                Matrix4x4.Invert(LocalToWorld, out m_worldToLocal);
                m_inverseDirty = false;
            }
            return m_worldToLocal;
        }
    }

    public void SetLocalPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        m_localPosition = position;
        m_localRotation = Quaternion.Normalize(rotation);
        MarkWorldDirty();
    }

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        // Both values are solved against the parent alone, so neither assignment shifts the other.
        Rotation = rotation;
        Position = position;
    }

    public Vector3 TransformPoint(Vector3 point) => Vector3.Transform(point, LocalToWorld);
    public Vector3 InverseTransformPoint(Vector3 point) => Vector3.Transform(point, WorldToLocal);
    /// <summary>
    /// Uses the rotation only, so position and scale have no effect and the length is kept, unlike
    /// TransformPoint.
    /// </summary>
    public Vector3 TransformDirection(Vector3 direction) => Vector3.Transform(direction, Rotation);
    public Vector3 InverseTransformDirection(Vector3 direction) => Vector3.Transform(direction, Quaternion.Inverse(Rotation));

    /// <summary>Turns the transform so that <see cref="Forward"/> points at <paramref name="target"/>.</summary>
    public void LookAt(Vector3 target, Vector3? worldUp = null)
    {
        var forward = target - Position;
        // A target closer than about a millionth of a unit gives no usable direction, so the
        // rotation stays as it is.
        if (forward.LengthSquared() < 1e-12f) return;
        Rotation = Rotations.LookRotation(Vector3.Normalize(forward), worldUp ?? Vector3.UnitY);
    }

    /// <summary>
    /// Moves this transform under <paramref name="parent"/> (or to the top of its scene for null), as the last
    /// child. With <paramref name="worldPositionStays"/> the world pose is kept, else the local values are.
    /// </summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == Parent) return;
        // The walk starts at the new parent itself, so parenting a transform to itself throws as
        // well. Both checks come before any change, so a refused move leaves the hierarchy intact.
        for (var t = parent; t is not null; t = t.Parent)
            if (t == this) throw new InvalidOperationException($"Cannot parent {Owner} under its own descendant {parent!.Owner}.");
        if (parent is not null && parent.Owner.IsDestroyed)
            throw new InvalidOperationException($"Cannot parent {Owner} under destroyed {parent.Owner}.");

        // These all depend on the current parent chain, so they must be read before Parent
        // changes.
        var worldPosition = Position;
        var worldRotation = Rotation;
        var worldScale = LossyScale;
        bool wasActive = Owner.ActiveInHierarchy;

        if (Parent is null) Owner.Scene.RemoveRoot(Owner);
        else Parent.m_children.Remove(this);

        Parent = parent;
        if (parent is null) Owner.Scene.AddRoot(Owner);
        else
        {
            parent.m_children.Add(this);
            // Moving under a parent in another scene takes the whole subtree along. Moving to the
            // top keeps the current scene.
            if (parent.Owner.Scene != Owner.Scene) SetSceneRecursive(parent.Owner.Scene);
        }

        if (worldPositionStays)
        {
            // The fields are written directly, so the subtree is marked dirty once below rather
            // than for each value.
            m_localRotation = parent is null ? worldRotation : Quaternion.Inverse(parent.Rotation) * worldRotation;
            var parentScale = parent?.LossyScale ?? Vector3.One;
            // Divides axis by axis: world scale 6 under a parent scale of 2 becomes local 3.
            // LossyScale leaves out skew, so the shape can change under rotated, unevenly scaled
            // parents.
            m_localScale = new Vector3(SafeDivide(worldScale.X, parentScale.X), SafeDivide(worldScale.Y, parentScale.Y), SafeDivide(worldScale.Z, parentScale.Z));
            m_localPosition = parent is null ? worldPosition : Vector3.Transform(worldPosition, parent.WorldToLocal);
        }
        // Needed even when the local values are kept, since the new parent alone changes the world
        // pose.
        MarkWorldDirty();

        // Comes last because it runs game hooks, which must see the finished hierarchy. Moving an
        // active object under an inactive parent disables its components here.
        if (wasActive != Owner.ActiveInHierarchy) Owner.Runtime.Lifecycle.OnHierarchyActiveChanged(Owner, Owner.ActiveInHierarchy);
    }

    /// <summary>The position among the parent's children (or the scene's roots).</summary>
    public int GetSiblingIndex() => Parent is null ? Owner.Scene.IndexOfRoot(Owner) : Parent.m_children.IndexOf(this);

    public void SetSiblingIndex(int index)
    {
        var siblings = Parent?.m_children;
        if (siblings is null)
        {
            Owner.Scene.MoveRoot(Owner, index);
            return;
        }
        siblings.Remove(this);
        // The count is taken after the removal. With four siblings, index 9 is clamped to 3, which
        // is the last place.
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>The first child with the given name, or a path of names separated by '/'.</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            // Looks at direct children only and takes the first match without backtracking: with
            // two children named Arm, "Arm/Hand" searches only the first.
            foreach (var child in current.m_children)
                if (child.Owner.Name == part) { next = child; break; }
            if (next is null) return null;
            current = next;
        }
        return current;
    }

    internal void DetachForDestroy()
    {
        // Only the top of the destroyed tree is unlinked. Links below it stay, because
        // Lifecycle.MarkDestroyed still walks them, and no active change is reported as the
        // components are already disabled.
        if (Parent is null) Owner.Scene.RemoveRoot(Owner);
        else Parent.m_children.Remove(this);
        Parent = null;
    }

    internal void SetSceneRecursive(Scenes.Scene scene)
    {
        // Changes the scene reference alone; root lists are left to the caller.
        Owner.Scene = scene;
        foreach (var child in m_children) child.SetSceneRecursive(scene);
    }

    private void MarkWorldDirty()
    {
        m_inverseDirty = true;
        if (m_worldDirty) return;
        m_worldDirty = true;
        Watcher?.OnWorldPoseChanged();
        foreach (var child in m_children) child.MarkWorldDirty();
    }

    /// <summary>
    /// A divisor near zero returns the dividend unchanged, which keeps infinity and NaN out of the
    /// local scale.
    /// </summary>
    private static float SafeDivide(float a, float b) => MathF.Abs(b) < 1e-12f ? a : a / b;
}
