using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>Rating: the rate request, the last-shown date, the rate conditions, the level-complete count and the redirect. Inert here.</summary>
public static class RatingController
{
    public static void Rate() { }

    public static DateTime GetLastShownDate() => default;

    public static bool CheckRateCondition() => false;

    public static int GetLevelCompleteCount() => 0;

    public static void Redirect() { }
}
