using System.Globalization;
using Sinkwhirl.Engine.Logging;

namespace Sinkwhirl.Game.Gameplay.Inert;

/// <summary>Hands out the one game mode of each kind, made on first request and shared for the rest of the run.</summary>
public class GameModeMechanicFactory
{
    private static GModeNormal? _modeNormal;
    private static GModeBonus? _modeBonus;
    private static GModeIce? _modeIce;
    private static GModeWater? _modeWater;
    private static GModeDesert? _modeDesert;

    /// <summary>The mode of <paramref name="type"/>; an unknown type is logged and answers none.</summary>
    public static GameModeBase? InjectGameMode(GameModeType type)
    {
        switch (type)
        {
            case GameModeType.Normal: return _modeNormal ??= new GModeNormal();
            case GameModeType.Bonus: return _modeBonus ??= new GModeBonus();
            case GameModeType.Ice: return _modeIce ??= new GModeIce();
            case GameModeType.Water: return _modeWater ??= new GModeWater();
            case GameModeType.Desert: return _modeDesert ??= new GModeDesert();
            default:
                Log.Error(string.Format(CultureInfo.InvariantCulture, "[GameModeMechanicFactory] Unknown game mode type: {0}", type));
                return null;
        }
    }
}
