using System.Numerics;

namespace Sinkwhirl.Game.Gameplay;

/// <summary>
/// A placement with its own local scale. It is placed and bounded like a regular one but never counts toward
/// the goals, so eating it does not bring the level closer to a win.
/// </summary>
public class SpecialPropPlacement : PropPlacement
{
    private Vector3 scaleSize = Vector3.One;

    public SpecialPropPlacement()
    {
    }

    public SpecialPropPlacement(string propUniqueID, Vector3 position, Vector3 rotation, Vector3 scaleSize)
        : base(propUniqueID, position.X, position.Y, position.Z, rotation.X, rotation.Y, rotation.Z)
    {
        SetScaleSize(scaleSize);
    }

    /// <summary>The local scale of the placed object.</summary>
    public Vector3 ScaleSize => scaleSize;

    public void SetScaleSize(Vector3 scaleSize) => this.scaleSize = RequireFinite(scaleSize, nameof(ScaleSize));
}
