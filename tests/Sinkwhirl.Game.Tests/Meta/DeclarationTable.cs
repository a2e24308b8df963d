using Sinkwhirl.Game.Foundation;

namespace Sinkwhirl.Game.Tests.Meta;

/// <summary>
/// Base of a module's declaration table: a subclass lists its types as <c>public static TheoryData&lt;Declared&gt;
/// Types</c>, and every row is checked by <see cref="InertSweep"/> in a fresh engine run. Tests of the live members
/// go beside the table. A module with enumerations derives from <see cref="DeclarationTable"/> instead.
/// </summary>
public abstract class TypeDeclarationTable : IDisposable
{
    protected HeadlessWorld World { get; } = new();

    public virtual void Dispose() => World.Dispose();

    // The data members live on each table, where the theories are run; the analyser looks only here.
#pragma warning disable xUnit1015
    [Theory, MemberData("Types")]
    public void Declared_as_listed(Declared row) => InertSweep.AssertDeclared(row);

    [Theory, MemberData("Types")]
    public void Inert_as_declared(Declared row) => InertSweep.AssertInert(row);
#pragma warning restore xUnit1015

    /// <summary>The instance a singleton registered for itself when it woke, not one a lookup would find.</summary>
    protected static T? Registered<T>() where T : MonoSingleton<T> => MonoSingleton<T>.Registered;
}

/// <summary>A declaration table whose module also declares enumerations, listed as <c>public static
/// TheoryData&lt;DeclaredEnum&gt; Enums</c> and checked by name and value.</summary>
public abstract class DeclarationTable : TypeDeclarationTable
{
#pragma warning disable xUnit1015
    [Theory, MemberData("Enums")]
    public void Enumerations_as_listed(DeclaredEnum row) => InertSweep.AssertEnum(row);
#pragma warning restore xUnit1015
}
