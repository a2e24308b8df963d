using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.Social;

/// <summary>Switches a player name between its own look and the golden one. Nothing changes here.</summary>
public class GoldenNameTextHelper : Component
{
    public static Material? goldenNameMaterial;

    public Material? defaultMaterial;
    public Color defaultColor;
    public bool isInit;
    public Label? text;

    protected override void Start() { }

    public void Init() { }
    public void SetGoldenName(bool isGoldenName) { }
    public static void SetGoldenName(Label text, bool isGoldenName) { }
}
