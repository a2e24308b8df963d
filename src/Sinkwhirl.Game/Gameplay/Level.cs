namespace Sinkwhirl.Game.Gameplay;

/// <summary>
/// One authored level: the countdown, the goal props in card order and the props to place. Levels are data;
/// the game reads them and never changes them while it runs.
/// </summary>
public sealed class Level
{
    private string themeName = "";
    private float timer;
    private int bombNumber;
    private LevelDifficulty levelDifficulty;
    private GameModeType gameMode;
    private string[]? goalsUniqueIDs;
    private GoalCardMechanicType[]? goalMechanicTypes;
    private PropPlacement[]? props;
    private SpecialPropPlacement[]? specialProps;

    public string ThemeName
    {
        get => themeName;
        set => themeName = value ?? throw new ArgumentNullException(nameof(ThemeName));
    }

    /// <summary>The countdown in seconds: the level clock starts here and never goes above it.</summary>
    public float Timer
    {
        get => timer;
        set => timer = value;
    }

    public int BombNumber
    {
        get => bombNumber;
        set => bombNumber = value;
    }

    public LevelDifficulty LevelDifficulty
    {
        get => levelDifficulty;
        set => levelDifficulty = value;
    }

    public GameModeType GameMode
    {
        get => gameMode;
        init => gameMode = value;
    }

    /// <summary>The catalogue ids of the goal props, in card order.</summary>
    public string[]? GoalsUniqueIDs
    {
        get => goalsUniqueIDs;
        set => goalsUniqueIDs = value;
    }

    /// <summary>One mechanic per goal id, at the same positions.</summary>
    public GoalCardMechanicType[]? GoalMechanicTypes
    {
        get => goalMechanicTypes;
        init => goalMechanicTypes = value;
    }

    /// <summary>The regular placements; these are the props that count toward the goals.</summary>
    public PropPlacement[]? Props
    {
        get => props;
        set => props = value;
    }

    /// <summary>Placements with their own scale; placed like the regular ones, never counted toward the goals.</summary>
    public SpecialPropPlacement[]? SpecialProps
    {
        get => specialProps;
        set => specialProps = value;
    }

    /// <summary>
    /// A new map from each goal id to the number of regular placements of that id, in goal order. A goal with no
    /// placement maps to 0; a repeated goal id has one entry; special placements are not counted. Without goal ids
    /// or without a placement list the map is empty.
    /// </summary>
    public OrderedDictionary<string, int> GetGoalCounts()
    {
        var counts = new OrderedDictionary<string, int>(StringComparer.Ordinal);
        if (goalsUniqueIDs is null || props is null) return counts;

        foreach (string goal in goalsUniqueIDs) counts.TryAdd(goal, 0);
        foreach (PropPlacement placement in props)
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
        if (goalsUniqueIDs is null || goalMechanicTypes is null || goalsUniqueIDs.Length != goalMechanicTypes.Length) return mechanics;

        for (int i = 0; i < goalsUniqueIDs.Length; i++) mechanics[goalsUniqueIDs[i]] = goalMechanicTypes[i];
        return mechanics;
    }

    public override string ToString() => $"Level ({goalsUniqueIDs?.Length ?? 0} goals, {props?.Length ?? 0} props, {timer} s)";
}
