using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>A country: its code, name and flag.</summary>
public class GECountry
{
    public string? Code;
    public string? Name;
    public Sprite? Flag;
}
