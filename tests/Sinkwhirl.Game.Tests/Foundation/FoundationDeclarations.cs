/*
 * Checks two generic base types against written lists of their members. Each row of Types pairs a
 * type with its expected base and a whitespace-separated string of member names, and both theories
 * pass the same rows to InertSweep: one checks the declarations, the other that the members do
 * nothing.
 */
using Sinkwhirl.Game.Foundation;
using Sinkwhirl.Game.Tests.Meta;

namespace Sinkwhirl.Game.Tests.Foundation;

/// <summary>The table and pool bases: every declared member is there, and none of them does anything.</summary>
public sealed class FoundationDeclarations : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so every row runs in its own world, which Dispose
    /// closes.
    /// </summary>
    private readonly HeadlessWorld m_world = new();

    public void Dispose() => m_world.Dispose();

    public static TheoryData<Declared> Types => new()
    {
        new(typeof(ConfigDataTable<object>), typeof(object),
            """
            IndexField`1 fields isLoaded rebuildIndex records Records LoadFromAssetPath Clear ReadFieldInfo LoadFromTextAsset
            RebuildIndex RebuildIndexByField GetRecordByIndex GetRecordsByIndex ConvertData
            """),
        new(typeof(PollingPool<>), typeof(object), "inuse nodePool pool prefab lastCheckFrame IsActive CheckInUse Get"),
    };

    [Theory, MemberData(nameof(Types))]
    public void Declared_as_listed(Declared row) => InertSweep.AssertDeclared(row);

    [Theory, MemberData(nameof(Types))]
    public void Inert_as_declared(Declared row) => InertSweep.AssertInert(row);
}
