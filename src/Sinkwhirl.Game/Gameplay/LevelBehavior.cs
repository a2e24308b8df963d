using System.Globalization;
using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Async;
using Sinkwhirl.Engine.Physics;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Game.Foundation;
using Sinkwhirl.Game.Services;
using Sinkwhirl.Game.Shell;

namespace Sinkwhirl.Game.Gameplay;

/// <summary>
/// The current level's owner of props: it creates them from the catalogue, counts eaten props against the
/// goals, adds their value to the score <see cref="collectedPrice"/>, counts the goal cards down, grows the hole
/// through its stages and reports the win once the last goal card has finished its completion. Props eaten before
/// the level flow has set the goal cards up for this level are counted on the cards once it has, so no eat is
/// lost to them; a released prop that the opening has passed wholly around drops into the pit, one that the ground
/// has closed around is eaten or put back on the surface, and one knocked off the island counts as fallen in, as one
/// that falls out of the world does.
/// </summary>
public sealed partial class LevelBehavior : Component
{
    /// <summary>A released prop below this height has fallen out of the world and counts as eaten.</summary>
    public const float FallOutHeight = -20f;

    private static readonly LevelBounds s_emptyLevelBounds = new(-10f, 10f, -10f, 10f);

    public Level? currentLevel;
    public int collectedPrice;
    public GroundBehavior? groundBehavior;
    public Transform? groundCollider;

    private Dictionary<string, int> _goalData = [];
    private readonly List<PropBehavior> prop = [];
    private readonly Dictionary<string, List<PropBehavior>> currentGoalPropDict = [];
    private readonly HashSet<int> propSizeSet = [];
    // The props that fall off or sink in one frame; made with room so that play does not grow it.
    private readonly List<PropBehavior> m_tempList = new(16);
    private MapThemeDatabase? _themeDatabase;
    private GroundGenerator? groundGenerator;
    private readonly Action<string> m_winCheck;
    private readonly PropBehaviorDelegate m_onPropEaten;
    private bool m_stageCheckRunning;
    private bool m_stageCheckAgain;
    private bool m_goalCardsReady;
    private readonly List<Prop> m_eatenBeforeGoalCards = [];
    // Where the hole's opening was in the last frame, so a fast hole is followed along its whole path.
    private Vector3? m_lastOpeningCentre;

    public LevelBehavior()
    {
        m_winCheck = OnGoalCardCompleted;
        m_onPropEaten = OnPropEaten;
    }

    public static LevelBounds LevelBounds { get; private set; }
    public static Vector2 LevelSize { get; private set; }
    public static Vector2 LevelCenter { get; private set; }
    public static Vector3 PlayerSpawnPosition { get; private set; }

    public GroundGenerator? GroundGenerator => groundGenerator;
    public IReadOnlyList<PropBehavior> Props => prop;
    public IReadOnlyDictionary<string, List<PropBehavior>> GoalPropData => currentGoalPropDict;
    public IReadOnlyDictionary<string, int> GoalData => _goalData;

    /// <summary>Takes the level: its goal counts, its bounds on the ground plane (Y is world z) and the hole's spawn point.</summary>
    public void LoadLevel(Level newLevel, bool forceLoad = false)
    {
        currentLevel = newLevel ?? throw new ArgumentNullException(nameof(newLevel));
        _goalData = new Dictionary<string, int>(newLevel.GetGoalCounts());

        bool any = false;
        float minX = 0f, maxX = 0f, minY = 0f, maxY = 0f;
        foreach (PropPlacement placement in AllPlacements(newLevel))
        {
            Vector3 p = placement.Position;
            if (!any)
            {
                (minX, maxX, minY, maxY) = (p.X, p.X, p.Z, p.Z);
                any = true;
                continue;
            }
            minX = MathF.Min(minX, p.X);
            maxX = MathF.Max(maxX, p.X);
            minY = MathF.Min(minY, p.Z);
            maxY = MathF.Max(maxY, p.Z);
        }
        LevelBounds bounds = any ? new LevelBounds(minX, maxX, minY, maxY) : s_emptyLevelBounds;
        float spawnOffset = Shell.Sinkwhirl.Instance?.playerSpawnOffset ?? TuningDefaults.PlayerSpawnOffset;
        SetBounds(bounds, spawnOffset);
    }

