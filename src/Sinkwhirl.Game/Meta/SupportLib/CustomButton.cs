using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using System.Numerics;

namespace Sinkwhirl.Game.Meta.SupportLib;

/// <summary>The support library's button with tint, scale, vibration and sounds. Inert here.</summary>
public class CustomButton : Component
{
    public Graphic? targetGraphic;
    public Color pressedTint;
    public Vector3 pressedScale;
    public bool useVibration;
    public string? clickSound;
}
