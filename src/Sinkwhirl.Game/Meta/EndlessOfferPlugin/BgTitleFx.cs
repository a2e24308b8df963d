/*
 * Exposes the title and ribbon rectangles and a duration, beside empty methods for their motion.
 * Nothing assigns the three start positions, so they stay at zero and record no real layout.
 */
using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.EndlessOfferPlugin;

/// <summary>The popup title and ribbon bobbing up and down. Inert here.</summary>
public class BgTitleFx : Component
{
    public RectTransform? titleRect;
    public RectTransform? ribbonRect;
    public float upDownDurationTime;

    private Vector2 _balloonStartPosition;
    private Vector2 _ribbonStartPosition;
    private Vector2 _titleStartPosition;

    public void InitEffect() { }
    public void TileMoveUpDownEffect() { }
    public void RibbonMoveDownUpEffect() { }
    public void ResetAnim() { }
}
