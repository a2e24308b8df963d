using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Engine.Physics;

namespace Sinkwhirl.Game.Gameplay;

/// <summary>
/// Gives one rigid body a gravity of its own in place of the world's: at every physics step an acceleration of
/// <see cref="globalGravity"/> × <see cref="gravityScale"/> along the world's up axis, whatever the body's mass.
/// Without a body set it uses the one on its own object; without either it warns once and does nothing.
/// </summary>
public class CustomGravity : Component
{
    public Rigidbody? Rigidbody;
    public float gravityScale = 1f;

    /// <summary>World units per second squared along up: the default pulls down at 9.81.</summary>
    public float globalGravity = -9.81f;

    private Rigidbody? m_body;

    protected override void Start()
    {
        m_body = Rigidbody;
        if (m_body is null)
        {
            m_body = GetComponent<Rigidbody>();
            Log.Warning(m_body is null
                ? $"CustomGravity on '{Owner.Name}': no rigid body set and none on the object; it does nothing."
                : $"CustomGravity on '{Owner.Name}': no rigid body set; using the one on its own object.");
        }
        if (m_body is not null) m_body.UseGravity = false;
    }

    protected override void FixedUpdate()
    {
        if (m_body.IsAlive()) m_body!.AddForce(new Vector3(0f, globalGravity * gravityScale, 0f), ForceMode.Acceleration);
    }
}
