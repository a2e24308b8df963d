using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Async;
using Sinkwhirl.Engine.Physics;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Engine.Tweens;
using Sinkwhirl.Game.Shell;

namespace Sinkwhirl.Game.Gameplay;

/// <summary>
/// The hole. Every frame it eases its speed toward the stage's limit while the stick is held, steps along the
/// stick's direction, slides along walls (layer 8) instead of entering them, drags the level's ring collider
/// along and cuts the ground open over itself. It grows through the stages of <see cref="HoleSizeUpgrade"/>.
/// </summary>
public sealed partial class PlayerBehavior : Component
{
    /// <summary>The layer mask of the wall test: the walls' layer alone.</summary>
    public const int wallLayer = 1 << Layers.Wall;

    private const int WallHitCapacity = 24;

    private static readonly RunLocalValue<PlayerBehavior?> s_instance = new();

    private static PlayerBehavior? instance
    {
        get => s_instance.Value;
        set => s_instance.Value = value;
    }

    private static float baseRadius;

    /// <summary>Factor of <see cref="EffectiveRadius"/>; nothing sets it in this game.</summary>
    public static float powerUpMultiplier;

    public static event Action<float>? OnRadiusChanged;

    public static bool IsMoving { get; set; }
    public static bool IsDizzy { get; set; }
    public static bool IsImmune { get; set; }

    public Template? currentPlayerComponent;
    public PlayerComponent? playerComponent;
    public HoleSizeUpgrade? holeSizeUpgrade;
    public JoystickAdapter? joystick;
    public Transform? groundCollider;

    private float maxSpeed;
    private float speed;
    private Collider[] wallHitsBuffer = new Collider[WallHitCapacity];
    private readonly Func<Vector3, bool> m_isBlocked;
    private readonly List<Material> m_groundMaterials = [];
    private bool m_groundMaterialsFound;

    public PlayerBehavior() => m_isBlocked = IsBlocked;

    public static PlayerBehavior? Player => instance;

    /// <summary>The radius of the wall test: twice the stage's hole radius.</summary>
    public static float BaseRadius
    {
        get => baseRadius;
        set
        {
            baseRadius = value;
            OnRadiusChanged?.Invoke(value * powerUpMultiplier);
        }
    }

    public static float EffectiveRadius => BaseRadius * powerUpMultiplier;
    public static float EffectiveRadiusSqr => EffectiveRadius * EffectiveRadius;

    public Vector3 Position => Transform.Position;
    public Template? CurrentPlayerComponent => currentPlayerComponent;
    public float acceleration => Shell.Sinkwhirl.Instance?.acceleration ?? TuningDefaults.Acceleration;

    /// <summary>The eased current speed, in world units per second.</summary>
    public float Speed => speed;
    public float MaxSpeed => maxSpeed;

    protected override void Awake()
    {
        instance = this;
        holeSizeUpgrade = UpgradesController.GetUpgrade<HoleSizeUpgrade>(UpgradeType.PlayerStrength);
        if (holeSizeUpgrade is null) return;
        holeSizeUpgrade.SetSave(new UpgradeSavableObject());
        holeSizeUpgrade.UpgradeLevel = 0;
    }

    protected override void Start()
    {
        joystick ??= LevelController.uiPersistent?.joystick;
        ResetPowerUps();
        wallHitsBuffer = new Collider[WallHitCapacity];
        if (holeSizeUpgrade is null) return;
        holeSizeUpgrade.UpgradeLevel = 0;
        HoleSizeUpgradeStage stage = holeSizeUpgrade.GetCurrentStage();
        speed = 0f;
        maxSpeed = stage.maxSpeed;
        BaseRadius = 2f * stage.holeRadius;
        Transform.LocalScale = new Vector3(stage.holeRadius);
    }

    /// <summary>Takes the level's ring collider and spawns the graphics at the level's spawn point.</summary>
    public void Init()
    {
        groundCollider = LevelController.LevelBehavior?.groundCollider;
        SpawnPlayer();
    }

    public void SpawnPlayer()
    {
        if (currentPlayerComponent is not null)
        {
            var graphics = Instantiate(currentPlayerComponent, Transform);
            graphics.Name = currentPlayerComponent.Name;
            graphics.Transform.LocalPosition = Vector3.Zero;
            graphics.Transform.LocalRotation = Quaternion.Identity;
            graphics.Transform.LocalScale = Vector3.One;
            playerComponent = graphics.GetComponent<PlayerComponent>();
        }
        Transform.Position = LevelBehavior.PlayerSpawnPosition;
        if (holeSizeUpgrade is not null) holeSizeUpgrade.UpgradeLevel = 0;
        playerComponent?.Init(holeSizeUpgrade);
    }

