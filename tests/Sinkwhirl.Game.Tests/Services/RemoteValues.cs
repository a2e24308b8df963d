using Sinkwhirl.Engine;
using Sinkwhirl.Game.Services;
using Sinkwhirl.Sdk.Desktop;
using Sinkwhirl.Sdk.Firebase;

namespace Sinkwhirl.Game.Tests.Services;

/// <summary>Helpers that put remote values in place the way a fetch and an activation would.</summary>
internal static class RemoteValues
{
    /// <summary>Fetches <paramref name="values"/> from a desktop server, activates them and marks remote values ready.</summary>
    public static void Activate(HeadlessWorld world, Dictionary<string, string> values)
    {
        DesktopSdk.Use(new RemoteConfigServer { Values = values });
        var remote = FirebaseRemoteConfig.DefaultInstance;
        var defaults = new Dictionary<string, object>();
        RemoteConfig.Init(defaults);
        remote.SetDefaultsAsync(defaults);
        var fetch = remote.FetchAsync(TimeSpan.Zero);
        world.Step(2);
        Assert.True(fetch.IsCompletedSuccessfully);
        var activate = remote.ActivateAsync();
        world.Step(2);
        Assert.True(activate.Result);
        FirebaseWrapper.IsRemoteConfigReady = true;
    }

    /// <summary>Empties the local tables that a test filled.</summary>
    public static void ClearLocalTables()
    {
        RemoteConfig.DisableDict.Clear();
        RemoteConfig.BoolDefaults.Clear();
        RemoteConfig.IntDefaults.Clear();
        RemoteConfig.StringDefaults.Clear();
    }
}
