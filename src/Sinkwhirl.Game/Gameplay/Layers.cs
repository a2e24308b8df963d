namespace Sinkwhirl.Game.Gameplay;

/// <summary>
/// The object layers the game uses, named once: physics filters triggers and walls by them, and cameras draw by them.
/// A mask of one layer is <c>1 &lt;&lt; layer</c>.
/// </summary>
public static class Layers
{
    /// <summary>The hole's wide trigger: a prop it touches is handed to physics.</summary>
    public const int Release = 7;

    /// <summary>The island's walls, which hold the hole on the ground.</summary>
    public const int Wall = 8;

    /// <summary>The level's props.</summary>
    public const int Prop = 9;

    /// <summary>The ground's ring collider under the hole.</summary>
    public const int Ground = 10;

    /// <summary>The hole's eat trigger, down in the pit: a prop it touches is eaten.</summary>
    public const int Eat = 11;

    /// <summary>A released prop wholly inside the hole's opening, on its way down: the ground ring no longer holds it.</summary>
    public const int FallingIn = 12;

    /// <summary>The fence along the island's shore that keeps knocked props on the ground; it touches props alone.</summary>
    public const int Shore = 13;

    /// <summary>Where a prop model stands while its icon is baked, seen by the baking camera alone.</summary>
    public const int IconBake = 30;
}
