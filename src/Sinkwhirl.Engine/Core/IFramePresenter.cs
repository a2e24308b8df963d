namespace Sinkwhirl.Engine;

/// <summary>What a host with a screen does around the frame's drawing.</summary>
public interface IFramePresenter
{
    void BeginDraw();
    void EndDraw();
}