    protected override void Update()
    {
        RunningUpdate(Time.Delta);
        if (groundCollider is not null) groundCollider.Position = Transform.Position;
    }

    protected override void LateUpdate() => CutGround();

    /// <summary>One movement step: eased speed along the stick, sliding along walls.</summary>
    public void RunningUpdate(float deltaTime)
    {
        Vector3 input = joystick?.MovementInput ?? Vector3.Zero;
        playerComponent?.UpdateDirectionArrow(input);

        float target = input.Length() > 0f ? maxSpeed : 0f;
        speed = EaseSpeed(speed, target, acceleration, deltaTime);
        Vector3 step = deltaTime * (input * speed);

        Transform.Position = SlideStep(Transform.Position, step, m_isBlocked, out bool moved);
        IsMoving = moved;
    }

    /// <summary>
    /// Where a step from <paramref name="position"/> ends: the whole step when it is free; otherwise each axis is
    /// tried alone and the blocked one dropped, so the hole slides along a wall; nowhere when both are blocked.
    /// </summary>
    public static Vector3 SlideStep(Vector3 position, Vector3 step, Func<Vector3, bool> isBlocked, out bool moved)
    {
        moved = true;
        if (!isBlocked(position + step)) return position + step;
        bool xBlocked = isBlocked(position + new Vector3(step.X, 0f, 0f));
        bool zBlocked = isBlocked(position + new Vector3(0f, 0f, step.Z));
        if (xBlocked && zBlocked)
        {
            moved = false;
            return position;
        }
        return position + new Vector3(xBlocked ? 0f : step.X, 0f, zBlocked ? 0f : step.Z);
    }

    /// <summary>The speed after one frame of easing toward <paramref name="target"/>.</summary>
    public static float EaseSpeed(float speed, float target, float acceleration, float deltaTime) =>
        speed + (target - speed) * Math.Clamp(acceleration * deltaTime, 0f, 1f);

    /// <summary>Grows the hole, its wall test and the ring collider to the current stage together.</summary>
    public async FrameTask OnUpgrade()
    {
        if (holeSizeUpgrade is null) return;
        HoleSizeUpgradeStage stage = holeSizeUpgrade.GetCurrentStage();
        maxSpeed = stage.maxSpeed;
        float duration = holeSizeUpgrade.TransitionDuration;
        Ease ease = holeSizeUpgrade.TransitionEase;

        Sequence sequence = Tween.Sequence().BindTo(this)
            .Append(Transform.TweenScale(stage.holeRadius, duration).SetEase(ease))
            .Join(Tween.To(static () => BaseRadius, static value => BaseRadius = value, 2f * stage.holeRadius, duration).SetEase(ease));
        if (groundCollider is not null) sequence = sequence.Join(groundCollider.TweenScale(stage.holeRadius, duration).SetEase(ease));
        await sequence.SetRecyclable();
    }

    private bool IsBlocked(Vector3 centre) => PhysicsWorld.Current.OverlapSphere(centre, BaseRadius, wallLayer, wallHitsBuffer) > 0;

    // The ground shader leaves out a circle of the hole's radius around its centre, so the pit and the props
    // falling into it show through; the hole's model has a radius of one unit at scale one.
    private void CutGround()
    {
        if (!m_groundMaterialsFound) FindGroundMaterials();
        if (m_groundMaterials.Count == 0) return;
        Vector3 position = Transform.Position;
        var centre = new Vector2(position.X, position.Z);
        float radius = Transform.LossyScale.X;
        foreach (Material material in m_groundMaterials)
        {
            material.SetVector(GroundShader.HoleCentreProperty, centre);
            material.SetFloat(GroundShader.HoleRadiusProperty, radius);
        }
    }

    // Every material on the ground shader in the hole's scene, once the level's tiles exist: the tiles and the sea.
    private void FindGroundMaterials()
    {
        if (LevelController.LevelBehavior?.GroundGenerator?.IsInitialized != true) return;
        m_groundMaterialsFound = true;
        var renderers = new List<MeshRenderer>();
        foreach (SceneObject root in Owner.Scene.Roots)
        {
            root.GetComponentsInChildren(renderers, includeInactive: true);
            foreach (MeshRenderer renderer in renderers)
            {
                Material? material = renderer.Material;
                if (material is not null && material.Shader == GroundShader.Shader && !m_groundMaterials.Contains(material)) m_groundMaterials.Add(material);
            }
        }
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
