/*
 * Holds the ladder's content transform, a template for middle sections and references to one top
 * and one bottom section; InitCheckPoints reads none of them and creates nothing.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.PersonalWinStreak;

/// <summary>Builds the ladder's checkpoints. Inert here.</summary>
public class PersonalWinStreakCheckpointsGenerator : Component
{
    [Header("Content transform")]
    public RectTransform? content;

    [Header("CheckPoints Section")]
    public Template? middleSectionTemplate;
    public PersonalWinStreakCheckpointsSection? topSection;
    public PersonalWinStreakCheckpointsSection? bottomSection;

    private List<PersonalWinStreakCheckpointsSection>? middleSections;

    /// <summary>
    /// Null, not an empty list, so check before counting or iterating.
    /// </summary>
    public List<PersonalWinStreakCheckpoint>? InitCheckPoints() => null;
}
