namespace Sinkwhirl.Game.Gameplay;

/// <summary>
/// One authored level: the countdown, the goal props in card order and the props to place. Levels are data;
/// the game reads them and never changes them while it runs.
/// </summary>
public sealed class Level
{
    private string m_themeName = "";
    private float m_timer;
    private int m_bombNumber;
    private LevelDifficulty m_levelDifficulty;
    private GameModeType m_gameMode;
    private string[]? m_goalsUniqueIDs;
    private GoalCardMechanicType[]? m_goalMechanicTypes;
    private PropPlacement[]? m_props;
    private SpecialPropPlacement[]? m_specialProps;

    public string ThemeName
    {
        get => m_themeName;
        set => m_themeName = value ?? throw new ArgumentNullException(nameof(ThemeName));
    }

    /// <summary>The countdown in seconds: the level clock starts here and never goes above it.</summary>
    public float Timer
    {
        get => m_timer;
        set => m_timer = value;
    }

    public int BombNumber
    {
        get => m_bombNumber;
        set => m_bombNumber = value;
    }

    public LevelDifficulty LevelDifficulty
    {
        get => m_levelDifficulty;
        set => m_levelDifficulty = value;
    }

    public GameModeType GameMode
    {
        get => m_gameMode;
        init => m_gameMode = value;
    }

    /// <summary>The catalogue ids of the goal props, in card order.</summary>
    public string[]? GoalsUniqueIDs
    {
        get => m_goalsUniqueIDs;
        set => m_goalsUniqueIDs = value;
    }

    /// <summary>One mechanic per goal id, at the same positions.</summary>
    public GoalCardMechanicType[]? GoalMechanicTypes
    {
        get => m_goalMechanicTypes;
        init => m_goalMechanicTypes = value;
    }

    /// <summary>The regular placements; these are the props that count toward the goals.</summary>
    public PropPlacement[]? Props
    {
        get => m_props;
        set => m_props = value;
    }

    /// <summary>Placements with their own scale; placed like the regular ones, never counted toward the goals.</summary>
    public SpecialPropPlacement[]? SpecialProps
    {
        get => m_specialProps;
        set => m_specialProps = value;
    }

    /// <summary>
    /// A new map from each goal id to the number of regular placements of that id, in goal order. A goal with no
    /// placement maps to 0; a repeated goal id has one entry; special placements are not counted. Without goal ids
    /// or without a placement list the map is empty.
    /// </summary>
    public OrderedDictionary<string, int> GetGoalCounts()
    {
        var counts = new OrderedDictionary<string, int>(StringComparer.Ordinal);
        if (m_goalsUniqueIDs is null || m_props is null) return counts;

        foreach (string goal in m_goalsUniqueIDs) counts.TryAdd(goal, 0);
        foreach (PropPlacement placement in m_props)
        {
            int index = counts.IndexOf(placement.PropUniqueID);
            if (index >= 0) counts.SetAt(index, counts.GetAt(index).Value + 1);
        }
        return counts;
    }

    /// <summary>
    /// A new map from each goal id to its mechanic, or an empty map unless the two lists have the same length.
    /// A repeated goal id takes the mechanic of its last position.
    /// </summary>
    public Dictionary<string, GoalCardMechanicType> GetGoalMechanicTypes()
    {
        var mechanics = new Dictionary<string, GoalCardMechanicType>(StringComparer.Ordinal);
        if (m_goalsUniqueIDs is null || m_goalMechanicTypes is null || m_goalsUniqueIDs.Length != m_goalMechanicTypes.Length) return mechanics;

        for (int i = 0; i < m_goalsUniqueIDs.Length; i++) mechanics[m_goalsUniqueIDs[i]] = m_goalMechanicTypes[i];
        return mechanics;
    }

    public override string ToString() => $"Level ({m_goalsUniqueIDs?.Length ?? 0} goals, {m_props?.Length ?? 0} props, {m_timer} s)";
}
