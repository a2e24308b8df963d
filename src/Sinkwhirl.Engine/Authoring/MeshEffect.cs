namespace Sinkwhirl.Engine.Authoring;

/// <summary>Base of effects that would change the mesh of a UI graphic (shadows, outlines). The engine draws its
/// graphics procedurally, so no effect is ever asked to change a mesh.</summary>
public abstract class MeshEffect : Component
{
    public abstract void ModifyMesh(List<UIVertex> vertices);
}
