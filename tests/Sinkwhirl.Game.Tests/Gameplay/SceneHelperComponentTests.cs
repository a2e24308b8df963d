/*
 * Checks small scene components by stepping a headless world and reading their state between
 * frames. Every test gets its own world and a log sink, and Warnings counts the warnings that
 * mention a component, which shows that a missing reference is reported once and not on each
 * frame. FreeBody and ShakingCamera build the objects for the gravity and shake tests. The
 * transition and fog tests call the component directly and need no frames.
 */
using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Engine.Physics;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Game.Gameplay;

namespace Sinkwhirl.Game.Tests.Gameplay;

/// <summary>The scene helper components: removal, a gravity of one's own, the camera shake and transition, the fog colour.</summary>
public sealed class SceneHelperComponentTests : IDisposable
{
    private readonly HeadlessWorld m_world = new();
    private readonly CaptureLogSink m_log = new();

    public void Dispose()
    {
        m_log.Dispose();
        m_world.Dispose();
    }

    /// <summary>
    /// Only entries at warning level count, so an error with the same text is not taken for a
    /// warning; the tests check errors apart.
    /// </summary>
    private int Warnings(string about) => m_log.Count(e => e.Level == LogLevel.Warning && e.Message.Contains(about, StringComparison.Ordinal));

    [Fact]
    public void Auto_destroy_removes_its_object_after_its_delay_of_game_time()
    {
        var quick = new SceneObject("quick").AddComponent<AutoDestroy>();
        // Alive after 17 frames and gone after 19, so the delay runs out in the 18th or 19th.
        m_world.Step(17);
        Assert.True(quick.Owner.IsAlive());
        m_world.Step(2);
        Assert.False(quick.Owner.IsAlive());

        var frozen = new SceneObject("frozen").AddComponent<AutoDestroy>();
        // With time stopped, 120 frames use up none of the delay; it runs out only after the scale
        // is back at 1.
        Time.TimeScale = 0f;
        m_world.Step(120);
        Assert.True(frozen.Owner.IsAlive());
        Time.TimeScale = 1f;
        m_world.Step(20);
        Assert.False(frozen.Owner.IsAlive());
    }

    [Fact]
    public void Destroy_on_start_removes_its_object_in_its_first_frame()
    {
        var helper = new SceneObject("helper").AddComponent<DestroyOnStart>();
        Assert.True(helper.Owner.IsAlive());
        m_world.Step();
        Assert.False(helper.Owner.IsAlive());
    }

    /// <summary>
    /// Each row is mass, scale and expected acceleration. The result is -9.81 times the scale
    /// whatever the mass: a scale of 0.5 gives -4.905, and -1 gives 9.81 upward.
    /// </summary>
    public static TheoryData<float, float, float> Gravities => new()
    {
        { 1f, 1f, -9.81f },
        { 25f, 1f, -9.81f },
        { 1f, -1f, 9.81f },
        { 4f, 0.5f, -4.905f },
    };

    [Theory, MemberData(nameof(Gravities))]
    public void Custom_gravity_pulls_any_mass_alike_and_upward_with_a_negative_scale(float mass, float scale, float expected)
    {
        var body = FreeBody(mass);
        var gravity = body.Owner.AddComponent<CustomGravity>();
        gravity.Rigidbody = body;
        gravity.gravityScale = scale;
        // The first step lets the component switch off the body's built-in gravity; measuring
        // starts only after it, from the velocity reached by then.
        m_world.Step();
        Assert.False(body.UseGravity);
        float before = body.Velocity.Y;
        long steps = m_world.Runtime.Physics.StepCount;

        m_world.Step(60);

        // Time is counted in physics steps, not frames, because a frame need not run exactly one
        // of them.
        float seconds = (m_world.Runtime.Physics.StepCount - steps) * m_world.Runtime.Clock.FixedDelta;
        Assert.Equal(expected, (body.Velocity.Y - before) / seconds, 0.01f);
        Assert.Equal(0, Warnings("CustomGravity"));
    }