    /// <summary>Stores the level's bounds, size, centre and the hole's spawn point in front of the nearest props.</summary>
    public static void SetBounds(LevelBounds bounds, float playerSpawnOffset)
    {
        LevelBounds = bounds;
        LevelSize = new Vector2(bounds.MaxX - bounds.MinX, bounds.MaxY - bounds.MinY);
        LevelCenter = new Vector2((bounds.MinX + bounds.MaxX) / 2f, (bounds.MinY + bounds.MaxY) / 2f);
        PlayerSpawnPosition = new Vector3(LevelCenter.X, 0f, bounds.MinY - playerSpawnOffset);
    }

    /// <summary>Creates the props and the ground objects: "GroundBehavior", "GroundGenerator" and "GroundCollider" (layer 10).</summary>
    public void Init(MapThemeDatabase? themeDatabase)
    {
        for (int i = Transform.ChildCount - 1; i >= 0; i--) Transform.GetChild(i).SetParent(null);
        _themeDatabase = themeDatabase;
        if (currentLevel is not null) InitProp(currentLevel);

        groundBehavior = new SceneObject("GroundBehavior").AddComponent<GroundBehavior>();

        Template? generatorTemplate = Shell.Sinkwhirl.Instance?.groundGenerator;
        SceneObject generatorObject = generatorTemplate is not null ? Instantiate(generatorTemplate) : new SceneObject();
        generatorObject.Name = "GroundGenerator";
        groundGenerator = generatorObject.GetComponent<GroundGenerator>() ?? generatorObject.AddComponent<GroundGenerator>();

        // A prop dropping into the pit passes through the ground ring.
        PhysicsWorld.Current.SetLayerCollision(Layers.FallingIn, Layers.Ground, false);
        var colliderObject = new SceneObject("GroundCollider");
        colliderObject.Layer = Layers.Ground;
        groundCollider = colliderObject.Transform;
    }

    /// <summary>Creates one prop per placement, regular ones first, named "{number}_{id}".</summary>
    public void InitProp(Level level)
    {
        prop.Clear();
        currentGoalPropDict.Clear();
        LevelDatabase database = SGame.Sinkwhirl.levelDatabase;
        foreach (PropPlacement placement in level.Props ?? [])
            CreateProp(database, placement);
        foreach (SpecialPropPlacement placement in level.SpecialProps ?? [])
            CreateProp(database, placement);
        FloatingText.Prepare(FloatingText.IncomeStyle, SpareIncomeTexts, propSizeSet);
    }

    // Cost texts show for under a second: a quick run of eats has a few up at once.
    private const int SpareIncomeTexts = 12;

    private void CreateProp(LevelDatabase database, PropPlacement placement)
    {
        Prop entry = database.GetProp(placement.PropUniqueID)
            ?? throw new InvalidOperationException($"Level placement of '{placement.PropUniqueID}' names no prop of the catalogue.");
        propSizeSet.Add(entry.Cost);
        var obj = Instantiate(entry.Prefab, Transform, placement.Position, Rotations.FromEulerDegrees(placement.Rotation));
        if (placement is SpecialPropPlacement special) obj.Transform.LocalScale = special.ScaleSize;
        obj.Name = string.Format(CultureInfo.InvariantCulture, "{0}_{1}", prop.Count, entry.UniqueID);

        // Any template with a rigid body and colliders makes a prop; one without its own component gets one.
        PropBehavior behavior = obj.GetComponent<PropBehavior>() ?? obj.AddComponent<PropBehavior>();
        behavior.BindPhysics();
        prop.Add(behavior);
        behavior.Prop = entry;
        behavior.Data = placement;
        if (!currentGoalPropDict.TryGetValue(entry.UniqueID, out List<PropBehavior>? list))
        {
            list = [];
            currentGoalPropDict.Add(entry.UniqueID, list);
        }
        list.Add(behavior);
        behavior.OnEatenCallback = m_onPropEaten;
    }

    protected override void Update()
    {
        DropPropsInsideTheOpening();
        EatFallenProps();
        SettleSunkProps();
    }

    // A released prop is held up by the ground ring at its rim; once the opening has passed wholly around it (at
    // any point of the hole's path since the last frame, however fast), nothing holds it: it drops through into the
    // pit. At speed the far rim would otherwise arrive before gravity has taken the prop below it and lift it back.
    private void DropPropsInsideTheOpening()
    {
        if (groundCollider is null) return;
        Vector3 centre = groundCollider.Position;
        Vector3 from = m_lastOpeningCentre ?? centre;
        m_lastOpeningCentre = centre;
        float radius = groundCollider.LossyScale.X;
        foreach (var (_, props) in currentGoalPropDict)
        {
            foreach (PropBehavior candidate in props)
            {
                if (!candidate.IsActive) continue;
                if (!candidate.IsFallingIn)
                {
                    if (candidate.FitsInsideOpening(from, centre, radius)) candidate.FallIn();
                }
                // Still up on the surface long after it began to fall, it lies on something: the ground holds it again.
                else if (candidate.FallingSeconds > CaughtAfterFallingSeconds && candidate.Transform.Position.Y > -PropBehavior.SinkTolerance)
                {
                    candidate.StopFalling();
                }
            }
        }
    }

