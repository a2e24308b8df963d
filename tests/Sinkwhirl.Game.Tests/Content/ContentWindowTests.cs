using System.Numerics;
using Sinkwhirl.Content.Props;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Hosting;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Engine.Storage;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Gameplay;

namespace Sinkwhirl.Game.Tests.Content;

public class ContentWindowTests
{
    [WindowFact]
    public void The_island_props_hole_and_baked_icons_show_from_the_game_camera()
    {
        // Set SINKWHIRL_SCREENSHOT_DIR to keep the picture for a look.
        string? keep = Environment.GetEnvironmentVariable("SINKWHIRL_SCREENSHOT_DIR");
        string path = Path.Combine(keep ?? Path.GetTempPath(), keep is null ? $"sinkwhirl-content-{Guid.NewGuid():N}.png" : "content.png");
        Vector3 hole = default, grass = default;
        int drawCalls = 0, drawn = 0;
        SpriteAtlas? atlas = null;
        var props = new List<Prop>();
        try
        {
            var host = new WindowHost(new HostOptions { FixedStep = true, Store = new MemoryKeyValueStore(), MaxFrames = 6, ScreenshotPath = path, DataDirectory = Path.GetTempPath() });
            Assert.Equal(0, host.Run(runtime =>
            {
                runtime.Scenes.Register("Showcase", scene =>
                {
                    (PropCatalogue catalogue, _, Camera camera) = ContentShowcase.Build();
                    foreach (PropKind kind in catalogue.Kinds) props.Add(new Prop(kind.Id, "", catalogue.GetTemplate(kind), 1));
                    atlas = PropIcons.CreatePlain(props, catalogue);
                    Engine.UI.Image[] strip = ContentShowcase.IconStrip(props.Count);
                    var baker = new SceneObject("Baker").AddComponent<PropIconBaker>();
                    (baker.Atlas, baker.Props, baker.Catalogue) = (atlas, props, catalogue);
                    new SceneObject("Strip").AddComponent<StripFiller>().Fill = () =>
                    {
                        for (int i = 0; i < strip.Length; i++) strip[i].Sprite = atlas!.Get(props[i].UniqueID + "_SDF");
                        Vector2 centre = ContentShowcase.HoleCentre;
                        hole = camera.WorldToScreenPoint(new Vector3(centre.X, 0f, centre.Y));
                        grass = camera.WorldToScreenPoint(new Vector3(centre.X - 2.5f, 0f, centre.Y));
                        (drawCalls, drawn) = (Graphics.DrawCalls, Graphics.RenderersDrawn);
                    };
                });
                runtime.Scenes.Load("Showcase");
            }));

            // Tiles of a pattern share a mesh, props of a kind too, and all of them a material: one batch each.
            Assert.True(drawn > 150, $"Only {drawn} renderers drawn");
            Assert.True(drawCalls <= 36, $"{drawCalls} draw calls for {drawn} renderers");

            var shot = new Screenshot(path);
            // The ground is cut open over the pit, and a prop shows against the grass around it.
            var pit = shot.At(hole);
            var ground = shot.At(grass);
            // The bottom left corner of the view lies out at sea.
            var water = shot[10, shot.Height - 10];
            Assert.True(pit.R + pit.G + pit.B < 120, $"The hole shows {pit}");
            Assert.True(ground.G > ground.R && ground.G > ground.B, $"The grass shows {ground}");
            Assert.True(water.B > water.R && water.B > water.G, $"The sea shows {water}");

            // The icons were baked from the models: the house's shows its pale walls, where its plain icon is a red disc.
            int house = props.FindIndex(p => p.UniqueID == "house");
            int centreX = (80 + house % 8 * 132) / 2, centreY = (80 + house / 8 * 132) / 2;
            int pale = shot.Count(static c => c.R > 170 && c.G > 160 && c.B > 120 && c.R - c.B < 90, centreX - 30, centreY - 30, centreX + 30, centreY + 30);
            Assert.True(pale > 40, $"The house icon has {pale} pale pixels");
        }
        finally
        {
            if (keep is null) File.Delete(path);
        }
    }

    private sealed class StripFiller : Component
    {
        public Action? Fill { get; set; }

        protected override void Update() => Fill?.Invoke();
    }
}
