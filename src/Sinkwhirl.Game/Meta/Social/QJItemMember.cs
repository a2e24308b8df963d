/*
 * Carries two labels and two materials as nullable public fields, with no method that assigns or
 * swaps them.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.Social;

/// <summary>A member entry of a team.</summary>
public class QJItemMember : Component
{
    public Label? userNameText;
    public Label? leaderText;
    public Material? youMaterial;
    public Material? leaderMaterial;
}
