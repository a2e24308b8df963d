namespace Sinkwhirl.Engine.Physics;

/// <summary>How <see cref="Rigidbody2D.AddForce"/> reads its vector.</summary>
public enum ForceMode2D
{
    /// <summary>A force in newtons, acting over the next physics step only.</summary>
    Force,

    /// <summary>An instant change of momentum, divided by the mass.</summary>
    Impulse,
}
