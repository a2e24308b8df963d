/*
 * Exercises rendering code that needs no window: drawing components in a scene, the particle
 * simulation, material properties and hex colour parsing. The scene and particle tests open a
 * HeadlessWorld, build objects in it and advance it with Step, because emitters and cameras do
 * their work as frames pass. The material and colour tests call the type directly and need no
 * world. Expected particle counts and positions rest on a step of 1/60 second, so a different step
 * would change them.
 */
using System.Numerics;
using Sinkwhirl.Engine.Rendering;

namespace Sinkwhirl.Engine.Tests.Rendering;

public class HeadlessRenderingTests
{
    [Fact]
    public void A_scene_with_drawing_components_runs_headless_without_a_graphics_context()
    {
        using var world = new HeadlessWorld();
        var main = SceneBuilder.FollowCamera();
        var prop = SceneBuilder.Prop("prop", Primitives.Cube(), SceneBuilder.Lit(Color.White), Vector3.Zero);
        new SceneObject("label").AddComponent<WorldLabel>().Text = "Size 1";
        new SceneObject("bar").AddComponent<Billboard>().FillAmount = 0.5f;
        new SceneObject("fx").AddComponent<ParticleEmitter>().Play();
        var icon = new RenderTexture(64, 64);
        var bake = new SceneObject("bake camera").AddComponent<Camera>();
        bake.TargetTexture = icon;

        world.Step(10);
        bake.Render();

        Assert.False(Graphics.IsAvailable);
        // The bake camera is added later and draws to a texture, and it must not take over as the
        // main camera.
        Assert.Same(main, Camera.Main);
        Assert.Equal(Color.Clear, icon.ToTexture().GetPixel(32, 32));
        EngineObject.Destroy(prop.Owner);
        world.Step();
        Assert.Equal(0, GpuResources.LiveCount);
    }

    [Fact]
    public void Particles_burst_fall_under_gravity_and_die_at_the_end_of_their_life()
    {
        using var world = new HeadlessWorld();
        var emitter = new SceneObject("fx").AddComponent<ParticleEmitter>();
        emitter.Seed(7);
        emitter.Lifetime = 0.5f;
        emitter.MinSpeed = emitter.MaxSpeed = 0f;
        emitter.Gravity = new Vector3(0f, -10f, 0f);
        emitter.Burst(20);
        Assert.Equal(20, emitter.AliveCount);

        world.Step(15);
        Assert.Equal(20, emitter.AliveCount);
        foreach (var p in emitter.Alive.ToArray())
        {
            // Fifteen steps are 0.25 s, so gravity of -10 gives -2.5. Updating velocity before
            // position gives -10 * (1 + ... + 15) / 3600 = -0.333; the opposite order gives
            // -0.292, outside the range.
            Assert.Equal(-2.5f, p.Velocity.Y, 3);
            Assert.InRange(p.Position.Y, -0.35f, -0.3f);
        }

        // Now 31 steps have passed; the 0.5 s lifetime is 30, and the extra one absorbs rounding.
        world.Step(16);
        Assert.Equal(0, emitter.AliveCount);
    }

    [Fact]
    public void Playing_emits_at_the_rate_up_to_the_capacity_and_stop_can_clear()
    {
        using var world = new HeadlessWorld();
        var emitter = new SceneObject("fx").AddComponent<ParticleEmitter>();
        emitter.Rate = 30f;
        emitter.Lifetime = 10f;
        emitter.Play();
        world.Step(60);
        Assert.InRange(emitter.AliveCount, 29, 31);

        emitter.Capacity = 10;
        // A 10 s lifetime rules out particles dying of age, so only the lowered capacity can bring
        // about 30 down to 10.
        world.Step(30);
        Assert.Equal(10, emitter.AliveCount);

        emitter.Stop(clear: true);
        world.Step();
        Assert.Equal(0, emitter.AliveCount);
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void Material_properties_round_trip_and_bad_ones_are_refused()
    {
        var ground = new Material(SceneBuilder.CircleCut, "Ground");
        ground.SetVector("cutCentre", new Vector2(3f, -4f));
        ground.SetFloat("cutRadius", 1.5f);
        ground.SetFloat("cutRadius", 2f);

        Assert.Equal(new Vector4(3f, -4f, 0f, 0f), ground.GetVector("cutCentre"));
        Assert.Equal(2f, ground.GetFloat("cutRadius"));
        Assert.Throws<ArgumentException>(() => ground.SetFloat("cutRadius", float.NaN));
        Assert.Contains("'Ground'", Assert.Throws<KeyNotFoundException>(() => ground.GetFloat("missing")).Message);
    }

    /// <summary>
    /// Six digits leave alpha at 1 and eight supply it; 80 in hex is 128/255, not exactly a half.
    /// </summary>
    [Theory]
    [InlineData("#FF8000", 1f, 128f / 255f, 0f, 1f)]
    [InlineData("00FF0080", 0f, 1f, 0f, 128f / 255f)]
    public void Colours_read_from_hex(string hex, float r, float g, float b, float a) =>
        Assert.Equal(new Color(r, g, b, a), Color.FromHex(hex));

    [Theory]
    [InlineData("#FF80")]
    [InlineData("#GG0000")]
    public void Bad_hex_colours_are_refused(string hex) => Assert.Throws<FormatException>(() => Color.FromHex(hex));
}
