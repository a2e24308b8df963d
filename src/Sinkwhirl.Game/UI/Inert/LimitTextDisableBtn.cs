using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>Disables a button while an input field's text is over a limit. Inert here.</summary>
public class LimitTextDisableBtn : Component
{
    public InputField? inputField;
    public Button? button;
    public int limit;
}
