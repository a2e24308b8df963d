using System.Globalization;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Scenes;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Foundation;

using Sinkwhirl.Engine.Physics;

namespace Sinkwhirl.Game.Shell;

/// <summary>
/// The launch screen of the first scene: a bar with its percentage and a random tip, kept alive while the home
/// scene replaces the first scene and destroyed when it closes. <see cref="Instance"/> is set while it is up;
/// a second launch screen removes itself as it wakes.
/// </summary>
public class Launch : LaunchBase
{
    public const string HomeScene = "Home";

    public Slider? slider;
    public Label? _progressBarPercantageText;
    public Label? _loadingInfoText;
    public string[] tipsList = [];

    // The whole percent the label shows, so the text is only rebuilt when it changes.
    private int m_shownPercent = -1;

    private static readonly RunLocalValue<Launch?> s_instance = new();

    public static Launch? Instance
    {
        get => s_instance.Value;
        protected set => s_instance.Value = value;
    }

    protected override void Awake()
    {
        if (Instance.IsAlive())
        {
            Destroy(Owner);
            return;
        }
        Owner.KeepAlive();
        Instance = this;
        // The physics code that play runs first is compiled on a background thread while this screen shows.
        PhysicsWarmUp.Start();
    }

    public override void Begin()
    {
        base.Begin();
        if (_loadingInfoText is not null && tipsList.Length > 0) _loadingInfoText.Text = RandomTools.PickRandomOne(tipsList);
    }

    protected override void SetProgressBar(float progress)
    {
        if (slider is not null) slider.Value = progress;
        if (_progressBarPercantageText is null) return;
        float percent = progress * 100f;
        int whole = (int)MathF.Round(percent, MidpointRounding.AwayFromZero);
        if (whole == m_shownPercent) return;
        m_shownPercent = whole;
        _progressBarPercantageText.Text = string.Format(CultureInfo.InvariantCulture, "{0:F0}%", percent);
    }

    protected override SceneOperation LoadSceneAsync()
    {
        var load = SceneManager.Current.LoadAsync(HomeScene, LoadMode.Single);
        load.AllowActivation = true;
        return load;
    }

    protected override void DoClose()
    {
        Instance = null;
        Destroy(Owner);
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }
}