    [Fact]
    public void Custom_gravity_without_its_body_uses_the_object_own_and_warns_once()
    {
        var body = FreeBody(2f);
        body.Owner.AddComponent<CustomGravity>();
        m_world.Step(30);
        // The step count runs from the start of the world, so the pull has to act from the first
        // physics step for the velocity to match.
        Assert.Equal(-9.81f * m_world.Runtime.Physics.StepCount * m_world.Runtime.Clock.FixedDelta, body.Velocity.Y, 0.01f);
        Assert.Equal(1, Warnings("CustomGravity"));

        // This object has no body to fall back on, so it adds one warning of its own over 30
        // frames, and no error.
        new SceneObject("bare").AddComponent<CustomGravity>();
        m_world.Step(30);
        Assert.Equal(2, Warnings("CustomGravity"));
        Assert.Equal(0, m_log.Count(e => e.Level == LogLevel.Error));
    }

    [Fact]
    public void Two_shakes_add_up_and_restart_the_decay_without_restarting_the_flash()
    {
        var (shake, flash) = ShakingCamera();
        shake.ShakeCamera(10f, 1f);
        Assert.True(shake.isRunning);
        Assert.True(flash.Owner.ActiveSelf);
        m_world.Step(3);
        float faded = flash.Color.A;
        Assert.True(faded < 1f);
        // What remains of the first shake after three frames, less than its full second; the
        // second shake adds its 0.5 to this.
        float left = shake.shakeDuration;

        shake.ShakeCamera(5f, 0.5f);
        Assert.Equal(left + 0.5f, shake.startDuration, 5);
        // The summed amount becomes the new start amount, so the decay is measured from the sum
        // and not from the first shake's 10.
        Assert.Equal(shake.shakeAmount, shake.startAmount);
        m_world.Step();
        Assert.True(flash.Color.A < faded, "the flash went on fading instead of starting again");
        Assert.Equal(1f, shake.shakePercentage, 5); // decays from the new sum: the first step of it is the whole
    }

    [Fact]
    public void A_shake_runs_until_its_duration_is_at_most_a_hundredth_and_leaves_the_camera_where_it_was()
    {
        var (shake, flash) = ShakingCamera();
        shake.ShakeCamera(8f, 0.5f);
        int frames = 0;
        // The cap makes a shake that never ends fail the test instead of hanging it.
        while (shake.isRunning && frames < 600)
        {
            m_world.Step();
            frames++;
        }
        Assert.False(shake.isRunning);
        Assert.True(shake.shakeDuration <= 0.01f);
        // Guards against a shake that stops almost at once, which would pass the other checks.
        Assert.True(frames > 10, $"ended after {frames} frames");
        Assert.False(flash.Owner.ActiveSelf);
        Assert.Equal(shake.cameraXRot, Rotations.ToEulerDegrees(shake.Transform.LocalRotation).X, 2);
    }

    [Fact]
    public void A_shake_of_a_hundredth_or_less_ends_at_once_after_flashing()
    {
        var (shake, flash) = ShakingCamera();
        // No frame runs between this call and the checks, so a shake at the 0.01 limit has to
        // start and end inside ShakeCamera.
        shake.ShakeCamera(8f, 0.01f);
        Assert.False(shake.isRunning);
        Assert.False(flash.Owner.ActiveSelf);
        Assert.Equal(Color.White, flash.Color);
    }

    [Fact]
    public void Shake_it_starts_afresh_from_the_editor_values_and_a_shake_without_flash_warns_once()
    {
        var camera = new SceneObject("camera").AddComponent<CameraShake>();
        // These values are set before the first step because that step copies them into the
        // defaults and reads the camera's x rotation.
        camera.shakeAmount = 6f;
        camera.shakeDuration = 0.4f;
        camera.Transform.LocalRotation = Rotations.FromEulerDegrees(50f, 0f, 0f);
        m_world.Step();
        Assert.Equal((6f, 0.4f), (camera.defaultShake, camera.defaultDuration));
        Assert.Equal(50f, camera.cameraXRot, 2);

        // A later change must not matter: ShakeIt starts from the stored default of 6, not from
        // 100.
        camera.shakeAmount = 100f;
        camera.ShakeIt();
        Assert.Equal(6f, camera.startAmount);
        // Lets the 0.4 second shake finish, so the next call is a separate shake that must not
        // repeat the warning about the missing flash.
        m_world.Step(200);
        camera.ShakeIt();
        m_world.Step(200);
        Assert.Equal(1, Warnings("CameraShake"));
        Assert.Equal(0, m_log.Count(e => e.Level == LogLevel.Error));
    }

