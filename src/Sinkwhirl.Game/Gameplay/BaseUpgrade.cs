using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Gameplay;

/// <summary>
/// The part of a stage table that does not depend on its stage type: what it upgrades, its title, and the save
/// object that holds its current level.
/// </summary>
public abstract class BaseUpgrade
{
    public UpgradeType upgradeType = UpgradeType.None;
    public string title = "";

    /// <summary>The table's pictures for a shop, available and not; nothing shows them.</summary>
    public Sprite? icon;
    public Sprite? disabledIcon;
    protected UpgradeSavableObject save = new();

    public event Action? OnUpgraded;

    public virtual UpgradeType UpgradeType => upgradeType;
    public virtual string Title => title;

    /// <summary>The current level, kept in the save object last handed over by <see cref="SetSave"/>.</summary>
    public int UpgradeLevel
    {
        get => save.upgradeLevel;
        set => save.upgradeLevel = value;
    }

    public virtual void SetSave(UpgradeSavableObject savable) => save = savable ?? throw new ArgumentNullException(nameof(savable));

    /// <summary>Prepares lookups; the upgrade registry calls it once.</summary>
    public virtual void Initialise() { }

    public abstract void UpgradeStage();

    public virtual void ResetUpgrade()
    {
        UpgradeLevel = 0;
        InvokeOnUpgraded();
    }

    public abstract void TestMaxUpgrade();

    public void TestInfo() => Log.Info($"{upgradeType}: {UpgradeLevel}");

    public void InvokeOnUpgraded() => OnUpgraded?.Invoke();
}
