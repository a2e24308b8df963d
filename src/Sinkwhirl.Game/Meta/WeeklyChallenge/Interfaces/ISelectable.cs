using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.WeeklyChallenge.Interfaces;

/// <summary>Something the player can pick, with listeners for the pick.</summary>
public interface ISelectable
{
    SceneObject? GetSceneObject();
    void OnObjectSelected();
    void AddSelectListener(Action listener);
    void RemoveSelectListener(Action listener);
}
