using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>An editor test of <see cref="EnumString{T}"/>.</summary>
public class TestEnumStringMono : Component
{
    public EnumString<TestEnumString>? enumTest;
}
