namespace Sinkwhirl.Engine.UI;

/// <summary>How <see cref="Image.FillAmount"/> shows part of an image.</summary>
public enum ImageFillMethod
{
    /// <summary>The whole image, whatever the fill amount.</summary>
    None,

    /// <summary>The shape shrinks to that fraction of the width, from <see cref="Image.FillOrigin"/> Left or Right.</summary>
    Horizontal,

    /// <summary>The shape shrinks to that fraction of the height, from <see cref="Image.FillOrigin"/> Bottom or Top.</summary>
    Vertical,

    /// <summary>A sweep around the centre, starting at the side named by <see cref="Image.FillOrigin"/>.</summary>
    Radial360,
}
