using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Game.Foundation;
using Sinkwhirl.Game.Gameplay;

namespace Sinkwhirl.Game.Shell;

/// <summary>
/// The home scene's hub of references that the level flow needs (the clock, the goal-card row, the home camera);
/// it ticks the level clock every frame.
/// </summary>
public sealed partial class GameRefManager : MonoSingleton<GameRefManager>
{
    public List<SceneObject> gameObjectsOffWhenLevelPlay = [];
    public CardController cardController = null!;
    public ClockController ClockController = null!;
    public Camera? CameraMain;

    public CardController CardController => cardController;

    // Stored properties nothing reads in this game.
    public bool IsWin { get; set; }
    public bool IsPreventBooster { get; set; }
    public bool IsStarted { get; set; }
    public bool DataAvailable { get; set; }
    public Level? CurrentLevelData { get; set; }
    public bool IsTimeUpContinue { get; set; }
    public int CurrentLevelCoinCollected { get; set; }

    protected override void Update() => ClockController._Update(Time.Delta);

    /// <summary>A level starts loading: the home objects that make way for it are switched off.</summary>
    public void OnLevelStartLoad()
    {
        foreach (var obj in gameObjectsOffWhenLevelPlay)
            if (obj.IsAlive()) obj.SetActive(false);
    }

    /// <summary>The level scene has loaded: the home camera is switched off.</summary>
    public void OnLevelLoaded() => SetHomeCamera(false);

    /// <summary>The old level scene is about to be unloaded: the home camera is switched back on.</summary>
    public void OnGameToHome() => SetHomeCamera(true);

    private void SetHomeCamera(bool on)
    {
        if (CameraMain.IsAlive()) CameraMain!.Enabled = on;
    }
}
