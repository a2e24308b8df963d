using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using System.Numerics;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>A pressable button that tints its maskable graphics and scales when pressed. Inert here.</summary>
public class GButtonPlus : Component
{
    /// <summary>Seconds of the press and release animation.</summary>
    public const float AnimationDuration = 0.1f;

    public Graphic[]? maskableGraphics;
    public Color pressedTint;
    public Vector3 pressedScale;
    public bool useVibration;
    public string? clickSound;
}
