using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Audio;
using Sinkwhirl.Engine.UI;
using System.Numerics;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>A pressable graphic with inner and outer bounce, a shadow-like press, vibration and active or inactive sounds. Inert here.</summary>
public class GButton : Component
{
    public Graphic? targetGraphic;
    public RectTransform? innerBounce;
    public RectTransform? outerBounce;
    public RectTransform? pressShadow;
    public bool useVibration;
    public string? activeSound;
    public string? inactiveSound;
    public AudioClip? activeClipOverride;
    public AudioClip? inactiveClipOverride;
    public Vector3 expectedScale;
    public float pressOffsetY;
}
