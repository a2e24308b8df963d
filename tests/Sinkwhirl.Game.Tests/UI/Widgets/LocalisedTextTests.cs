/*
 * Checks the widgets that depend on the language, along with the level cell and the particle
 * materials. The constructor loads a small table of three languages into the world's localisation
 * service, and the tests switch CurrentLanguage to see which widgets react. Text direction comes
 * from a flag stored as text in each language's table, while the level title comes from a format
 * string in the same table. Widgets listen only while enabled, which the tests check by switching
 * them off and changing the language again.
 */
using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Localization;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Engine.Storage;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Game.Tests.UI.Widgets;

public sealed class LocalisedTextTests : IDisposable
{
    private readonly HeadlessWorld m_world = new(new MemoryKeyValueStore());
    private readonly RectTransform m_canvas = WidgetKit.Canvas();

    /// <summary>
    /// The tests start out in en. The xx entry carries a flag that is not the text 1 and has no
    /// level title, so it serves only the direction test.
    /// </summary>
    public LocalisedTextTests() => m_world.Runtime.Localization.Use(new LocalizationTable(
    [
        new("en", new Dictionary<string, string> { [LanguageConfig.RtlFlagKey] = "0", [LevelNumberText.DefaultKey] = "Level {0}" }),
        new("ar", new Dictionary<string, string> { [LanguageConfig.RtlFlagKey] = "1", [LevelNumberText.DefaultKey] = "Level {0} ar" }),
        new("xx", new Dictionary<string, string> { [LanguageConfig.RtlFlagKey] = "true" }),
    ]));

    public void Dispose() => m_world.Dispose();

    private LocalizationService Texts => m_world.Runtime.Localization;

    /// <summary>A text carrying a UI label and a world label, in a row laid out by its parent.</summary>
    internal static RTLLanguageLocalization MakeRtlText(RectTransform canvas, LanguageConfig config)
    {
        RTLLanguageLocalization? rtl = null;
        WidgetKit.Build("Row", root =>
        {
            var row = RectTransform.Of(root);
            row.SizeDelta = new Vector2(500, 80);
            root.AddComponent<HorizontalLayoutGroup>();
            // Both labels sit on the same object as the localisation component, which finds them
            // there; the parent row supplies the layout that has to be rebuilt.
            var text = RectTransform.Create("Text", row);
            text.SizeDelta = new Vector2(400, 80);
            text.Owner.AddComponent<Label>().Text = "Sinkwhirl";
            text.Owner.AddComponent<WorldLabel>().Text = "Sinkwhirl";
            rtl = text.Owner.AddComponent<RTLLanguageLocalization>();
            rtl.LanguageConfig = config;
        }, canvas.Transform);
        return rtl!;
    }

    [Theory]
    [InlineData("1", true)]
    [InlineData("0", false)]
    [InlineData("true", false)]
    [InlineData(" 1", false)]
    [InlineData("", false)]
    public void Only_the_flag_text_1_turns_the_text_right_to_left(string flag, bool rightToLeft)
    {
        var rtl = MakeRtlText(m_canvas, new LanguageConfig());
        // Turns the text right to left first, so that a false result must come from the flag under
        // test and not from the starting value. The match is exact: a leading space is enough to
        // fail it.
        rtl.UpdateRTL("1");
        rtl.UpdateRTL(flag);
        Assert.Equal(rightToLeft, rtl.GetComponent<Label>()!.RightToLeft);
        Assert.Equal(rightToLeft, rtl.GetComponent<WorldLabel>()!.RightToLeft);
    }

    [Fact]
    public void A_change_of_language_turns_both_labels_and_keeps_the_row_rebuilt_for_a_second()
    {
        var rtl = MakeRtlText(m_canvas, new LanguageConfig());
        m_world.Step();
        Assert.False(rtl.GetComponent<Label>()!.RightToLeft);

        // The labels turn within this assignment, with no step in between; only the layout rebuild
        // goes on over later frames.
        Texts.CurrentLanguage = "ar";
        Assert.True(rtl.GetComponent<Label>()!.RightToLeft);
        Assert.True(rtl.GetComponent<WorldLabel>()!.RightToLeft);
        Assert.NotNull(rtl.RebuildingLayout);
        // After 50 frames, about 0.83 s, the rebuild is still running; 15 more bring it to about
        // 1.08 s, past the one second it lasts.
        m_world.Step(50);
        Assert.NotNull(rtl.RebuildingLayout);
        m_world.Step(15);
        Assert.Null(rtl.RebuildingLayout);

        Texts.CurrentLanguage = "xx";
        Assert.False(rtl.GetComponent<Label>()!.RightToLeft);

        // Switched off, it stops listening.
        rtl.Enabled = false;
        Texts.CurrentLanguage = "ar";
        Assert.False(rtl.GetComponent<Label>()!.RightToLeft);
    }

