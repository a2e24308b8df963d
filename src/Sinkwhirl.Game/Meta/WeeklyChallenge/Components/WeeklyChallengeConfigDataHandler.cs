/*
 * Answers questions about the weekly configuration without loading one: Fetch does nothing and
 * Configs stays null.
 */
using Sinkwhirl.Game.Meta.WeeklyChallenge.Enums;

namespace Sinkwhirl.Game.Meta.WeeklyChallenge.Components;

/// <summary>Would fetch the weekly configurations. Inert here.</summary>
public class WeeklyChallengeConfigDataHandler : MonoSingleton<WeeklyChallengeConfigDataHandler>
{
    private static FetchConfigResult _result;

    private List<WeeklyChallengeEventConfig>? _configs;

    public DateTime? EndDate;

    /// <summary>
    /// The default of this enum is its zero member, success, so check Configs for null as well.
    /// </summary>
    public static FetchConfigResult Result => default;
    public List<WeeklyChallengeEventConfig>? Configs => null;

    public void Fetch() { }

    protected override void Start() { }
}
