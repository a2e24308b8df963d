using Sinkwhirl.Engine.Rendering;

namespace Sinkwhirl.Engine.Authoring;

/// <summary>The mesh an editor assigned to an object, held as data; <see cref="MeshRenderer"/> draws its own mesh.</summary>
public sealed class MeshFilter : Component
{
    public Mesh? Mesh { get; set; }
}
