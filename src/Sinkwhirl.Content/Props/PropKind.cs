using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Rendering;

namespace Sinkwhirl.Content.Props;

/// <summary>
/// One kind of prop: the catalogue id and template name it goes by, its mass, the colour of its plain icon, and its
/// model. The mesh is built once, on first use, and shared by every prop of the kind so they draw in one batch.
/// </summary>
public sealed class PropKind
{
    private readonly Func<PropModel> m_define;
    private PropModel? m_model;
    private Mesh? m_mesh;

    public PropKind(string id, string templateName, float mass, Color iconColor, Func<PropModel> define)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(id);
        ArgumentException.ThrowIfNullOrWhiteSpace(templateName);
        if (!float.IsFinite(mass) || mass <= 0f) throw new ArgumentOutOfRangeException(nameof(mass), mass, $"Prop kind '{id}': the mass must be above zero.");
        Id = id;
        TemplateName = templateName;
        Mass = mass;
        IconColor = iconColor;
        m_define = define ?? throw new ArgumentNullException(nameof(define));
    }

    /// <summary>The catalogue's unique id of the prop ("crate").</summary>
    public string Id { get; }

    /// <summary>The name of the template that builds it ("Crate").</summary>
    public string TemplateName { get; }

    public float Mass { get; }

    /// <summary>The main colour of the model, for the plain icon drawn where no icon can be baked.</summary>
    public Color IconColor { get; }

    public Mesh Mesh => m_mesh ??= Model.BuildMesh(TemplateName);

    public IReadOnlyList<PropShape> Shapes => Model.Shapes;

    /// <summary>The box around the model, in the prop's own space.</summary>
    public Bounds Bounds => Mesh.Bounds;

    /// <summary>
    /// The radius of the circle on the ground, around the prop's origin, that its footprint fits in: a hole needs
    /// about this radius to swallow the prop whichever way it is turned.
    /// </summary>
    public float FootprintRadius
    {
        get
        {
            Bounds bounds = Bounds;
            float x = MathF.Max(MathF.Abs(bounds.Min.X), MathF.Abs(bounds.Max.X));
            float z = MathF.Max(MathF.Abs(bounds.Min.Z), MathF.Abs(bounds.Max.Z));
            return new Vector2(x, z).Length();
        }
    }

    private PropModel Model => m_model ??= m_define();

    public override string ToString() => $"Prop kind '{Id}' ({TemplateName})";
}