    [Fact]
    public void The_transition_makes_its_target_at_the_screen_size_wires_it_and_remakes_it_on_resize()
    {
        var main = new SceneObject("Main Camera").AddComponent<Camera>();
        var second = new SceneObject("Second Camera").AddComponent<Camera>();
        var transition = main.Owner.AddComponent<CameraTransition>();
        transition.material = new Material(name: "Transition");
        transition.SecondCamera = second;
        using var picture = new RenderTexture(m_world.Runtime.ScreenWidth, m_world.Runtime.ScreenHeight);

        transition.OnRenderImage(picture, null);
        var first = transition.renderTexture!;
        Assert.Equal((m_world.Runtime.ScreenWidth, m_world.Runtime.ScreenHeight), (first.Width, first.Height));
        Assert.Same(first, transition.material.GetTexture(CameraTransition.SecondTextureProperty));
        Assert.Same(first, second.TargetTexture);
        Assert.Same(main, Camera.Main); // the second camera draws into its texture, not to the screen

        transition.OnRenderImage(picture, null);
        // At an unchanged screen size the same texture is kept, so rendering does not make a new
        // one on every call.
        Assert.Same(first, transition.renderTexture);

        m_world.Runtime.ScreenWidth = 700;
        transition.OnRenderImage(picture, null);
        // A resize disposes the old texture, so the second camera has to be pointed at the new one
        // or it would go on drawing into a disposed target.
        Assert.True(first.IsDisposed);
        Assert.Equal(700, transition.renderTexture!.Width);
        Assert.Same(transition.renderTexture, second.TargetTexture);
    }

    [Fact]
    public void The_transition_without_material_or_second_camera_leaves_everything_as_it_was()
    {
        var main = new SceneObject("Main Camera").AddComponent<Camera>();
        var transition = main.Owner.AddComponent<CameraTransition>();
        using var picture = new RenderTexture(64, 64);
        // The first call lacks both material and second camera, the next only the material;
        // neither may create a texture or redirect the camera.
        transition.OnRenderImage(picture, null);
        transition.SecondCamera = new SceneObject("Second Camera").AddComponent<Camera>();
        transition.OnRenderImage(picture, null);
        Assert.Null(transition.renderTexture);
        Assert.Null(transition.SecondCamera.TargetTexture);
    }

    [Fact]
    public void Env_apply_sets_the_fog_colour()
    {
        var env = new SceneObject("Env").AddComponent<Env>();
        Assert.Equal(new Color(1f, 1f, 1f, 1f), env.FogColor);
        env.FogColor = new Color(0.2f, 0.3f, 0.4f, 1f);
        env.Apply();
        // The colour is read back from the static Graphics.Lighting, so Apply changes shared state
        // and not only the component.
        Assert.Equal(new Color(0.2f, 0.3f, 0.4f, 1f), Graphics.Lighting.FogColor);
    }

    private static Rigidbody FreeBody(float mass)
    {
        var obj = new SceneObject("body");
        // Starts high up so that the body has room to fall while its velocity is measured.
        obj.Transform.Position = new Vector3(0f, 100f, 0f);
        obj.AddComponent<SphereCollider>();
        var body = obj.AddComponent<Rigidbody>();
        body.Mass = mass;
        return body;
    }

    private (CameraShake Shake, Billboard Flash) ShakingCamera()
    {
        var shake = new SceneObject("camera").AddComponent<CameraShake>();
        var flash = new SceneObject("flash").AddComponent<Billboard>();
        flash.Owner.Transform.SetParent(shake.Transform, worldPositionStays: false);
        // The flash starts inactive, so finding it active later shows that the shake switched it
        // on.
        flash.Owner.SetActive(false);
        shake.Flash = flash;
        // Runs one frame before handing out the pair, so the camera has stored its resting x
        // rotation before a shake moves it.
        m_world.Step();
        return (shake, flash);
    }
}
