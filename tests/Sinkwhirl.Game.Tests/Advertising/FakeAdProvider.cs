using System.Collections;
using Sinkwhirl.Game.Ads;

namespace Sinkwhirl.Game.Tests.Advertising;

/// <summary>A provider that starts at once and holds the units the test gives it.</summary>
public sealed class FakeAdProvider : AdProvider
{
    public FakeAdProvider(AdPlacement placement, params FakeAdUnit[] units)
    {
        var list = new List<AdUnit>();
        foreach (var unit in units)
        {
            unit.Init(unit.UnitId, this, placement);
            list.Add(unit);
        }
        Units[placement] = list;
    }

    public Advertiser Serves { get; init; } = Advertiser.TopOn;

    public override Advertiser Advertiser => Serves;

    public override IEnumerator Init(AdSdkConfig config)
    {
        IsInited = true;
        yield break;
    }
}
