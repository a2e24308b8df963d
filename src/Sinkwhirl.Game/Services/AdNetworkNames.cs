/*
 * Turns the numeric firm id carried by an ad report into a readable network name through one fixed
 * table, with a fallback for ids the table lacks.
 */
namespace Sinkwhirl.Game.Services;

/// <summary>The mediation's network firm ids and the names reported for them.</summary>
public static class AdNetworkNames
{
    public const string Unknown = "unknown";

    /// <summary>
    /// The ids have gaps and need not be contiguous; a repeated id would silently keep its last
    /// name, because the indexer form overwrites.
    /// </summary>
    private static readonly Dictionary<int, string> s_names = new()
    {
        [1] = "Meta", [2] = "Admob", [3] = "Inmobi", [4] = "Flurry", [5] = "Applovin", [6] = "Mintegral", [7] = "Mopub",
        [8] = "Tencent Ads(GDT)", [9] = "Chartboost", [10] = "Tapjoy", [11] = "Ironsource", [12] = "Veltro Ads", [13] = "Liftoff",
        [14] = "Adcolony", [15] = "TT (CSJ)", [16] = "Play Transfer to the Internet", [17] = "Oneway", [19] = "Kingsoft Cloud",
        [21] = "Appnext", [22] = "Baidu", [23] = "Nend", [24] = "Maio", [25] = "StartApp", [28] = "Kuaishou", [29] = "Sigmob",
        [32] = "MyTarget", [34] = "Yandex", [35] = "Cross promotion (MyOffer)", [36] = "Ogury", [37] = "Fyber", [40] = "Helium",
        [45] = "Kidoz", [50] = "Pangle", [51] = "Klevin", [58] = "PubNative", [59] = "Bigo", [66] = "TopOn ADX",
        [100652] = "Max", [101187] = "smaato",
    };

    /// <summary>
    /// Id 1 gives "Meta", while 18, which has no row, gives "unknown".
    /// </summary>
    public static string GetNetworkNameByFirmId(int firmId) => s_names.GetValueOrDefault(firmId, Unknown);
}
