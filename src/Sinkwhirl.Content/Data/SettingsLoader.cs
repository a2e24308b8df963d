/*
 * Turns the text of settings.json into one GameSettings, made of the storage settings, the
 * application settings and the game asset with its tuning. Load reads the text and Parse builds
 * the three parts, storage first because the asset holds it too. Numbers are checked against the
 * Ranges table as they are read, so changing a limit there changes which files load.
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

    // Shakes and waits last seconds, not minutes; the tuning moves a hole a few metres a second on an island a few
    // dozen across.
    private static class Ranges
    {
        public static readonly ValueRange ShakeDura = ValueRange.From(0, 10);
        public static readonly ValueRange ShakeStrength = ValueRange.From(0, 100);
        /// <summary>
        /// Read with AsInt, unlike the other shake values, so this one is a whole number.
        /// </summary>
        public static readonly ValueRange ShakeVibrato = ValueRange.From(0, 100);
        public static readonly ValueRange ShakeForce = ValueRange.From(0, 100);
        public static readonly ValueRange AppStartWait = ValueRange.From(0, 10);
        /// <summary>
        /// The offset may be negative, so the range spans both sides of zero.
        /// </summary>
        public static readonly ValueRange PlayerSpawnOffset = ValueRange.From(-50, 50);
        /// <summary>
        /// Above leaves out the lower end: an acceleration of 0 is refused, 0.01 and 1000 are
        /// accepted. The two scales below follow the same rule, while a force of 0 is allowed.
        /// </summary>
        public static readonly ValueRange Acceleration = ValueRange.Above(0, 1000);
        public static readonly ValueRange PropDownwardForce = ValueRange.From(0, 1000);
        public static readonly ValueRange IncomeTextOffset = ValueRange.From(-100, 100);
        public static readonly ValueRange IncomeTextScale = ValueRange.Above(0, 100);
        public static readonly ValueRange HoleAdditionalScale = ValueRange.Above(0, 100);
    }

    public static GameSettings Load(string directory) => Parse(DataFile.Read(directory, FileName));

    /// <summary>
    /// Works on text alone, without touching the disk; FileName is passed along only to name the
    /// source in errors.
    /// </summary>
    public static GameSettings Parse(string json)
    {
        using JsonDocument document = DataFile.Parse(json, FileName);
        var root = JsonField.Root(FileName, document.RootElement).ExpectObject("saveManager", "appConfig", "sinkwhirl");

        // dataDomain must be present and not empty even when hasDataDomain is false.
        var save = root.Required("saveManager").ExpectObject("hasDataDomain", "dataDomain");
        var saveManager = new SaveManager
        {
            HasDataDomain = save.Required("hasDataDomain").AsBool(),
            DataDomain = save.Required("dataDomain").AsNonEmptyString(),
        };

        var app = root.Required("appConfig").ExpectObject("shakeDura", "shakeStrength", "shakeVibrato", "shakeForce", "appStartWait");
        var appConfig = new AppConfig
        {
            ShakeDura = app.Required("shakeDura").AsFloat(Ranges.ShakeDura),
            ShakeStrength = app.Required("shakeStrength").AsFloat(Ranges.ShakeStrength),
            ShakeVibrato = app.Required("shakeVibrato").AsInt(Ranges.ShakeVibrato),
            ShakeForce = app.Required("shakeForce").AsFloat(Ranges.ShakeForce),
            AppStartWait = app.Required("appStartWait").AsFloat(Ranges.AppStartWait),
        };

        var tuning = root.Required("sinkwhirl").ExpectObject("playerSpawnOffset", "acceleration", "propDownwardForce", "incomeTextOffset", "incomeTextScale", "holeAdditionalScale");
        // The alias is needed because the bare name Sinkwhirl means the root namespace here. The
        // asset leaves this method incomplete: the GameContent constructor later sets its level
        // database, prop icon source and ground generator.
        var asset = new SinkwhirlAsset
        {
            saveManager = saveManager,
            playerSpawnOffset = tuning.Required("playerSpawnOffset").AsFloat(Ranges.PlayerSpawnOffset),
            acceleration = tuning.Required("acceleration").AsFloat(Ranges.Acceleration),
            propDownwardForce = tuning.Required("propDownwardForce").AsFloat(Ranges.PropDownwardForce),
            incomeTextOffset = tuning.Required("incomeTextOffset").AsVector3(Ranges.IncomeTextOffset),
            incomeTextScale = tuning.Required("incomeTextScale").AsFloat(Ranges.IncomeTextScale),
            holeAdditionalScale = tuning.Required("holeAdditionalScale").AsFloat(Ranges.HoleAdditionalScale),
        };
        // saveManager goes in beside the asset that already carries it, so both give the same
        // storage settings; keep the two in step when changing either.
        return new GameSettings(saveManager, appConfig, asset);
    }
}
