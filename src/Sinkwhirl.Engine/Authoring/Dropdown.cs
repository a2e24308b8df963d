namespace Sinkwhirl.Engine.Authoring;

/// <summary>A drop-down list's options and selected index, held as data.</summary>
public sealed class Dropdown : Component
{
    public List<string> Options { get; } = [];
    public int Value { get; set; }
}
