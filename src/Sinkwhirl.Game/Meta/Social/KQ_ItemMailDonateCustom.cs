/*
 * Holds the buttons, colours and layout positions of a mailbox entry, whose handlers return
 * without changing them.
 */
using System.Collections;
using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.UI.Inert;

namespace Sinkwhirl.Game.Meta.Social;

/// <summary>A gift or lives entry of the mailbox. Nothing is claimed or deleted here.</summary>
public class KQ_ItemMailDonateCustom : Component
{
    public FloatingRewardPrefab? FloatingRewardPrefab;
    public RectTransform? claimButtonRect;
    public Button? claimButton;
    public Button? deleteButton;
    public Image? blurImage;
    public Color[]? blurColors;
    public ToolTipInMailReward? toolTipInMailReward;
    public Vector2[]? elementPositions;
    public Label? titleCountText;
    public RectTransform? selfTransform;

    protected override void Start() { }
    protected override void OnEnable() { }

    /// <summary>
    /// The claim button keeps its state and no reward is started.
    /// </summary>
    public void OnClaimMail() { }
    public void OnClickDelete() { }
    /// <summary>
    /// Null rather than an empty sequence, so it cannot be stepped without a check.
    /// </summary>
    public IEnumerator? C_EnableBtn() => null;
}
