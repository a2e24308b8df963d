/*
 * Keeps three colours and a time value as public fields, which its frame and GUI hooks leave
 * unchanged.
 */
using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.TavrelLibs;

/// <summary>The maker library's frame rate display. Inert here.</summary>
public class FPSDisplay : Component
{
    public Color red;
    public Color yellow;
    public Color green;
    public float deltaTime;

    /// <summary>
    /// The result is default(Color) for any fps, whatever red, yellow and green hold.
    /// </summary>
    public Color GetFPSColor(float fps) => default;

    protected override void Awake() { }
    protected override void Update() { }
    public void OnGUI() { }
}
