/*
 * Keeps the weekly ladder's scene references and offers calls to load, spawn, advance and query
 * its checkpoints. The operations are empty and the queries return constants, so the ladder
 * reports itself as uninitialised, with no current checkpoint and a count of 0, even after
 * InitData.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.WeeklyChallenge.Components;

/// <summary>The checkpoint ladder of the weekly popup: spawns its rows, tracks the current one and scrolls to it. Inert here.</summary>
public class CheckPointManager : Component
{
    /// <summary>
    /// A plain static field that Awake does not assign, so it stays null until other code sets it.
    /// </summary>
    public static CheckPointManager? instance;

    [Header("---PREFABS---")]
    public Template? checkPointTemplate;
    public List<SceneObject>? spawnedCheckPoints;

    [Header("---UI---")]
    public RectTransform? scrollContent;
    public ScrollRect? scrollView;

    private List<CheckPoint>? _checkPoints;
    private bool _isInitialized;
    private bool _isValid;

    public CheckPoint? CurrentCheckPoint => null;
    public bool IsInitialized => false;
    public bool IsValid => false;

    public void InitData(WeeklyChallengeEventConfig config) { }
    public bool IsCompleteAll() => false;
    public void GenerateUI() { }
    public void UpdateCheckPointsCurrentChainIndex() { }
    public void DespawnAllCheckPoint() { }
    public CheckPointUI? GetCheckPointUI(int index) => null;
    public void SpawnUI() { }
    public void UpdateCurrentCheckPoint() { }
    public void LoadData() { }
    public void SetCheckPointsData() { }
    public void IncreaseProgress(int amount) { }
    /// <summary>
    /// The tuple parts have no names, so a reader must rely on their order; the list itself is
    /// null, not empty.
    /// </summary>
    public List<(int, bool, bool)>? CheckPointsStatus() => null;
    public CheckPoint? GetFirstNotClaimedCheckPoint() => null;
    public CheckPoint? GetCheckPointByIndex(int index) => null;
    public int GetTotalCheckPointCount() => 0;
    public CheckPoint? GetLastCheckPoint() => null;
    public void CenterScrollViewToCurrentCheckPoint() { }

    /// <summary>
    /// The override does not call the base, so any Awake work in Component is skipped for this
    /// type.
    /// </summary>
    protected override void Awake() { }
}
