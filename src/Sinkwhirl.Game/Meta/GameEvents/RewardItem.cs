/*
 * Declares the set-up, text and animation steps of one reward as virtual methods, so a subclass
 * can replace them one by one. The base steps leave the image, label and position fields
 * untouched.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using System.Numerics;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>One reward shown with its icon and quantity. Inert here.</summary>
public class RewardItem : GameEventElement
{
    public Image? icon;
    public Image? loopImage;
    public Image? tagImage;
    public Label? quantityText;
    public bool centerWhenNoPrefix;
    public float originOffsetTextQuantity;

    private float _delay;
    private Vector3 _startPosition;
    private Vector3 _endPosition;
    private GameEventRewardTypeList? _rewardTypeList;

    /// <summary>
    /// Gives null even when _rewardTypeList is set.
    /// </summary>
    public GameEventRewardTypeList? RewardTypeList => null;

    public virtual void InitUI(DynamicReward.RewardData rewardData) { }
    public virtual string GetRewardPrefix(string rewardName) => "";
    /// <summary>
    /// Gives the same non-null string for every minute count, zero and negative ones included.
    /// </summary>
    public virtual string GetFormatTime(int minutes) => "";
    public virtual void InitAnimation(Vector3 startPosition, float delay) { }
    public virtual void SetActive(bool isActive) { }
    public virtual void PlayAnimation() { }
    public virtual void StopAnimation() { }
}
