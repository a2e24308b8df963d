using System.Numerics;
using Sinkwhirl.Content;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Scenes;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Game.Gameplay;

namespace Sinkwhirl.TestSupport;

/// <summary>
/// Drives the game in a window, where no pointer can be fed: loads the home scene once the root is up, and once
/// play begins glides the hole toward the <see cref="SteeringBot"/>'s target at its stage's speed, as a steady finger would.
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
        if (hole is null || !FirstLevel.IsPlaying()) return;
        SkyrigCameraController.SetMainPlayPos();

        var target = SteeringBot.NearestTarget();
        if (target is null) return;
        Vector3 from = hole.Position;
        Vector3 to = target.Transform.Position;
        Vector3 step = new Vector3(to.X - from.X, 0f, to.Z - from.Z);
        float length = step.Length();
        float reach = hole.MaxSpeed * Time.Delta;
        if (length > reach) step *= reach / length;
        hole.Transform.Position = from + step;
    }
}
