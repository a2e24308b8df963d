using Sinkwhirl.Content.Data;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Physics;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Game.Gameplay;

namespace Sinkwhirl.Content.Props;

/// <summary>
/// Every kind of prop the levels can place, and the templates that build them. A prop is one object on the prop
/// layer with the kind's shared mesh under the one prop material, a kinematic rigid body (the hole's release
/// trigger hands it to physics) and colliders that follow its form. The level set-up adds the prop's behaviour.
/// </summary>
public sealed class PropCatalogue
{
    private readonly PropKind[] m_kinds;
    private readonly Dictionary<string, PropKind> m_byTemplate = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Template> m_templates = new(StringComparer.Ordinal);

    public PropCatalogue()
    {
        m_kinds =
        [
            new("cone", "Cone", 0.4f, PropModels.ConeOrange, PropModels.Cone),
            new("apple", "Apple", 0.3f, PropModels.AppleRed, PropModels.Apple),
            new("hydrant", "Hydrant", 0.8f, PropModels.AppleRed, PropModels.Hydrant),
            new("bush", "Bush", 0.8f, PropModels.BushGreen, PropModels.Bush),
            new("crate", "Crate", 1f, PropModels.Wood, PropModels.Crate),
            new("barrel", "Barrel", 1.2f, PropModels.BarrelBlue, PropModels.Barrel),
            new("rock", "Rock", 2f, PropModels.RockGrey, PropModels.Rock),
            new("lamp", "LampPost", 1.5f, PropModels.LampLight, PropModels.LampPost),
            new("bench", "Bench", 2f, PropModels.BenchRed, PropModels.Bench),
            new("fence", "Fence", 1.5f, PropModels.FenceWhite, PropModels.Fence),
            new("tree", "Tree", 3f, PropModels.TreeGreen, PropModels.Tree),
            new("pine", "Pine", 3f, PropModels.PineGreen, PropModels.Pine),
            new("car", "Car", 6f, PropModels.CarRed, PropModels.Car),
            new("truck", "Truck", 9f, PropModels.TruckYellow, PropModels.Truck),
            new("house", "House", 12f, PropModels.RoofRed, PropModels.House),
        ];
        foreach (PropKind kind in m_kinds)
        {
            m_byTemplate.Add(kind.TemplateName, kind);
            m_templates.Add(kind.TemplateName, new Template(kind.TemplateName, root => Build(root, kind)));
        }
    }

    /// <summary>The one material of every prop: white, so the colours painted on the meshes show as they are.</summary>
    public Material Material { get; } = new(Shader.Lit, "Props");

    public IReadOnlyList<PropKind> Kinds => m_kinds;

    public IEnumerable<Template> Templates => m_templates.Values;

    /// <summary>The kind that the template of this name builds, or null.</summary>
    public PropKind? FindByTemplate(string templateName) => m_byTemplate.GetValueOrDefault(templateName);

    public Template GetTemplate(PropKind kind) => m_templates[kind.TemplateName];

    /// <summary>Registers every template under its name, so the catalogue file can name them.</summary>
    public void RegisterTemplates(PropTemplateRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        foreach (Template template in m_templates.Values) registry.Register(template);
    }

    private void Build(SceneObject root, PropKind kind)
    {
        root.Layer = Layers.Prop;
        var renderer = root.AddComponent<MeshRenderer>();
        renderer.Mesh = kind.Mesh;
        renderer.Material = Material;

        // The body comes first so the colliders join it, and rests kinematic until the hole releases it.
        var body = root.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        body.Mass = kind.Mass;

        foreach (PropShape shape in kind.Shapes) AddCollider(root, shape);
    }

    private static void AddCollider(SceneObject root, PropShape shape)
    {
        switch (shape.Kind)
        {
            case PropShapeKind.Box:
                var box = root.AddComponent<BoxCollider>();
                box.Size = shape.Size;
                box.Center = shape.Center;
                break;
            case PropShapeKind.Sphere:
                var sphere = root.AddComponent<SphereCollider>();
                sphere.Radius = shape.Radius;
                sphere.Center = shape.Center;
                break;
            case PropShapeKind.Capsule:
                var capsule = root.AddComponent<CapsuleCollider>();
                capsule.Radius = shape.Radius;
                capsule.Height = shape.Height;
                capsule.Axis = shape.Axis;
                capsule.Center = shape.Center;
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(shape), shape.Kind, "Unknown prop shape.");
        }
    }
}
