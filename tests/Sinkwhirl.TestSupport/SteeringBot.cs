using System.Numerics;
using Sinkwhirl.Engine.Hosting;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Game.Gameplay;

namespace Sinkwhirl.TestSupport;

/// <summary>
/// Plays a level the way a player would: holds the pointer down on the in-level page and drags it toward the
/// nearest prop it can swallow now — a goal prop when one fits the hole, else any prop that fits, to grow —
/// frame after frame. Given a seed, its finger is as unsteady as a player's: the lean wanders a little off the
/// straight line and eases off now and then, the same way for the same seed. A hole held still at a bend of the
/// shore steps sideways along it for a while.
/// </summary>
public sealed class SteeringBot(HeadlessHost host, int? seed = null)
{
    // Where the finger goes down, and how far it leans toward the target (the stick's base is 65 px across at 540 wide).
    private static readonly Vector2 s_anchor = new(270f, 720f);
    private const float LeanPixels = 60f;

    // A target the hole has sat on this many frames without anything being eaten is given up on, as a player would.
    private const int PatienceFrames = 120;

    // An unsteady finger: how far the lean may swing off the line to the target, and how short it may fall.
    private const float MaxWanderRadians = 0.5f;
    private const float MinLeanShare = 0.5f;

    // A hole held still this many frames while leaning has run into a bend of the shore: it steps sideways,
    // along the shore, for a while, trying the other side each time it is stuck again.
    private const int StuckFrames = 20;
    private const int SidestepFrames = 45;

    private static readonly List<MeshRenderer> s_renderers = [];

    private readonly Random? m_unsteady = seed is { } value ? new Random(value) : null;
    private float m_wander;
    private float m_leanShare = 1f;

    private bool m_pressed;
    private readonly HashSet<PropBehavior> m_givenUp = [];
    private PropBehavior? m_target;
    private int m_framesOnTarget;
    private int m_lastCollected;
    private float m_lastRadius;
    private Vector3 m_lastPosition;
    private int m_stillFrames;
    private int m_sidestepLeft;
    private float m_side = 1f;

    /// <summary>Leans toward the nearest target for one frame; presses first (in a frame of its own) when the finger is up.</summary>
    public void Steer()
    {
        if (!m_pressed)
        {
            Lean();
            host.Step();
        }
        Lean();
        host.Step();
    }

    /// <summary>
    /// Sets the pointer for the next frame without running it: puts the finger down when it is up, else leans it
    /// toward the nearest target. A benchmark times the frame that follows on its own.
    /// </summary>
    public void Lean()
    {
        if (!m_pressed)
        {
            host.MovePointer(s_anchor);
            host.PressPointer(s_anchor);
            m_pressed = true;
            return;
        }
        var hole = PlayerBehavior.Player;
        TrackProgress();
        var target = NearestTarget(m_givenUp);
        if (target != m_target)
        {
            m_target = target;
            m_framesOnTarget = 0;
        }
        Vector2 lean = Vector2.Zero;
        if (hole is not null && target is not null)
        {
            Vector3 toTarget = target.Transform.Position - hole.Position;
            var flat = new Vector2(toTarget.X, -toTarget.Z);
            if (flat.LengthSquared() > 1e-6f) lean = Unsteady(Vector2.Normalize(flat)) * LeanPixels;
            lean = SidestepWhenStuck(hole.Position, lean);
        }
        host.MovePointer(s_anchor + lean);
    }

    /// <summary>The direction as the finger gives it: exactly, or with the seeded wander that drifts from frame to frame.</summary>
    private Vector2 Unsteady(Vector2 direction)
    {
        if (m_unsteady is null) return direction;
        m_wander = Math.Clamp(m_wander + (m_unsteady.NextSingle() - 0.5f) * 0.2f, -MaxWanderRadians, MaxWanderRadians);
        if (m_unsteady.Next(30) == 0) m_leanShare = MinLeanShare + (1f - MinLeanShare) * m_unsteady.NextSingle();
        float cos = MathF.Cos(m_wander), sin = MathF.Sin(m_wander);
        return new Vector2(direction.X * cos - direction.Y * sin, direction.X * sin + direction.Y * cos) * m_leanShare;
    }

