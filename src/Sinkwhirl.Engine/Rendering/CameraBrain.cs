using Sinkwhirl.Engine.Timing;

namespace Sinkwhirl.Engine.Rendering;

/// <summary>
/// Sits on the object of the real <see cref="Camera"/> and puts it where the enabled <see cref="CameraRig"/> of
/// highest priority says (the latest enabled wins a tie), with that rig's orthographic size. It runs in the late
/// update, and again just before drawing so a target moved by tweens is followed in the same frame.
/// </summary>
public sealed class CameraBrain : Component
{
    private Camera? m_camera;

    /// <summary>The rig shown, as of the last update.</summary>
    public CameraRig? ActiveRig { get; private set; }

    public Camera Camera => m_camera ??= GetComponent<Camera>()
        ?? throw new InvalidOperationException($"CameraBrain on '{Owner.Name}' needs a Camera on the same object.");

    protected override void OnEnable() => RenderWorld.Of(Owner.Runtime).Brains.Add(this);

    protected override void OnDisable() => RenderWorld.Of(Owner.Runtime).Brains.Remove(this);

    protected override void LateUpdate() => Refresh();

    /// <summary>Picks the rig to show and moves the camera to it.</summary>
    public void Refresh()
    {
        CameraRig? best = null;
        foreach (var rig in RenderWorld.Of(Owner.Runtime).Rigs)
            if (best is null || rig.Priority >= best.Priority) best = rig;
        ActiveRig = best;
        if (best is null) return;

        best.Advance(Time.FrameCount, Time.Delta);
        Transform.SetPositionAndRotation(best.CameraPosition, best.CameraRotation);
        Camera.OrthographicSize = best.OrthographicSize;
    }
}
