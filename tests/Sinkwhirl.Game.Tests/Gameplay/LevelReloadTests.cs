/*
 * Quits a running level through the pause popup and checks, once play has begun again, that the
 * meshes its hole had been drawing are disposed.
 */
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Game.Gameplay;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Game.Tests.Gameplay;

public class LevelReloadTests
{
    [Fact]
    public void A_level_left_for_the_next_frees_the_meshes_its_hole_built()
    {
        using var game = FirstLevel.Play();
        // Gathered before quitting, while the hole still exists; OfType skips renderers without a
        // mesh, and NotEmpty keeps the final check from passing on an empty list.
        var renderers = new List<MeshRenderer>();
        PlayerBehavior.Player!.Owner.GetComponentsInChildren(renderers, includeInactive: true);
        var meshes = renderers.Select(renderer => renderer.Mesh).OfType<Mesh>().Distinct().ToList();
        Assert.NotEmpty(meshes);

        var popups = PopupManager.instance!;
        var pause = popups.GetPopup<StatePause>(PopupID.Pause)!;
        popups.LoadPopup(PopupID.Pause);
        game.StepSeconds(pause.DurationIn);
        pause.OnQuitClicked();
        game.StepSeconds(pause.DurationOut);
        Assert.True(game.Host.StepUntil(FirstLevel.IsPlaying, 900));

        Assert.All(meshes, mesh => Assert.True(mesh.IsDisposed, $"the hole's mesh '{mesh.Name}' is freed"));
    }
}
