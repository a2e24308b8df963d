using Sinkwhirl.Engine;
using Sinkwhirl.Game.Gameplay.Inert;

namespace Sinkwhirl.Game.Tests.Meta;

/// <summary>The inert gameplay declarations.</summary>
public sealed class GameplayInertDeclarations : IDisposable
{
    private readonly HeadlessWorld m_world = new();

    public void Dispose() => m_world.Dispose();

    public static TheoryData<Declared> Types => new()
    {
        new(typeof(DoubleCollect), typeof(Component), "timeLeft backRibbon ShowTimer HideTimer"),
    };

    [Theory, MemberData(nameof(Types))]
    public void Declared_as_listed(Declared row) => InertSweep.AssertDeclared(row);

    [Theory, MemberData(nameof(Types))]
    public void Inert_as_declared(Declared row) => InertSweep.AssertInert(row);
}
