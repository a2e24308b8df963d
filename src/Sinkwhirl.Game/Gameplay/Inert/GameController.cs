/*
 * Keeps shared static references to the level's controllers, which stay null until other code
 * assigns them, as InitialiseGame and LoadLevel have empty bodies.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Game.Foundation;

namespace Sinkwhirl.Game.Gameplay.Inert;

/// <summary>An older root of the level scene with its controllers. Inert here.</summary>
public class GameController : Component
{
    public static GameController? instance;
    public static LevelController? levelController;
    public static UpgradesController? upgradeController;
    public static Component? floatingTextController;
    public static Component? scoreController;
    public static ShadowDistanceController? shadowDistanceController;

    private Camera? _mainCamera;
    public Component? uiController;
    private IntAttrValue? levelIdSave;

    public Camera? GameCam => null;
    /// <summary>
    /// Writes are dropped: after setting 5 it still reads 0, and levelIdSave is left alone.
    /// </summary>
    public int LevelId { get => 0; set { } }

    public void InitialiseGame() { }
    public void LoadLevel(int levelId) { }
}
