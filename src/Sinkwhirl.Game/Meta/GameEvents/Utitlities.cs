/*
 * Adds SetAlpha to graphics; the empty body leaves the alpha unchanged.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>Extensions of UI graphics.</summary>
public static class Utitlities
{
    public static void SetAlpha(this Graphic graphic, float alpha) { }
}