    // A prop falling freely is far below the surface well within this.
    private const float CaughtAfterFallingSeconds = 1f;

    // Released props that missed the eat zone and fell off the ground are eaten too, and so are those knocked off
    // the island onto the ground: the ground ring reaches far out under the sea, where it would hold them up out of
    // the hole's reach. One falling below the ground is left to fall.
    private void EatFallenProps()
    {
        float groundBottom = -GroundGenerator.RingDepth * (groundCollider?.LossyScale.Y ?? 1f);
        m_tempList.Clear();
        foreach (var (_, props) in currentGoalPropDict)
        {
            foreach (PropBehavior candidate in props)
            {
                if (!candidate.IsActive) continue;
                Vector3 position = candidate.Transform.Position;
                bool belowThePit = candidate.IsFallingIn && candidate.IsOutOfSightBelow(groundBottom);
                if (position.Y < FallOutHeight || belowThePit || (position.Y > groundBottom && IsOffTheIsland(position))) m_tempList.Add(candidate);
            }
        }
        foreach (PropBehavior fallen in m_tempList) fallen.EatenCoroutine();
        m_tempList.Clear();
    }

    /// <summary>
    /// True when the point lies off the island on the ground plane: beyond the level's generated ground, out over the
    /// sea that frames it, or past the island's shore where its walls stand; either way the hole cannot follow. False
    /// until the ground is built.
    /// </summary>
    public bool IsOffTheIsland(Vector3 position)
    {
        GroundGenerator? ground = groundGenerator;
        if (ground is null || !ground.IsInitialized) return false;
        if (position.X < ground.AdjustedMinX || position.X > ground.AdjustedMaxX
            || position.Z < ground.AdjustedMinY || position.Z > ground.AdjustedMaxY) return true;
        // The walls are looked up until this level's own are found: a level left in the frame this one was built
        // keeps its walls until the frame ends.
        if (m_walls is null || !m_walls.IsBuiltOver(ground)) m_walls = SceneObject.FindFirst<IslandWalls>();
        return m_walls is not null && m_walls.IsBuiltOver(ground) && m_walls.IsOverTheSea(position);
    }

    private IslandWalls? m_walls;

    // A prop that had begun to drop into the opening when the hole moved on is left inside the ground ring, which
    // does not push it out: one sunk out of sight has fallen in and is eaten, one still showing goes back on top.
    private void SettleSunkProps()
    {
        if (groundCollider is null) return;
        // The ring's opening has a radius of one at its scale of one.
        Vector3 centre = groundCollider.Position;
        float scale = groundCollider.LossyScale.X;
        float depth = GroundGenerator.RingDepth * scale;
        m_tempList.Clear();
        foreach (var (_, props) in currentGoalPropDict)
        {
            foreach (PropBehavior candidate in props)
                if (candidate.IsActive && !candidate.IsFallingIn && candidate.IsSunkInGround(centre, scale, depth)) m_tempList.Add(candidate);
        }
        foreach (PropBehavior sunk in m_tempList)
        {
            if (sunk.IsOutOfSightBelowGround) sunk.EatenCoroutine();
            else sunk.PutBackOnGround();
        }
        m_tempList.Clear();
    }

    /// <summary>
    /// Called by the level flow once the goal cards show this level's goals: the props eaten before then count
    /// down the cards now, and every later eat counts them down at once.
    /// </summary>
    public void OnGoalCardsSetUp()
    {
        m_goalCardsReady = true;
        foreach (Prop entry in m_eatenBeforeGoalCards) ReduceGoalCard(entry);
        m_eatenBeforeGoalCards.Clear();
    }

    private void ReduceGoalCard(Prop entry) => GameRefManager.instance?.cardController.ReduceCard(entry, null, null, m_winCheck);

