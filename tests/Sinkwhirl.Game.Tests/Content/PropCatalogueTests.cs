/*
 * Checks the prop models twice, first as still copies and then released under physics in a
 * HeadlessWorld, and compares the shipped prices with the model sizes. Both theories take their
 * cases from TemplateNames, so a kind added to the PropCatalogue is tested without further work.
 * The catalogue is one static instance, and meshes, materials and templates are compared by
 * reference to show that copies share them.
 */
using System.Numerics;
using Sinkwhirl.Content;
using Sinkwhirl.Content.Props;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Physics;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Game.Gameplay;

namespace Sinkwhirl.Game.Tests.Content;

public class PropCatalogueTests
{
    private static readonly PropCatalogue s_catalogue = new();

    public static TheoryData<string> TemplateNames()
    {
        // Passes the template names and not the PropKind objects; each test looks its kind up
        // again with FindByTemplate.
        var names = new TheoryData<string>();
        foreach (PropKind kind in s_catalogue.Kinds) names.Add(kind.TemplateName);
        return names;
    }

    [Theory]
    [MemberData(nameof(TemplateNames))]
    public void Every_prop_builds_its_shared_model_a_resting_body_and_colliders_on_the_prop_layer(string templateName)
    {
        using var world = new HeadlessWorld();
        PropKind kind = s_catalogue.FindByTemplate(templateName)!;
        SceneObject prop = EngineObject.Instantiate(s_catalogue.GetTemplate(kind));
        prop.Transform.Position = new Vector3(3f, 0f, 2f);
        // There is no floor in this world, so a body that was not kinematic would fall during
        // these 30 steps and fail the position check below.
        world.Step(30);

        Assert.Equal(Layers.Prop, prop.Layer);
        var renderer = prop.GetComponent<MeshRenderer>()!;
        // Must be the same object, not an equal one: a mesh or material built per copy would fail.
        Assert.Same(kind.Mesh, renderer.Mesh);
        Assert.Same(s_catalogue.Material, renderer.Material);
        var body = prop.GetComponent<Rigidbody>()!;
        Assert.True(body.IsKinematic);
        var colliders = new List<Collider>();
        prop.GetComponentsInChildren(colliders);
        Assert.NotEmpty(colliders);
        // Colliders may sit on child objects. Each must belong to the body of the root, and each
        // owner must carry the prop layer itself, since checking the root says nothing about its
        // children.
        Assert.All(colliders, c => Assert.Same(body, c.AttachedRigidbody));
        Assert.All(colliders, c => Assert.Equal(Layers.Prop, c.Owner.Layer));
        // Kinematic at rest: it stays where it was put, standing on the ground (round things sink in a little).
        Assert.Equal(new Vector3(3f, 0f, 2f), prop.Transform.Position);
        Assert.InRange(kind.Bounds.Min.Y, -0.08f, 0.03f);
    }

    [Theory]
    [MemberData(nameof(TemplateNames))]
    public void Released_on_flat_ground_every_prop_settles_standing_where_it_was_and_sleeps(string templateName)
    {
        using var world = new HeadlessWorld();
        var floor = new SceneObject("Floor").AddComponent<BoxCollider>();
        // The box is 1 thick and centred at -0.5, which puts its top at height 0, where the prop
        // is placed.
        floor.Size = new Vector3(30f, 1f, 30f);
        floor.Transform.Position = new Vector3(0f, -0.5f, 0f);
        SceneObject prop = EngineObject.Instantiate(s_catalogue.GetTemplate(s_catalogue.FindByTemplate(templateName)!));
        prop.Transform.Position = new Vector3(1f, 0f, -2f);
        world.Step();

        var body = prop.GetComponent<Rigidbody>()!;
        // Ends the kinematic state, so that gravity and contacts can move the prop. Without the
        // wake-up call a body that began asleep could pass the sleeping check without having been
        // simulated.
        body.IsKinematic = false;
        body.Wake();
        world.Step(180);

        Vector3 position = prop.Transform.Position;
        // Drift is measured on the ground plane alone, because height has its own range on the
        // next line.
        Assert.True(Vector2.Distance(new Vector2(position.X, position.Z), new Vector2(1f, -2f)) < 0.2f, $"{templateName} moved to {position}");
        Assert.InRange(position.Y, -0.05f, 0.08f);
        // A dot product of 0.98 allows a lean of about 11 degrees.
        Assert.True(Vector3.Dot(prop.Transform.Up, Vector3.UnitY) > 0.98f, $"{templateName} tipped over to {prop.Transform.Up}");
        Assert.True(body.IsSleeping, $"{templateName} is still awake");
    }

    [Fact]
    public void The_shipped_catalogue_names_only_real_models_and_prices_bigger_props_higher()
    {
        GameContent content = GameContent.Load();
        var priced = new List<(float Volume, Prop Prop)>();
        foreach (Prop prop in content.Levels.Props)
        {
            PropKind? kind = content.PropCatalogue.FindByTemplate(prop.Prefab.Name);
            Assert.True(kind is not null, $"{prop} has no model");
            // The prop must hold the catalogue's own template. An unregistered name also resolves
            // to a template, so matching names would not be enough.
            Assert.Same(content.PropCatalogue.GetTemplate(kind), prop.Prefab);
            Vector3 size = kind.Bounds.Size;
            // Size means the volume of the bounding box, so a thin but wide model counts as big.
            priced.Add((size.X * size.Y * size.Z, prop));
        }
        Assert.True(priced.Count >= 12, $"Only {priced.Count} kinds of prop");

        // Smallest first, so comparing neighbours covers the whole list. Equal costs are allowed
        // between sizes, but props of equal volume may land in either order and so need equal
        // costs.
        priced.Sort((a, b) => a.Volume.CompareTo(b.Volume));
        for (int i = 1; i < priced.Count; i++)
            Assert.True(priced[i].Prop.Cost >= priced[i - 1].Prop.Cost, $"{priced[i].Prop} is bigger than {priced[i - 1].Prop} but costs less");
        Assert.True(priced[^1].Prop.Cost > priced[0].Prop.Cost * 10);
    }

    [Fact]
    public void A_prop_model_without_a_collider_is_refused_by_name()
    {
        var model = new PropModel().Part(Primitives.Cube(), Engine.Color.White, Vector3.Zero);

        // Adding a part without a collider is accepted; the refusal comes when the mesh is built,
        // which is where the model gets its name for the message.
        var error = Assert.Throws<InvalidOperationException>(() => model.BuildMesh("Floaty"));

        Assert.Equal("Prop model 'Floaty' has no collision shape.", error.Message);
    }
}
