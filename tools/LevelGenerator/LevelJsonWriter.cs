/*
 * Builds the JSON by hand, so the literals here fix its key order, indentation and "\n" line ends.
 * Write walks the levels and their placements in list order, passing coordinates through Number
 * and angles through Yaw. Ids go in unescaped, so they must hold no quotes or backslashes.
 */
using System.Globalization;
using System.Text;

namespace Sinkwhirl.LevelGenerator;

/// <summary>Writes levels in the layout of levels.json: one level per block, one placement per line.</summary>
internal static class LevelJsonWriter
{
    public static string Write(IReadOnlyList<LevelPlan> levels)
    {
        var text = new StringBuilder();
        text.Append("{\n  \"levels\": [\n");
        for (int i = 0; i < levels.Count; i++)
        {
            LevelPlan level = levels[i];
            text.Append("    {\n");
            text.Append("      \"themeName\": \"grass\",\n");
            text.Append(CultureInfo.InvariantCulture, $"      \"timer\": {level.Timer},\n");
            // Counted from one, each fifth level gets this key (i = 4, 9, 14); the others leave it
            // out.
            if ((i + 1) % 5 == 0) text.Append("      \"levelDifficulty\": \"Hard\",\n");
            text.Append("      \"goalsUniqueIDs\": [ ").AppendJoin(", ", level.Goals.Select(g => $"\"{g}\"")).Append(" ],\n");
            text.Append("      \"placements\": [\n");
            for (int p = 0; p < level.Placements.Count; p++)
            {
                Placement placement = level.Placements[p];
                text.Append(CultureInfo.InvariantCulture,
                    $"        {{ \"propUniqueID\": \"{placement.Prop.Id}\", \"position\": [ {Number(placement.X)}, 0, {Number(placement.Z)} ], \"rotation\": [ 0, {Yaw(placement.Yaw)}, 0 ] }}");
                text.Append(p + 1 < level.Placements.Count ? ",\n" : "\n");
            }
            text.Append("      ]\n");
            text.Append(i + 1 < levels.Count ? "    },\n" : "    }\n");
        }
        text.Append("  ]\n}\n");
        return text.ToString();
    }

    private static string Number(float value)
    {
        float rounded = MathF.Round(value, 2);
        // A small negative such as -0.004 rounds to negative zero, which equals 0f and is swapped
        // for it, so "-0" is not written.
        return (rounded == 0f ? 0f : rounded).ToString("0.##", CultureInfo.InvariantCulture);
    }

    private static string Yaw(float degrees)
    {
        // Rounding before the remainder turns 359.7 into 360 and then 0; a remainder keeps its
        // sign, so -90 needs the 360 added below to give 270.
        int whole = (int)MathF.Round(degrees) % 360;
        return (whole < 0 ? whole + 360 : whole).ToString(CultureInfo.InvariantCulture);
    }
}
