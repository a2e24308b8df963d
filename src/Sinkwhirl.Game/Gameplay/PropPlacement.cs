using System.Numerics;

namespace Sinkwhirl.Game.Gameplay;

/// <summary>
/// One prop of a level: which catalogue entry to place, where (world units; the ground is x and z, y is height)
/// and how it is turned (Euler angles in degrees, world). Regular placements count toward the level's goals.
/// </summary>
public class PropPlacement
{
    private string propUniqueID = "";
    private Vector3 position;
    private Vector3 rotation;

    public PropPlacement()
    {
    }

    public PropPlacement(string propUniqueID, float positionX, float positionY, float positionZ, float rotationX, float rotationY, float rotationZ)
    {
        PropUniqueID = propUniqueID;
        Position = new Vector3(positionX, positionY, positionZ);
        Rotation = new Vector3(rotationX, rotationY, rotationZ);
    }

    /// <summary>The catalogue id of the prop to place.</summary>
    public string PropUniqueID
    {
        get => propUniqueID;
        set => propUniqueID = value ?? throw new ArgumentNullException(nameof(PropUniqueID));
    }

    public Vector3 Position
    {
        get => position;
        set => position = RequireFinite(value, nameof(Position));
    }

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 Rotation
    {
        get => rotation;
        set => rotation = RequireFinite(value, nameof(Rotation));
    }

    public override string ToString() => $"{GetType().Name} '{propUniqueID}' at {position}";

    protected Vector3 RequireFinite(Vector3 value, string field)
    {
        if (!float.IsFinite(value.X) || !float.IsFinite(value.Y) || !float.IsFinite(value.Z))
            throw new ArgumentOutOfRangeException(field, value, $"{GetType().Name} '{propUniqueID}': {field} must be finite.");
        return value;
    }
}
