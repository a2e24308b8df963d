using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using System.Numerics;

namespace Sinkwhirl.Game.Meta.PersonalWinStreak;

/// <summary>Points of one rectangle in another's space.</summary>
public static class InverseTransformHelper
{
    public static Vector3 InverseTransform(Transform parent, RectTransform target) => default;
}
