namespace Sinkwhirl.Engine.Tweens;

/// <summary>Something with an opacity that fade tweens can drive: an image, a label, a canvas group.</summary>
public interface IFadeable
{
    /// <summary>Opacity, 0 (invisible) to 1 (opaque).</summary>
    float Alpha { get; set; }
}
