namespace Sinkwhirl.Game.UI.Shells;

/// <summary>The settings popup with its switches, player id and login buttons. Unused here: the pause popup holds the switches.</summary>
public sealed class StateSetting : GamePopup
{
    public const string NOT_SET_STRING = "Player ID: Not set!";
}
