/*
 * Offers four wall colliders in two ways: the fields hold whatever is assigned, while the
 * properties return null even then, so their readers must accept null.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Physics;

namespace Sinkwhirl.Game.Meta.HostShells;

/// <summary>Four walls around a tutorial's box.</summary>
public class TutorialBoxCollider : Component
{
    public BoxCollider? wallTop;
    public BoxCollider? wallBottom;
    public BoxCollider? wallLeft;
    public BoxCollider? wallRight;

    public BoxCollider? WallTop => null;
    public BoxCollider? WallBottom => null;
    public BoxCollider? WallLeft => null;
    public BoxCollider? WallRight => null;
}
