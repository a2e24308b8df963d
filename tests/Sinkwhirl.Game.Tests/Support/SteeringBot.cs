using System.Numerics;
using Sinkwhirl.Engine.Hosting;
using Sinkwhirl.Game.Gameplay;

namespace Sinkwhirl.Game.Tests.Support;

/// <summary>
/// Plays a level the way a player would: holds the pointer down on the in-level page and drags it toward the
/// nearest prop still to eat (a goal prop while any is left), frame after frame.
/// </summary>
public sealed class SteeringBot(HeadlessHost host)
{
    // Where the finger goes down, and how far it leans toward the target (the stick's base is 65 px across at 540 wide).
    private static readonly Vector2 s_anchor = new(270f, 720f);
    private const float Lean = 60f;

    private bool m_pressed;

    /// <summary>Leans toward the nearest target for one frame; presses first when the finger is up.</summary>
    public void Steer()
    {
        if (!m_pressed)
        {
            host.MovePointer(s_anchor);
            host.PressPointer(s_anchor);
            m_pressed = true;
            host.Step();
        }
        var hole = PlayerBehavior.Player;
        var target = NearestTarget(hole?.Position ?? Vector3.Zero);
        Vector2 lean = Vector2.Zero;
        if (hole is not null && target is not null)
        {
            Vector3 toTarget = target.Transform.Position - hole.Position;
            var flat = new Vector2(toTarget.X, -toTarget.Z);
            if (flat.LengthSquared() > 1e-6f) lean = Vector2.Normalize(flat) * Lean;
        }
        host.MovePointer(s_anchor + lean);
        host.Step();
    }

    public void Release()
    {
        host.ReleasePointer();
        m_pressed = false;
        host.Step();
    }

    private static PropBehavior? NearestTarget(Vector3 from)
    {
        var level = LevelController.LevelBehavior;
        if (level is null) return null;
        PropBehavior? best = null;
        bool bestIsGoal = false;
        float bestDistance = float.MaxValue;
        foreach (var (id, props) in level.GoalPropData)
        {
            bool isGoal = level.GoalData.TryGetValue(id, out int left) && left > 0;
            foreach (var prop in props)
            {
                float distance = Vector3.DistanceSquared(prop.Transform.Position, from);
                if ((isGoal && !bestIsGoal) || (isGoal == bestIsGoal && distance < bestDistance))
                {
                    best = prop;
                    bestIsGoal = isGoal;
                    bestDistance = distance;
                }
            }
        }
        return best;
    }
}
