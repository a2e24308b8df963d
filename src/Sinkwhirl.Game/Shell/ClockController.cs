using System.Collections;
using System.Text;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Engine.Tweens;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Shell;

/// <summary>
/// The level countdown shown in the HUD: set up per level, started by the first joystick press, advanced every
/// frame by <see cref="GameRefManager"/>, stopped by a win; at zero it reports time-up once to the game asset.
/// The label is rewritten only when the whole second changes.
/// </summary>
public sealed class ClockController : Component
{
    public Label? timeText;

    /// <summary>Raised once at time-up, before the game asset is told.</summary>
    public event Action? onTimeUp;

    private float _totalTime;
    private float _maxTime;
    private float _remainTime;
    private bool _canStartTimeClock;
    private bool _isTimeUp;
    private bool _isFreeze;
    private int _lastDisplayedTotalSeconds;
    private StringBuilder _timeStringBuilder = new();
    private string[]? m_timeTexts;

    // The freeze and warning effects of the clock box; this game neither freezes nor warns, so they stay idle.
    public Sprite? freezeImage;
    public Sprite? normalImage;
    public Sprite? normalClock;
    public Sprite? freezeClock;
    public Image? clockBox;
    public Image? clockIcon;
    public Image? freezeBG;
    public bool isClockTimeoutEffect;
    public bool isFreezeBGFadeOut;
#pragma warning disable CS0169, CS0414, CS0649
    private bool _isAddingTime;
    private bool _isWarning;
    private float _freezeTimeCounter;
    private Sequence? _warningSequence;
    private Wait? delay;
    private Wait? delay2;
#pragma warning restore CS0169, CS0414, CS0649

    public float TotalTime
    {
        get => _totalTime;
        set => _totalTime = value;
    }

    public float MAXTime => _maxTime;

    public float RemainTime
    {
        get => _remainTime;
        set => _remainTime = value;
    }

    public bool IsFreeze
    {
        get => _isFreeze;
        set => _isFreeze = value;
    }

    /// <summary>Sets the clock up for a level; it stays still until <see cref="OnGameStart"/>.</summary>
    public void Init(float current, float max)
    {
        _totalTime = max;
        _maxTime = max;
        _remainTime = current;
        _lastDisplayedTotalSeconds = -1;
        _timeStringBuilder = new StringBuilder();
        // The label changes every second of play: its texts for the level's time are written once, here.
        m_timeTexts = new string[WholeSeconds(Math.Max(current, max)) + 1];
        for (int seconds = 0; seconds < m_timeTexts.Length; seconds++) m_timeTexts[seconds] = Format(seconds);
        _canStartTimeClock = false;
        _isAddingTime = false;
        _isFreeze = false;
        _isTimeUp = false;
        _isWarning = false;
        delay = Wait.Seconds(0.5f);
        delay2 = Wait.Seconds(0.1f);
    }

    public void OnGameStart() => _canStartTimeClock = true;

    public void OnGameFinish() => _canStartTimeClock = false;

    public void _Update(float deltaTime)
    {
        if (_canStartTimeClock && !_isFreeze && !_isTimeUp)
        {
            _remainTime -= deltaTime;
            if (_remainTime <= 0f)
            {
                _remainTime = 0f;
                OnTimeUp();
            }
        }
        int seconds = WholeSeconds(_remainTime);
        if (seconds == _lastDisplayedTotalSeconds) return;
        _lastDisplayedTotalSeconds = seconds;
        if (timeText is not null) timeText.Text = m_timeTexts is { } texts && seconds < texts.Length ? texts[seconds] : Format(seconds);
    }

    /// <summary>Reports time-up once: stops the clock, raises <see cref="onTimeUp"/>, tells the game asset.</summary>
    public void OnTimeUp()
    {
        if (_isTimeUp) return;
        _canStartTimeClock = false;
        _isTimeUp = true;
        onTimeUp?.Invoke();
        SGame.Sinkwhirl.OnFail();
    }

    /// <summary>Adds seconds and lets the clock run again (the revive).</summary>
    public void AddTimeImmediate(float amount)
    {
        _canStartTimeClock = true;
        _isTimeUp = false;
        _remainTime = MathF.Max(_remainTime, 0f) + amount;
    }

    public string GetUsedTimeString() => Format(WholeSeconds(_totalTime - _remainTime));

    /// <summary>Three stars with two thirds of the time left or more, two with a third or more, else one.</summary>
    public int GetStar()
    {
        float x = _remainTime / (_totalTime / 3f);
        if (!float.IsFinite(x)) return 1;
        return Math.Clamp((int)MathF.Floor(x) + 1, 1, 3);
    }

    public void DebugSub1() => _remainTime -= 60f;

    public void DebugSub2() => _remainTime -= 10f;

    // Effects and time operations of the clock that this game keeps as declarations only.
    protected override void Awake() { }
    public void ClockTimeoutEffect() { }
    public IEnumerator? C_ClockTimeoutEffect() => null;
    public void FreezeBackgroundFadeOut() { }
    public void _Reset() { }
    public void PrepareAddTime() { }
    public void AddTime() { }
    public void StopWarningEffect() { }
    public void StartFreeze() { }
    public void StartFreezeWithEfx() { }
    public void EndFreeze() { }
    public void OnClear() { }
    public void StartWarningEffect() { }
    public void UnlockPreventStartClock() { }
    public void InitTotalTime() { }
    public void AddTotalTime() { }

    private static int WholeSeconds(float seconds) =>
        float.IsFinite(seconds) ? Math.Max(0, (int)MathF.Floor(seconds)) : 0;

    /// <summary>Minutes and seconds, each at least two digits: 90 gives "01:30", 6000 gives "100:00".</summary>
    private string Format(int seconds)
    {
        _timeStringBuilder.Clear();
        AppendTwoDigits(_timeStringBuilder, seconds / 60);
        _timeStringBuilder.Append(':');
        AppendTwoDigits(_timeStringBuilder, seconds % 60);
        return _timeStringBuilder.ToString();
    }

    private static void AppendTwoDigits(StringBuilder builder, int value)
    {
        if (value < 10) builder.Append('0');
        builder.Append(value);
    }
}
