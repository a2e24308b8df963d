/*
 * Turns the settings JSON text into a GameSettings made of three objects. Load reads the text from
 * a directory and Parse does the rest, section by section, so a bad field throws before any result
 * exists. The storage section comes first because the game asset built last also refers to it.
 */
using System.Text.Json;
using Sinkwhirl.Game.Foundation;
using Sinkwhirl.Game.Shell;
using SinkwhirlAsset = Sinkwhirl.Game.Shell.Sinkwhirl;

namespace Sinkwhirl.Content.Data;

/// <summary>Reads the settings file: storage settings, application settings and the game asset's tuning.</summary>
public static class SettingsLoader
{
    public const string FileName = "settings.json";

    public static GameSettings Load(string directory) => Parse(DataFile.Read(directory, FileName));

    public static GameSettings Parse(string json)
    {
        using JsonDocument document = DataFile.Parse(json, FileName);
        var root = JsonField.Root(FileName, document.RootElement).ExpectObject("saveManager", "appConfig", "sinkwhirl");

        // The data domain must be a non-empty string even when hasDataDomain is false.
        var save = root.Required("saveManager").ExpectObject("hasDataDomain", "dataDomain");
        var saveManager = new SaveManager
        {
            HasDataDomain = save.Required("hasDataDomain").AsBool(),
            DataDomain = save.Required("dataDomain").AsNonEmptyString(),
        };

        // Durations, strength and force may be 0 but not negative; shakeVibrato is read as a plain
        // integer with no range check here.
        var app = root.Required("appConfig").ExpectObject("shakeDura", "shakeStrength", "shakeVibrato", "shakeForce", "appStartWait");
        var appConfig = new AppConfig
        {
            ShakeDura = app.Required("shakeDura").AsFloatAtLeast(0),
            ShakeStrength = app.Required("shakeStrength").AsFloatAtLeast(0),
            ShakeVibrato = app.Required("shakeVibrato").AsInt(),
            ShakeForce = app.Required("shakeForce").AsFloatAtLeast(0),
            AppStartWait = app.Required("appStartWait").AsFloatAtLeast(0),
        };

        var tuning = root.Required("sinkwhirl").ExpectObject("playerSpawnOffset", "acceleration", "propDownwardForce", "incomeTextOffset", "incomeTextScale", "holeAdditionalScale");
        // The asset gets the same SaveManager instance that GameSettings receives, so a change
        // made through one is seen through the other. Acceleration and the two scales must be
        // above 0, while propDownwardForce may be exactly 0 and playerSpawnOffset may be negative.
        var asset = new SinkwhirlAsset
        {
            saveManager = saveManager,
            playerSpawnOffset = tuning.Required("playerSpawnOffset").AsFloat(),
            acceleration = tuning.Required("acceleration").AsFloatAtLeast(0, exclusive: true),
            propDownwardForce = tuning.Required("propDownwardForce").AsFloatAtLeast(0),
            incomeTextOffset = tuning.Required("incomeTextOffset").AsVector3(),
            incomeTextScale = tuning.Required("incomeTextScale").AsFloatAtLeast(0, exclusive: true),
            holeAdditionalScale = tuning.Required("holeAdditionalScale").AsFloatAtLeast(0, exclusive: true),
        };
        return new GameSettings(saveManager, appConfig, asset);
    }
}
