using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>A timer text in a day, hour and minute format. Inert here.</summary>
public class TimerUpdater : Component
{
    public Label? timerText;
    public string? dayHourMinuteFormat;
}
