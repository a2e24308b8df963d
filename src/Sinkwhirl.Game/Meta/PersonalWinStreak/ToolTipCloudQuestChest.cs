using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using System.Numerics;

namespace Sinkwhirl.Game.Meta.PersonalWinStreak;

/// <summary>The game's tooltip of a cloud quest chest. Inert here.</summary>
public class ToolTipCloudQuestChest : Component
{
    public PersonalWinStreakCheckpoint? checkpoint;
    public RectTransform? anchor;
    public Vector2[]? offsets;

    private Vector3 _startLocalPosition;

    public void OnClickChest() { }
    protected override void Start() { }
}
