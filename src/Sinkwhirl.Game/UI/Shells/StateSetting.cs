using Sinkwhirl.Game.Meta.Social;
namespace Sinkwhirl.Game.UI.Shells;

/// <summary>The settings popup with its switches, player id and login buttons. Unused here: the pause popup holds the switches.</summary>
public sealed class StateSetting : GamePopup
{
    // Editor references of the meta layer's pieces on this popup; nothing reads them.
    public QJSocialMailLayer? mailLayer;

    public const string NOT_SET_STRING = "Player ID: Not set!";
}
