using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>Collected props dropping onto the home screen, with start and end events that nothing raises.</summary>
public class SpawnHomeDroppingObj : Component
{
    public Template? dropTemplate;
    public RectTransform? dropArea;

    public event Action? OnStartDrop;
    public event Action? OnEndDrop;
}
