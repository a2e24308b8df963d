/*
 * Boots the game without a window and checks that its icon atlas holds a sprite for each shipped
 * prop plus a default one, all on a single texture.
 */
using Sinkwhirl.Content;
using Sinkwhirl.Content.Props;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Gameplay;

namespace Sinkwhirl.Game.Tests.Content;

public class PropIconsTests
{
    [Fact]
    public void Without_a_window_every_prop_still_has_an_icon_and_a_missing_name_gets_the_default()
    {
        using var game = new BootedGame();
        game.Step(2);
        SpriteAtlas icons = game.Content.PropIcons;

        SpriteTexture sheet = icons.Get(PropIcons.DefaultSpriteName)!.Texture;
        foreach (Prop prop in game.Content.Levels.Props)
        {
            // Uses TryGet because Get falls back to the default sprite and would hide a missing
            // icon.
            Assert.True(icons.TryGet(prop.UniqueID + "_SDF", out Sprite sprite), $"No icon for {prop}");
            Assert.Same(sheet, sprite.Texture);
        }
        Assert.Equal(PropIcons.DefaultSpriteName, icons.Get("unicorn_SDF")!.Name);
        // The extra one is the default sprite.
        Assert.Equal(game.Content.Levels.Props.Count + 1, icons.Count);
    }
}
