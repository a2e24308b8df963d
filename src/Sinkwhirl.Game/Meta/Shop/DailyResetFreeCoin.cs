/*
 * Keeps the widget references, sizes and positions of a free-coin button and replaces the
 * lifecycle, set-up and timer hooks of DailyResetButtonControl with empty bodies. No override
 * calls its base, so whatever the base class does in those hooks does not run for this button.
 * Control that enters through any method returns at once, and the fields stay as they were
 * assigned.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Meta.SupportLib;
using System.Collections;

namespace Sinkwhirl.Game.Meta.Shop;

/// <summary>The shop's free-coin button. Inert here.</summary>
public class DailyResetFreeCoin : DailyResetButtonControl
{
    public Image? noNetworkImage;
    public SceneObject? freeLabelObject;
    public Label? instructionText;
    public GrayScaleButton? coinGrayEffect;
    public GrayScaleButton? buttonGrayEffect;
    public RectTransform? buttonParent;
    public RectTransform? timerParent;
    public Button? button;
    public SceneObject? notificationDot;
    public float availableFontSize;
    public float unavailableFontSize;
    public float availablePosX;
    public float unavailablePosX;
    public int hourToReset;
    public ShopContentController? shopContentController;
    public string? onAvailableInstruction;
    public string? onUnavailableInstruction;
    private Wait? _cachedWait;
    private Routine? _waitForTimeServer;
    private bool _useTimeServer;

    protected override void OnEnable() { }
    protected override void OnDisable() { }
    public override void Setup(string timeKey, string useCountKey, bool timeServer) { }
    /// <summary>
    /// A zero span whatever Setup was given, so a caller reads it as no time left.
    /// </summary>
    public override TimeSpan GetTimeTillNextEvent() => default;
    public override void CheckAndReset() { }
    public override void OnStateNoTimer() { }
    public override void OnStateTimer() { }
    /// <summary>
    /// The callback is dropped without being invoked, so a caller must not rely on it to continue.
    /// </summary>
    public override void OnEventExecute(Action? callback) { }

    public IEnumerator? C_WaitForTimeServer() => null;
    public bool CheckAndSetButtonAvailability() => false;
    public void ResetUseCount() { }

    protected override void Start() { }
}