    /// <summary>Steps sideways along the shore for a while when leaning has held the hole still at a bend.</summary>
    private Vector2 SidestepWhenStuck(Vector3 position, Vector2 lean)
    {
        bool still = Vector3.DistanceSquared(position, m_lastPosition) < 1e-6f && lean != Vector2.Zero;
        m_lastPosition = position;
        m_stillFrames = still ? m_stillFrames + 1 : 0;
        if (m_stillFrames > StuckFrames)
        {
            m_stillFrames = 0;
            m_sidestepLeft = SidestepFrames;
            m_side = -m_side;
        }
        if (m_sidestepLeft == 0) return lean;
        m_sidestepLeft--;
        return new Vector2(-lean.Y, lean.X) * m_side;
    }

    public void Release()
    {
        host.ReleasePointer();
        m_pressed = false;
        host.Step();
    }

    private void TrackProgress()
    {
        float radius = PlayerBehavior.Player?.Transform.LossyScale.X ?? 0f;
        if (radius > m_lastRadius + 0.01f)
        {
            m_lastRadius = radius;
            m_givenUp.Clear(); // the hole has grown: every prop is worth a new try
        }
        int collected = LevelController.LevelBehavior?.collectedPrice ?? 0;
        if (collected != m_lastCollected)
        {
            m_lastCollected = collected;
            m_framesOnTarget = 0;
            return;
        }
        if (m_target is null || !IsNear(m_target)) return;
        if (++m_framesOnTarget > PatienceFrames)
        {
            m_givenUp.Add(m_target);
            m_target = null;
        }
    }

    private static bool IsNear(PropBehavior target)
    {
        var hole = PlayerBehavior.Player;
        if (hole is null) return false;
        var gap = target.Transform.Position - hole.Position;
        return new Vector2(gap.X, gap.Z).Length() < hole.Transform.LossyScale.X + 1.5f;
    }

    /// <summary>
    /// The prop the bot goes for: the nearest goal prop that fits the hole, else the nearest prop that fits (to grow),
    /// else the nearest goal prop; none while no level is in play.
    /// </summary>
    public static PropBehavior? NearestTarget(IReadOnlySet<PropBehavior>? givenUp = null)
    {
        var level = LevelController.LevelBehavior;
        var hole = PlayerBehavior.Player;
        if (level is null || hole is null) return null;
        Vector3 from = hole.Position;
        float radius = hole.Transform.LossyScale.X;
        PropBehavior? best = null;
        int bestRank = int.MaxValue;
        float bestDistance = float.MaxValue;
        foreach (var (id, props) in level.GoalPropData)
        {
            bool isGoal = level.GoalData.TryGetValue(id, out int left) && left > 0;
            foreach (var prop in props)
            {
                if (prop.IsEaten || givenUp?.Contains(prop) == true) continue;
                bool fits = Footprint(prop) <= radius * 0.98f;
                // Goals that fit first, then anything that fits (to grow), then goals that do not fit yet.
                int rank = isGoal && fits ? 0 : fits ? 1 : isGoal ? 2 : 3;
                float distance = Vector3.DistanceSquared(prop.Transform.Position, from);
                if (rank < bestRank || (rank == bestRank && distance < bestDistance))
                {
                    best = prop;
                    bestRank = rank;
                    bestDistance = distance;
                }
            }
        }
        return best;
    }

    /// <summary>
    /// How far the prop reaches from its centre on the ground plane, as the hole's opening must take it to let it fall
    /// in: the farthest corner of any part of its model, seen from above. It is measured in the prop's own frame, so a
    /// prop that tips on the rim keeps the size it has standing, as it looks to a player.
    /// </summary>
    private static float Footprint(PropBehavior prop)
    {
        var renderers = s_renderers;
        renderers.Clear();
        prop.Owner.GetComponentsInChildren(renderers);
        if (!Matrix4x4.Invert(prop.Transform.LocalToWorld, out Matrix4x4 worldToProp)) return float.MaxValue;
        Vector3 scale = prop.Transform.LossyScale;
        float reach = 0f;
        foreach (var renderer in renderers)
        {
            if (renderer.Mesh is not { } mesh) continue;
            Bounds local = mesh.Bounds;
            Matrix4x4 partToProp = renderer.Transform.LocalToWorld * worldToProp;
            for (int corner = 0; corner < 8; corner++)
            {
                var offset = new Vector3((corner & 1) == 0 ? -1f : 1f, (corner & 2) == 0 ? -1f : 1f, (corner & 4) == 0 ? -1f : 1f);
                Vector3 point = Vector3.Transform(local.Center + local.Extents * offset, partToProp);
                reach = MathF.Max(reach, new Vector2(point.X * scale.X, point.Z * scale.Z).Length());
            }
        }
        return reach;
    }
}
