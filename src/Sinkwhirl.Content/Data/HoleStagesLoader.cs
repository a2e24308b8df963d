using System.Text.Json;
using Sinkwhirl.Engine.Tweens;
using Sinkwhirl.Game.Gameplay;

namespace Sinkwhirl.Content.Data;

/// <summary>
/// Reads the hole's stage table, "holestages.json": how the grow animations run and, per stage, the price that
/// leaves the stage before it, the hole radius, the speed limit, the camera multiplier and the progress bar's
/// scale. Stage 0 is the hole every level starts with; each later stage must cost something and be no smaller.
/// </summary>
public static class HoleStagesLoader
{
    public const string FileName = "holestages.json";

    // The hole grows on an island a few dozen metres across, and its camera and bar scale with it.
    private static class Ranges
    {
        public static readonly ValueRange TransitionDuration = ValueRange.Above(0, 10);
        public static readonly ValueRange Price = ValueRange.From(0, 1_000_000);
        public static readonly ValueRange HoleRadius = ValueRange.Above(0, 50);
        public static readonly ValueRange MaxSpeed = ValueRange.Above(0, 100);
        public static readonly ValueRange CameraOffsetMultiplier = ValueRange.Above(0, 20);
        public static readonly ValueRange ProgressBarScale = ValueRange.Above(0, 10);
    }

    public static HoleSizeUpgrade Load(string directory) => Parse(DataFile.Read(directory, FileName));

    public static HoleSizeUpgrade Parse(string json)
    {
        using JsonDocument document = DataFile.Parse(json, FileName);
        var root = JsonField.Root(FileName, document.RootElement).ExpectObject("transitionDuration", "transitionEase", "stages");
        float duration = root.Required("transitionDuration").AsFloat(Ranges.TransitionDuration);
        Ease ease = root.Required("transitionEase").AsEnum<Ease>();

        var stagesField = root.Required("stages");
        int count = stagesField.ExpectArray();
        if (count == 0) throw stagesField.Error("must hold at least one stage");

        var stages = new HoleSizeUpgradeStage[count];
        var barScales = new List<float>(count);
        for (int i = 0; i < count; i++)
        {
            var item = stagesField.Item(i).ExpectObject("price", "holeRadius", "maxSpeed", "cameraOffsetMultiplier", "progressBarScale");
            var price = item.Required("price");
            var stage = new HoleSizeUpgradeStage
            {
                price = price.AsInt(Ranges.Price),
                holeRadius = item.Required("holeRadius").AsFloat(Ranges.HoleRadius),
                maxSpeed = item.Required("maxSpeed").AsFloat(Ranges.MaxSpeed),
                cameraOffsetMultiplier = item.Required("cameraOffsetMultiplier").AsFloat(Ranges.CameraOffsetMultiplier),
            };
            if (i > 0 && stage.price <= 0) throw price.Error($"must be above 0, not {stage.price}: a free stage would be passed by the first eat");
            if (i > 0 && stage.holeRadius < stages[i - 1].holeRadius)
                throw item.Required("holeRadius").Error($"must not be smaller than the stage before ({JsonField.Format(stages[i - 1].holeRadius)})");
            stages[i] = stage;
            barScales.Add(item.Required("progressBarScale").AsFloat(Ranges.ProgressBarScale));
        }

        return new HoleSizeUpgrade(stages)
        {
            title = "Hole size",
            transitionDuration = duration,
            transitionEase = ease,
            progressBarScaleValue = barScales,
        };
    }
}