    [Fact]
    public void Without_a_flag_refreshing_does_nothing()
    {
        // With no key there is no flag to look up, so neither the switch to ar, whose flag is 1,
        // nor the direct Refresh may turn the label.
        var rtl = MakeRtlText(m_canvas, new LanguageConfig { is_rtl_language = null });
        Texts.CurrentLanguage = "ar";
        rtl.Refresh();
        Assert.False(rtl.GetComponent<Label>()!.RightToLeft);
    }

    [Fact]
    public void The_level_title_shows_its_number_in_the_current_language()
    {
        LevelNumberText? title = null;
        WidgetKit.Build("Title", root =>
        {
            RectTransform.Of(root).SizeDelta = new Vector2(400, 80);
            title = root.AddComponent<LevelNumberText>();
            title.LevelText = root.AddComponent<Label>();
        }, m_canvas.Transform);
        m_world.Step();
        // The number is 1 until SetLevelNumber is called.
        Assert.Equal("Level 1", title!.LevelText!.Text);

        title.SetLevelNumber(12);
        Assert.Equal("Level 12", title.LevelText.Text);
        Texts.CurrentLanguage = "ar";
        Assert.Equal("Level 12 ar", title.LevelText.Text);

        title.Enabled = false;
        Texts.CurrentLanguage = "en";
        Assert.Equal("Level 12 ar", title.LevelText.Text);
        // Enabling refreshes the text at once: the title catches up with the language changed
        // while it was off and keeps the number 12.
        title.Enabled = true;
        Assert.Equal("Level 12", title.LevelText.Text);
    }

    /// <summary>
    /// The current level is set to 5 below, so 4 counts as passed, 5 as next and 6 as locked. The
    /// next level shares the unlocked text colour; only locked levels take the other one.
    /// </summary>
    [Theory]
    [InlineData(4, "UnlockStatus", false)]
    [InlineData(5, "NewStatus", false)]
    [InlineData(6, "LockStatus", true)]
    public void A_level_cell_shows_passed_next_and_locked_levels(int level, string shown, bool lockColour)
    {
        WidgetKit.GameAsset(m_world.Runtime.Store);
        global::Sinkwhirl.Game.Shell.Sinkwhirl.LevelNum = 5;
        LevelItem? cell = null;
        WidgetKit.Build("Cell", root =>
        {
            var rect = RectTransform.Of(root);
            cell = root.AddComponent<LevelItem>();
            cell.LevelText = RectTransform.Create("Text", rect).Owner.AddComponent<Label>();
            cell.LevelTextColorUnlock = Color.White;
            cell.LevelTextColorLock = Color.FromHex("#8A7F9E");
            cell.UnlockStatus = RectTransform.Create("UnlockStatus", rect).Owner;
            cell.NewStatus = RectTransform.Create("NewStatus", rect).Owner;
            cell.LockStatus = RectTransform.Create("LockStatus", rect).Owner;
        }, m_canvas.Transform);

        cell!.Reset(level);

        Assert.Equal(level.ToString(), cell.LevelText!.Text);
        Assert.Equal(lockColour ? cell.LevelTextColorLock : cell.LevelTextColorUnlock, cell.LevelText.Color);
        // Exactly one of the three status objects may be active, so the other two are checked for
        // being off as well.
        foreach (var status in new[] { cell.UnlockStatus!, cell.NewStatus!, cell.LockStatus! })
            Assert.Equal(status.Name == shown, status.ActiveSelf);
    }

    [Fact]
    public void Particles_take_the_localised_material_and_a_tint_of_their_own()
    {
        UIParticleLocalization? localisation = null;
        ParticleModify? modify = null;
        ParticleEmitter? first = null, second = null, inactive = null;
        WidgetKit.Build("Particles", root =>
        {
            localisation = root.AddComponent<UIParticleLocalization>();
            modify = root.AddComponent<ParticleModify>();
            first = new SceneObject("A").AddComponent<ParticleEmitter>();
            second = new SceneObject("B").AddComponent<ParticleEmitter>();
            inactive = new SceneObject("C").AddComponent<ParticleEmitter>();
            foreach (var emitter in new[] { first, second, inactive }) emitter.Transform.SetParent(root.Transform, worldPositionStays: false);
            // Deactivated before the material is handed out, because UpdateMaterial reaches only
            // emitters that are active; this one must keep its null material.
            inactive.Owner.SetActive(false);
            // Only emitters in this list are tinted by SetColor, so the second one is left out on
            // purpose.
            modify.PsrColorNeedSets = [first];
        });
        var shared = new Material(name: "Localised");
        localisation!.UpdateMaterial(shared);
        Assert.Same(shared, first!.Material);
        Assert.Same(shared, second!.Material);
        Assert.Null(inactive!.Material);

        modify!.SetColor(Color.FromHex("#FF5A5F"));
        // The tint must go on a material of the emitter's own. The second emitter was given the
        // same shared instance, so colouring that in place would tint it too; the shared material
        // therefore has to stay white.
        Assert.NotSame(shared, first.Material);
        Assert.Equal(Color.FromHex("#FF5A5F"), first.Material!.Color);
        Assert.Equal(Color.White, shared.Color);
    }
}
