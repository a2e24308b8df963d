using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.Social;

/// <summary>A top player entry of the seasonal leaderboard, laid out for the current or a past season.</summary>
public class QJItemTopPlayerSSL : Component
{
    public bool isArrangeElements;
    public RectTransform? avatarRect;
    public Vector2 pos_Avatar;
    public Vector2 pos_Avatar_History;
    public Vector2 pos_Name;
    public Vector2 pos_Name_History;
    public Vector2 pos_TeamName;
    public Vector2 pos_TeamName_History;

    // The editor's selection gizmo; nothing is drawn.
    private void OnDrawGizmosSelected() { }
}
