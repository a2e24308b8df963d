using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Async;
using Sinkwhirl.Game.Shell;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Game.Gameplay;

/// <summary>
/// The level scene's controller. When the scene starts it switches the stick's movement off, listens to its
/// presses and builds the level chosen by the level flow: bounds and props, the generated ground with the ring
/// collider, the hole at its spawn point, the clock. The first press moves the camera to its play position and
/// starts the clock.
/// </summary>
public sealed partial class LevelController : Component
{
    private static readonly RunLocalValue<LevelController?> s_instance = new();

    public static LevelController? instance
    {
        get => s_instance.Value;
        set => s_instance.Value = value;
    }

    private static readonly RunLocalValue<UIPersistent?> s_uiPersistent = new();

    public static UIPersistent? uiPersistent
    {
        get => s_uiPersistent.Value;
        set => s_uiPersistent.Value = value;
    }

    private static readonly RunLocalValue<LevelBehavior?> s_levelBehavior = new();

    public static LevelBehavior? LevelBehavior
    {
        get => s_levelBehavior.Value;
        set => s_levelBehavior.Value = value;
    }

    public PlayerBehavior? player;
    public MapThemeDatabase? groundThemeDatabase;
    public TilePatternRules tileRules = new(null);
    public Transform? poolHolder;

    private StateGame? _uiRef;
    private JoystickAdapter? m_joystick;
    private readonly Action m_onJoystickTouched;

    public LevelController() => m_onJoystickTouched = OnJoystickTouched;

    public static MapThemeDatabase? ThemeDatabase => instance?.groundThemeDatabase;
    public static TilePatternRules? TilePatternRules => instance?.tileRules;
    public static Transform? PoolHolder => instance?.poolHolder;

    protected override void Awake()
    {
        instance = this;
        uiPersistent = SceneObject.FindFirst<UIPersistent>();
    }

    protected override void Start()
    {
        _uiRef = StateManager.instance?.StateGame;
        m_joystick = uiPersistent?.joystick;
        if (m_joystick is not null)
        {
            m_joystick.DisableMovementControl();
            m_joystick.OnInputActivated += m_onJoystickTouched;
        }
        LoadLevel(0).Forget();
    }

    /// <summary>Builds the level of <c>Sinkwhirl.LevelData</c> within this call; the argument is not used.</summary>
    public Task LoadLevel(int levelId)
    {
        try
        {
            BuildLevel();
            return Task.CompletedTask;
        }
        catch (Exception exception)
        {
            return Task.FromException(exception);
        }
    }

    private void BuildLevel()
    {
        Level newLevel = SGame.Sinkwhirl.LevelData ?? throw new InvalidOperationException("No level was chosen before the level scene loaded.");

        if (LevelBehavior.IsAlive())
        {
            Destroy(LevelBehavior!.Owner);
            if (LevelBehavior.GroundGenerator.IsAlive()) Destroy(LevelBehavior.GroundGenerator!.Owner);
        }

        var levelObject = new SceneObject("Level");
        levelObject.Transform.LocalPosition = Vector3.Zero;
        levelObject.Transform.LocalRotation = Quaternion.Identity;
        levelObject.Transform.LocalScale = Vector3.One;
        var level = levelObject.AddComponent<LevelBehavior>();
        LevelBehavior = level;

        level.LoadLevel(newLevel);
        level.Init(ThemeDatabase);
        GroundGenerator generator = level.GroundGenerator!;
        generator.InitGroundTheme(groundThemeDatabase?.GetThemeContainer(MapTheme.Grass));
        LevelBounds bounds = LevelBehavior.LevelBounds;
        generator.InitPlayground(bounds.MinX, bounds.MaxX, bounds.MinY, bounds.MaxY);
        generator.PrecomputeInfluenceMap(PropPositions(newLevel));
        generator.Init(tileRules);

        player?.Init();
        GameRefManager.instance?.ClockController.Init(newLevel.Timer, newLevel.Timer);
        _uiRef?.SetUpGameInfoData(true);
    }

    private static List<Vector3> PropPositions(Level level)
    {
        var positions = new List<Vector3>();
        foreach (PropPlacement placement in level.Props ?? []) positions.Add(placement.Position);
        foreach (SpecialPropPlacement placement in level.SpecialProps ?? []) positions.Add(placement.Position);
        return positions;
    }

    // Every press while movement is on: the camera takes its play position (once per level), the clock starts.
    private void OnJoystickTouched()
    {
        SkyrigCameraController.SetMainPlayPos();
        GameRefManager.instance?.ClockController.OnGameStart();
    }

    protected override void OnDestroy()
    {
        if (m_joystick.IsAlive()) m_joystick!.OnInputActivated -= m_onJoystickTouched;
        if (instance == this) instance = null;
        // The page outlives the level; the reference goes with the level scene so a new run starts without it.
        uiPersistent = null;
    }
}
