/*
 * Plugs into the mesh effect stage of a UI graphic and leaves the vertex list as it received it,
 * so this class adds no shadow vertices.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;
using System.Numerics;

namespace Sinkwhirl.Game.Meta.SupportLib;

/// <summary>A drop shadow effect of a UI graphic. It changes no mesh here.</summary>
[ComponentMenu("UI/Effects/DropShadow")]
public class DropShadow : MeshEffect
{
    public Color shadowColor;
    public Vector2 shadowDistance;
    public bool m_UseGraphicAlpha;
    public int iterations;
    public Vector2 shadowSpread;

    /// <summary>
    /// The property accessors are separate from the public fields: a set is discarded and a get
    /// returns the default, so after Iterations = 3 it still reads 0 and the iterations field is
    /// unchanged.
    /// </summary>
    public Color effectColor { get => default; set { } }
    public Vector2 ShadowSpread { get => default; set { } }
    public int Iterations { get => 0; set { } }
    public Vector2 EffectDistance { get => default; set { } }
    public bool useGraphicAlpha { get => false; set { } }

    public override void ModifyMesh(List<UIVertex> vertices) { }
    public void DropShadowEffect(List<UIVertex> vertices) { }
}
