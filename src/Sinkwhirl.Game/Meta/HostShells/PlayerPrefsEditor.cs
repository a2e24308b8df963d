using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.HostShells;

/// <summary>Edits stored values by hand in test builds. Inert here.</summary>
public class PlayerPrefsEditor : Component
{
    public InputField? currentValueField;
    public InputField? keyField;
    public InputField? newValueField;
    public Slider? slider;
    public Label? typeText;
    public PlayerPrefsValueType currentValueType;

    public void UpdatePlayerPrefsValue() { }
    public void OnEditValue() { }
    public void UpdateValueType() { }

    protected override void Start() { }

    /// <summary>The kinds of stored value.</summary>
    public enum PlayerPrefsValueType
    {
        STRING = 0,
        INT = 1,
        FLOAT = 2,
    }
}
