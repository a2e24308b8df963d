using Sinkwhirl.Game.Foundation;
using Sinkwhirl.Game.Gameplay;

namespace Sinkwhirl.Game.Shell;

/// <summary>
/// The game's asset: the persisted level number and coin balance, the gameplay tuning read by the level scene,
/// and the road of a level (load, start, win, time-up, revive).
/// </summary>
public sealed class Sinkwhirl : GameAsset
{
    private static readonly IntAttrValue s_keys = new("Keys", 0);
    private static readonly IntAttrValue s_coins = new("Coins", 500);
    private static readonly IntAttrValue levelNum = new("LevelNum", 1);

    public SaveManager saveManager = null!;
    public LevelDatabase levelDatabase = null!;
    public float playerSpawnOffset = 0.5f;
    public float acceleration = 5f;
    public float propDownwardForce = 10f;
    public System.Numerics.Vector3 incomeTextOffset;
    public float incomeTextScale = 1f;
    public float holeAdditionalScale = 1f;

    public static Sinkwhirl? Instance { get; private set; }

    public static IntAttrValue Keys => s_keys;
    public static IntAttrValue Coins => s_coins;

    public static int LevelNum
    {
        get => levelNum.Value;
        set => levelNum.Value = value;
    }

    public Level? LevelData { get; private set; }
    public int ReviveTime { get; private set; }
    public DateTime LastInterstitialTime { get; private set; }
    public int LastFailedLevel { get; private set; }

    private bool m_levelLoaded;
    private bool m_gameTransitionFinished;

    public void Init()
    {
        LastFailedLevel = 0;
        Instance = this;
        LastInterstitialTime = DateTime.Now;
        m_levelLoaded = false;
        m_gameTransitionFinished = false;
        InitVar();
    }

    private void InitVar()
    {
        s_keys.Init(saveManager);
        s_coins.Init(saveManager);
        levelNum.Init(saveManager);
    }

    /// <summary>Marks the level as built; the ground generator calls it when its building steps are done.</summary>
    public void OnLoadLevel() => m_levelLoaded = true;

    public bool IsGameLoaded() => m_levelLoaded && m_gameTransitionFinished;
}