    /// <summary>
    /// One eaten prop: its "+cost" floats up, its goal and card count down, the score grows, the eat is felt and
    /// the hole may grow.
    /// </summary>
    public void OnPropEaten(PropBehavior eaten)
    {
        Prop entry = eaten.Prop ?? throw new InvalidOperationException($"Prop '{eaten.Name}' was eaten without a catalogue entry.");
        ShowFloatingText(entry.Cost);
        if (currentGoalPropDict.TryGetValue(entry.UniqueID, out List<PropBehavior>? live)) live.Remove(eaten);
        if (_goalData.TryGetValue(entry.UniqueID, out int count)) _goalData[entry.UniqueID] = count - 1;
        if (m_goalCardsReady) ReduceGoalCard(entry);
        else m_eatenBeforeGoalCards.Add(entry);
        collectedPrice += entry.Cost;
        Vibrator.OnEatProp();
        CheckHoleUpgrade().Forget();
    }

    public void ShowFloatingText(int income)
    {
        var hole = PlayerBehavior.Player;
        if (hole is null) return;
        var asset = Shell.Sinkwhirl.Instance;
        Vector3 position = hole.Position + (asset?.incomeTextOffset ?? Vector3.Zero);
        Quaternion rotation = SkyrigCameraController.MainCamera?.Transform.Rotation ?? Quaternion.Identity;
        FloatingText.Spawn(FloatingText.IncomeStyle, FloatingText.IncomeText(income), position, rotation, asset?.incomeTextScale ?? TuningDefaults.IncomeTextScale);
    }

    /// <summary>
    /// True once a goal card has finished its completion with every goal met: the level is won then, or, when play
    /// was held at that moment (time-up, pause), as soon as it goes on.
    /// </summary>
    public bool IsEveryGoalMet { get; private set; }

    // Called when a goal card has finished its completion; a level is won only then, never on the eat itself.
    private void OnGoalCardCompleted(string uniqueID)
    {
        if (_goalData.Count == 0) return;
        foreach (var (_, count) in _goalData)
            if (count > 0) return;
        IsEveryGoalMet = true;
        Shell.Sinkwhirl.Instance?.OnSucc();
    }

    /// <summary>
    /// Fills the hole's progress bar and moves it up a stage for every threshold the score has passed. Checks
    /// run one after another: a check asked for while one is awaiting its animations runs once that one is done,
    /// so each threshold gives exactly one stage-up.
    /// </summary>
    public async FrameTask CheckHoleUpgrade()
    {
        if (m_stageCheckRunning)
        {
            m_stageCheckAgain = true;
            return;
        }
        m_stageCheckRunning = true;
        try
        {
            do
            {
                m_stageCheckAgain = false;
                await RunStageCheck();
            }
            while (m_stageCheckAgain && IsPlayed);
        }
        finally
        {
            m_stageCheckRunning = false;
        }
    }

    // A level that has been left stays alive until the end of the frame its successor is built in, and the hole
    // may be the same object: only the level being played may move the shared stage table.
    private bool IsPlayed => this.IsAlive() && LevelController.LevelBehavior == this;

    private async FrameTask RunStageCheck()
    {
        var hole = PlayerBehavior.Player;
        HoleSizeUpgrade? table = hole?.holeSizeUpgrade;
        if (hole is null || table is null || !IsPlayed) return;
        int stageCount = table.Upgrades.Length;
        int level = table.UpgradeLevel;
        int start = 0, end = 0;
        for (int i = 0; i < stageCount - 1; i++)
        {
            end += table.Upgrades[i + 1].price;
            if (i < level)
            {
                start = end;
                continue;
            }
            if (i > level) break;

            hole.playerComponent?.SetHoleInfo(collectedPrice, VeltroEngineExtension.Remap(collectedPrice, start, end, 0f, 1f));
            if (collectedPrice > end)
            {
                level++;
                table.UpgradeStage();
                HoleSizeUpgradeStage stage = table.GetCurrentStage();
                FrameTask grow = hole.OnUpgrade();
                FrameTask bar = hole.playerComponent?.OnUpgrade() ?? FrameTask.CompletedTask;
                await FrameTask.WhenAll(grow, bar);
                // Leaving the level cuts its animations short: its check ends with it. The stage table is shared,
                // and going on would move the next level's fresh hole up a stage it never grew to.
                if (!IsPlayed || PlayerBehavior.Player != hole) return;
                SkyrigCameraController.SetOffsetMultiplier(stage.cameraOffsetMultiplier, table.TransitionDuration, table.TransitionEase);
            }
            start = end;
        }
    }

    private static IEnumerable<PropPlacement> AllPlacements(Level level)
    {
        foreach (PropPlacement placement in level.Props ?? []) yield return placement;
        foreach (SpecialPropPlacement placement in level.SpecialProps ?? []) yield return placement;
    }
}
