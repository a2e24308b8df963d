using System.Numerics;

namespace Sinkwhirl.Game.Gameplay;

/// <summary>
/// Traces where a field of samples on a square grid crosses a level (marching squares) and joins the pieces end to end
/// into lines. Each crossing lies on an edge between two neighbouring samples, and the two squares that share the edge
/// meet there, so the pieces are joined by the edge they end on.
/// </summary>
internal sealed class ContourTracer
{
    private const int None = -1;

    private readonly float[] m_field;
    private readonly int m_width, m_height;
    private readonly Vector2 m_origin;
    private readonly float m_spacing;
    private readonly float m_level;
    // Each piece runs between the crossings on two edges, by key (see EdgeKey).
    private readonly List<(int A, int B)> m_pieces = [];
    // The one or two pieces that end on each crossed edge.
    private readonly Dictionary<int, (int First, int Second)> m_piecesAtEdge = [];

    private ContourTracer(float[] field, int width, int height, Vector2 origin, float spacing, float level) =>
        (m_field, m_width, m_height, m_origin, m_spacing, m_level) = (field, width, height, origin, spacing, level);

    /// <summary>
    /// The lines along which <paramref name="field"/> (row-major, <paramref name="width"/> samples a row, the first
    /// at <paramref name="origin"/>) crosses <paramref name="level"/>, each a run of points on the ground plane; a line
    /// that closes on itself ends on its first point.
    /// </summary>
    public static List<Vector2[]> Trace(float[] field, int width, int height, Vector2 origin, float spacing, float level)
    {
        var tracer = new ContourTracer(field, width, height, origin, spacing, level);
        tracer.FindPieces();
        return tracer.JoinPieces();
    }

    private void FindPieces()
    {
        int width = m_width;
        Span<int> crossed = stackalloc int[4];
        for (int z = 0; z + 1 < m_height; z++)
        {
            for (int x = 0; x + 1 < width; x++)
            {
                bool a = m_field[z * width + x] >= m_level, b = m_field[z * width + x + 1] >= m_level;
                bool c = m_field[(z + 1) * width + x + 1] >= m_level, d = m_field[(z + 1) * width + x] >= m_level;
                int count = 0;
                // Around the square: bottom, right, top, left; crossings are paired in that order.
                if (a != b) crossed[count++] = EdgeKey(x, z, alongX: true);
                if (b != c) crossed[count++] = EdgeKey(x + 1, z, alongX: false);
                if (c != d) crossed[count++] = EdgeKey(x, z + 1, alongX: true);
                if (d != a) crossed[count++] = EdgeKey(x, z, alongX: false);
                for (int k = 0; k + 1 < count; k += 2) AddPiece(crossed[k], crossed[k + 1]);
            }
        }
    }

    // The edge from sample (x, z) to its neighbour along x or along z.
    private int EdgeKey(int x, int z, bool alongX) => 2 * (z * m_width + x) + (alongX ? 0 : 1);

    private void AddPiece(int a, int b)
    {
        int piece = m_pieces.Count;
        m_pieces.Add((a, b));
        foreach (int edge in (ReadOnlySpan<int>)[a, b])
            m_piecesAtEdge[edge] = m_piecesAtEdge.TryGetValue(edge, out var at) ? (at.First, piece) : (piece, None);
    }

    private List<Vector2[]> JoinPieces()
    {
        var lines = new List<Vector2[]>();
        var joined = new bool[m_pieces.Count];
        var points = new List<Vector2>();
        for (int first = 0; first < m_pieces.Count; first++)
        {
            if (joined[first]) continue;
            (int piece, int edge) = StartOfLine(first);
            points.Clear();
            points.Add(Crossing(edge));
            while (piece != None && !joined[piece])
            {
                joined[piece] = true;
                edge = OtherEnd(piece, edge);
                points.Add(Crossing(edge));
                piece = Neighbour(piece, edge);
            }
            lines.Add([.. points]);
        }
        return lines;
    }

    // Back from a piece along its line to the line's first piece and the edge the line starts on; around a line that
    // closes on itself, back to the piece itself.
    private (int Piece, int Edge) StartOfLine(int piece)
    {
        int edge = m_pieces[piece].A;
        for (int at = piece; ;)
        {
            int before = Neighbour(at, edge);
            if (before == None) return (at, edge);
            if (before == piece) return (piece, m_pieces[piece].A);
            edge = OtherEnd(before, edge);
            at = before;
        }
    }

    private int OtherEnd(int piece, int edge) => m_pieces[piece].A == edge ? m_pieces[piece].B : m_pieces[piece].A;

    // The other piece that ends on the edge, or None at the map's border.
    private int Neighbour(int piece, int edge)
    {
        var at = m_piecesAtEdge[edge];
        return at.First == piece ? at.Second : at.First;
    }

    // Where the field reaches the level along the edge, by linear interpolation between its two samples.
    private Vector2 Crossing(int edge)
    {
        int sample = edge / 2, x = sample % m_width, z = sample / m_width;
        (int x1, int z1) = edge % 2 == 0 ? (x + 1, z) : (x, z + 1);
        float from = m_field[sample], to = m_field[z1 * m_width + x1];
        float t = (m_level - from) / (to - from);
        return Vector2.Lerp(m_origin + new Vector2(x, z) * m_spacing, m_origin + new Vector2(x1, z1) * m_spacing, t);
    }
}
