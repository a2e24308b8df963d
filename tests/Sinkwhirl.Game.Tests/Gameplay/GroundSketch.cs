using System.Numerics;
using Sinkwhirl.Game.Gameplay;

namespace Sinkwhirl.Game.Tests.Gameplay;

/// <summary>
/// Small ground maps drawn as text, as seen from above: rows separated by '|', the first row is the highest y
/// (+z), x runs left to right, '#' is land and '.' sea. A sketch becomes a generator with cell size 1 and no
/// margins, whose land is exactly the drawn cells (one prop at the centre of each).
/// </summary>
internal static class GroundSketch
{
    public static GroundGenerator Draw(string sketch, bool connectIslands = false)
    {
        string[] rows = sketch.Split('|');
        int height = rows.Length;
        int width = rows[0].Length;

        var generator = new GroundGenerator { CellSize = 1f, PropInfluenceRadius = 0f, BoundOffset = 0f };
        generator.InitPlayground(0f, width, 0f, height);

        var positions = new List<Vector3>();
        for (int row = 0; row < height; row++)
        {
            Assert.Equal(width, rows[row].Length);
            for (int x = 0; x < width; x++)
            {
                if (rows[row][x] == '#') positions.Add(new Vector3(x + 0.5f, 0f, height - 1 - row + 0.5f));
            }
        }

        if (connectIslands) generator.PrecomputeInfluenceMap(positions);
        else generator.FillPropMaps(positions);
        return generator;
    }

    /// <summary>A map in the same text form.</summary>
    public static string Of(bool[,] map)
    {
        int width = map.GetLength(0);
        int height = map.GetLength(1);
        var rows = new string[height];
        for (int row = 0; row < height; row++)
        {
            var chars = new char[width];
            for (int x = 0; x < width; x++) chars[x] = map[x, height - 1 - row] ? '#' : '.';
            rows[row] = new string(chars);
        }
        return string.Join('|', rows);
    }
}
