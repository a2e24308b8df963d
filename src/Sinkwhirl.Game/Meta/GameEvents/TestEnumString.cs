using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>Members of the editor test of <see cref="EnumString{T}"/>.</summary>
public enum TestEnumString
{
    [StringValue("Foo")]
    Foo = 1,

    [StringValue("VipPro")]
    VipPro = 2,

    [StringValue("Something")]
    Something = 3,
}
