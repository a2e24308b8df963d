using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Game.Services.Inert;

/// <summary>A music switch of the second audio set; it keeps its base's empty operations.</summary>
public class ButtonMusic : ToggleButton;
