namespace Sinkwhirl.Game.UI.Shells;

/// <summary>The home screen: play button, level progress, chests, offers, piggy bank, lives, leaderboard, team and pass buttons. Unused here.</summary>
public sealed class StateHome : GameView<ViewID>;
