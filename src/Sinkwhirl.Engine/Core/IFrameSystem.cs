namespace Sinkwhirl.Engine;

/// <summary>An engine system (physics, tweens, drawing) that runs once per frame at its <see cref="FramePhase"/>.</summary>
public interface IFrameSystem
{
    void RunFrame();
}
