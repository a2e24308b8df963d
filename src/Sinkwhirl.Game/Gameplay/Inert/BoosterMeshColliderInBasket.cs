using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Gameplay.Inert;

/// <summary>Marks a booster's collider inside the basket.</summary>
public class BoosterMeshColliderInBasket : Component;
