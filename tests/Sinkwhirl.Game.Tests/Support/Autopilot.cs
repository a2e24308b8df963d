using System.Numerics;
using Sinkwhirl.Content;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Scenes;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Game.Gameplay;
using Sinkwhirl.Game.Shell;

namespace Sinkwhirl.Game.Tests.Support;

/// <summary>
/// Drives the game in a window, where no pointer can be fed: loads the home scene once the root is up, and once
/// play begins glides the hole toward the nearest goal prop at its stage's speed, as a steady finger would.
/// </summary>
public sealed class Autopilot : Component
{
    private bool m_homeLoaded;

    protected override void Update()
    {
        if (!m_homeLoaded)
        {
            m_homeLoaded = true;
            Owner.KeepAlive();
            SceneManager.Current.Load(GameContent.HomeScene, LoadMode.Single);
            return;
        }
        var hole = PlayerBehavior.Player;
        var level = LevelController.LevelBehavior;
        if (hole is null || level is null || SGame.Sinkwhirl.IsLoading || LevelController.uiPersistent?.joystick.CanDrag != true) return;
        SkyrigCameraController.SetMainPlayPos();

        Vector3 from = hole.Position;
        Vector3? target = null;
        float best = float.MaxValue;
        foreach (var (id, props) in level.GoalPropData)
        {
            if (!level.GoalData.TryGetValue(id, out int left) || left <= 0) continue;
            foreach (var prop in props)
            {
                float distance = Vector3.DistanceSquared(prop.Transform.Position, from);
                if (distance < best) (best, target) = (distance, prop.Transform.Position);
            }
        }
        if (target is null) return;
        Vector3 step = new Vector3(target.Value.X - from.X, 0f, target.Value.Z - from.Z);
        float length = step.Length();
        float reach = hole.MaxSpeed * Time.Delta;
        if (length > reach) step *= reach / length;
        hole.Transform.Position = from + step;
    }
}
