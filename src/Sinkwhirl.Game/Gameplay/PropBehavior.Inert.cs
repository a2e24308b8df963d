using System.Numerics;
using Sinkwhirl.Engine.Rendering;

namespace Sinkwhirl.Game.Gameplay;

// A prop's shrinking, magnet and home-screen sizing hooks: no booster of this game shrinks or pulls props, so these
// keep what the template says and do nothing.
public partial class PropBehavior
{
    public bool isHolder;
    public bool isObstacles;

#pragma warning disable CS0169, CS0414, CS0649
    private bool isShrunk;
    private float originalDrag;
    private float originalMass;
    private Vector3 originalScale;
    private static float lastVibrated;
#pragma warning restore CS0169, CS0414, CS0649

    public MeshRenderer? MeshRenderer => meshRenderer;
    public bool IsHolder => isHolder;
    public bool IsObstacles => isObstacles;

    public void ResetTransform() { }
    public void Shrink() { }
    public void ResizeObjForHomeSize() { }
    public void ScalingProp() { }
    public void ActivateNearbyProps() { }
    public void ShrinkForMagnet() { }
    public void ResetScale() { }
}
