/*
 * Checks how SaveManager builds storage keys and which store it uses. A typed value and direct
 * reads go through the same manager, while the tests look into the underlying store to see the
 * full key.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Storage;
using Sinkwhirl.Game.Foundation;

namespace Sinkwhirl.Game.Tests.Foundation;

public class SaveManagerTests
{
    /// <summary>
    /// With the domain on, the key is domain, underscore, name. A null domain still leaves the
    /// underscore, giving _Coins.
    /// </summary>
    [Theory]
    [InlineData(true, "save", "save_Coins")]
    [InlineData(false, "save", "Coins")]
    [InlineData(true, null, "_Coins")]
    public void A_value_is_stored_under_the_key_its_settings_give(bool hasDataDomain, string? dataDomain, string expectedKey)
    {
        var store = new MemoryKeyValueStore();
        var saves = new SaveManager(store) { HasDataDomain = hasDataDomain, DataDomain = dataDomain };
        var coins = new IntAttrValue("Coins", 500);

        coins.Init(saves);
        coins.Value = 620;

        Assert.Equal([expectedKey], store.Keys);
        Assert.Equal(620, store.GetInt(expectedKey));
        Assert.Equal(620, saves.GetInt("Coins", 0));
    }

    [Fact]
    public void Keys_carry_the_domain_unless_told_otherwise() => Assert.True(new SaveManager().HasDataDomain);

    [Fact]
    public void Without_a_store_of_its_own_it_uses_the_running_games_store()
    {
        var store = new MemoryKeyValueStore();
        // The manager below gets no store, so it must find the one held by this running engine.
        using var runtime = new EngineRuntime(store, Path.GetTempPath());
        var saves = new SaveManager { DataDomain = "save" };

        saves.SetString("UserId", "abc");
        saves.SetFloat("Volume", 0.5f);

        Assert.Equal("abc", store.GetString("save_UserId"));
        // The fallback 1 differs from the stored 0.5, so a missed key would show.
        Assert.Equal(0.5f, saves.GetFloat("Volume", 1f));
    }
}
