using Sinkwhirl.Engine.Authoring;

namespace Sinkwhirl.Game.Services.Inert;

/// <summary>The attribution SDK's editor settings: its key and the app's store id. Nothing reads them here.</summary>
[AssetMenu("AppsflyerSettings", "Appsflyer/Settings")]
public class AppsflyerSettings
{
    public const string AppsflyerSettingPath = "Assets/Resources/AppsflyerSettings.asset";
    public const string AppsflyerSettingRelativePath = "AppsflyerSettings";

    public static AppsflyerSettings? instance;

    public string? appsflyerDevKey;
    public string? iOSAppId;

    public string? AppsflyerDevKey { get => null; set { } }

    public string? IOSAppId { get => null; set { } }
}
