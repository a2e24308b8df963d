using System.Collections;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Game.Ads;
using Sinkwhirl.Game.Foundation;
using Sinkwhirl.Game.Services;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Game.Shell;

/// <summary>
/// The application root: wakes before every other component of the first scene, keeps itself and its
/// keep-alive list across scene loads, owns the settings assets and the user profile, sets the game up on its
/// first frame and offers the level-end interstitial gate.
/// </summary>
[WakeOrder(-1000)]
public sealed class SGame : Component
{
    private static readonly RunLocalValue<User?> s_user = new();

    private static User? user
    {
        get => s_user.Value;
        set => s_user.Value = value;
    }

    private static readonly RunLocalValue<bool> s_isResReady = new();

    private static bool m_isResReady
    {
        get => s_isResReady.Value;
        set => s_isResReady.Value = value;
    }

    public SceneObject?[] ObjsDontDestroy = [];
    public Sinkwhirl sinkwhirl = null!;
    public SaveManager saveManager = null!;
    public AppConfig config = new();
    public UIManager ui = null!;

    private static readonly RunLocalValue<SGame?> s_instance = new();

    public static SGame? Instance
    {
        get => s_instance.Value;
        private set => s_instance.Value = value;
    }

    private static readonly RunLocalValue<GameAsset?> s_activeGame = new();

    /// <summary>The game asset in use; null until the root's resource set-up has run.</summary>
    public static GameAsset? ActiveGame
    {
        get => s_activeGame.Value;
        private set => s_activeGame.Value = value;
    }

    private static readonly RunLocalValue<bool> s_isAppOpened = new();

    /// <summary>True once the launch phase is over.</summary>
    public static bool IsAppOpened
    {
        get => s_isAppOpened.Value;
        private set => s_isAppOpened.Value = value;
    }

    /// <summary>True once the game asset and the screen registry are initialised.</summary>
    public static bool IsResReady => m_isResReady;

    public static event Action<int>? OnLevelNumChanged;

    /// <summary>The player's profile, created and loaded on the first read.</summary>
    public static User User
    {
        get
        {
            if (user is null)
            {
                Singleton<User>.Create();
                user = Singleton<User>.Instance!;
            }
            return user;
        }
    }

    public static Sinkwhirl Sinkwhirl => RequireInstance().sinkwhirl;
    public static SaveManager SaveManager => RequireInstance().saveManager;
    public static AppConfig Config => RequireInstance().config;
    public static UIManager UI => RequireInstance().ui;

    /// <summary>The active game's current level; 0 and unwritable until the resource set-up has run.</summary>
    public static int CurrentLevel
    {
        get => ActiveGame?.CurrentLevel ?? 0;
        set
        {
            if (ActiveGame is null) return;
            ActiveGame.CurrentLevel = value;
            OnLevelNumChanged?.Invoke(value);
        }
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
        foreach (var obj in ObjsDontDestroy)
            if (obj.IsAlive()) obj!.KeepAlive();
        EngineRandom.InitState(Time.Now.Millisecond);
        User.Init();
        Time.TargetFrameRate = 60;
    }

    protected override void Start()
    {
        StartRoutine(ResourceSetupCo());
        StartRoutine(AppStartCheckCo());
    }

    private IEnumerator ResourceSetupCo()
    {
        ActiveGame = sinkwhirl;
        sinkwhirl.Init();
        ui.Init();
        CurrentLevel = Sinkwhirl.LevelNum;
        m_isResReady = true;
        yield break;
    }

    private IEnumerator AppStartCheckCo()
    {
        while (Launch.Instance.IsAlive()) yield return null;
        yield return Wait.Seconds(config.AppStartWait);
        IsAppOpened = true;
        ActiveGame?.OnAppStart();
    }

    /// <summary>
    /// The level-end interstitial gate: asks for an interstitial at placement <see cref="AdPlacement.Inter_Hole"/>
    /// when ads are wanted, the level has reached <paramref name="startLevel"/> and the pacing allows it, and
    /// answers (true, shown) when the request reports back; otherwise answers (false, false) at once.
    /// </summary>
    public static void PlayInterstitial(InterstitialCallback? callback, int startLevel, string scene, bool notShowAd)
    {
        int level = CurrentLevel;
        var ads = Ads.Ads.Instance;
        if (!notShowAd && level >= startLevel && ads is not null && ads.CanPlayInterstitial(level))
        {
            ads.ShowInterstitial((shown, _, _) => callback?.Invoke(true, shown), AdPlacement.Inter_Hole, scene);
            return;
        }
        callback?.Invoke(false, false);
    }

    public static void PlayLevelLoadInterstitial(InterstitialCallback? callback, string scene, bool notShowAd) =>
        PlayInterstitial(callback, RemoteConfig.InterstitialStartLevel, scene, notShowAd);

    public static void OnSolarRemoteConfigLoaded() { }

    private static SGame RequireInstance() =>
        Instance ?? throw new InvalidOperationException("The application root has not woken yet; components that read it must wake after it.");
}
