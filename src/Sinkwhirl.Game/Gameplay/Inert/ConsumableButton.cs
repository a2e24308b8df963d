using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Gameplay.Inert;

/// <summary>Base of the booster buttons: a quantity with its text and the checked look. Inert here.</summary>
public abstract class ConsumableButton : Component
{
    public Image? checkBgImg;
    public Image? checkIcon;
    public Image? checkSymbolIcon;
    public Label? quantityTxt;
    public int quantity;

    public int Quantity => 0;

    protected override void Awake() { }
    protected override void Start() { }
    protected override void OnDestroy() { }
    public abstract void PressBtn();
    public abstract void UpdateQuantity();
    public virtual void UpdateUI() { }
    public virtual void UpdateQuantityTxt() { }
    public void UpdateShowCheckSymbolIcon(bool isShow) { }
}
