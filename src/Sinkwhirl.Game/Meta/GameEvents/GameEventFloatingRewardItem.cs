/*
 * Holds the images and label of a single floating reward; Init copies none of its arguments into
 * the private fields, so they keep their defaults.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using System.Numerics;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>One floating reward. Inert here.</summary>
public class GameEventFloatingRewardItem : GameEventElement
{
    public Image? icon;
    public Label? quantityText;
    public Vector3 _showPosition;
    public Image? loopImage;
    public Image? tagImage;
    public Image[]? decorImages;

    private int _bonus;
    private int _quantity;
    private GameEventRewardTypeList? _rewardTypeList;
    private bool _useLocalPosition;

    /// <summary>
    /// A plain delegate field, so assigning with = replaces earlier handlers. Nothing in this class
    /// invokes it.
    /// </summary>
    public Action? OnAnimationComplete;

    /// <summary>
    /// Does not call the base, so whatever the base does on enabling is skipped for this item.
    /// </summary>
    protected override void OnEnable() { }
    public virtual void PlayAnimation() { }
    public virtual void Init(DynamicReward.RewardData rewardData, Vector3 showPosition, int bonus, bool useLocalPosition) { }

    public static string GetFormatTime(int minutes) => "";
}
