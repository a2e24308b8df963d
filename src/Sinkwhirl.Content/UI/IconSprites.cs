/*
 * Turns small geometric tests into sprites. A shape method answers whether a point of the unit
 * square lies inside the drawing; Icon counts how many sample points of a pixel pass, and their
 * share becomes that pixel's alpha. The glow and the dim skip this sampling and compute their
 * pixels directly. The first read of a property runs its Lazy factory, and later reads return the
 * same sprite.
 */
using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Content.UI;

/// <summary>
/// The UI's icons, drawn procedurally in white (images tint them) with smoothed edges, made once per run: star,
/// play mark, pause bars, music note, speaker, phone, clock, retry arrow, close cross, a soft glow and the dim
/// of a popup's background.
/// </summary>
internal static class IconSprites
{
    private const int Size = 96;
    /// <summary>
    /// Samples along one side of a pixel, so coverage moves in steps of 1/16. The cost grows with
    /// the square: 96 x 96 pixels at 16 samples make 147,456 shape tests per icon.
    /// </summary>
    private const int Samples = 4;

    private static readonly Lazy<Sprite> s_star = new(() => Icon("star", StarShape));
    private static readonly Lazy<Sprite> s_starLit = new(() => Icon("star-lit", StarShape, UiPalette.Gold));
    private static readonly Lazy<Sprite> s_starUnlit = new(() => Icon("star-unlit", StarShape, Color.FromHex("#D9CFC0")));
    private static readonly Lazy<Sprite> s_play = new(() => Icon("play", static p => InTriangle(p, new(0.3f, 0.18f), new(0.3f, 0.82f), new(0.84f, 0.5f))));
    private static readonly Lazy<Sprite> s_pause = new(() => Icon("pause", static p => InBox(p, 0.26f, 0.2f, 0.42f, 0.8f) || InBox(p, 0.58f, 0.2f, 0.74f, 0.8f)));
    private static readonly Lazy<Sprite> s_note = new(() => Icon("note", NoteShape));
    private static readonly Lazy<Sprite> s_speaker = new(() => Icon("speaker", SpeakerShape));
    private static readonly Lazy<Sprite> s_phone = new(() => Icon("phone", PhoneShape));
    private static readonly Lazy<Sprite> s_clock = new(() => Icon("clock", ClockShape));
    private static readonly Lazy<Sprite> s_retry = new(() => Icon("retry", RetryShape));
    private static readonly Lazy<Sprite> s_cross = new(() => Icon("cross", static p => NearSegment(p, new(0.28f, 0.28f), new(0.72f, 0.72f), 0.08f) || NearSegment(p, new(0.28f, 0.72f), new(0.72f, 0.28f), 0.08f)));
    private static readonly Lazy<Sprite> s_glow = new(() => Sprite.Generate("glow", 128, 128, GlowPixel));
    /// <summary>
    /// One flat colour, so 4 x 4 pixels are enough however far the image is stretched.
    /// </summary>
    private static readonly Lazy<Sprite> s_dim = new(() => Sprite.Generate("dim", 4, 4, static (_, _) => Color.FromHex("#1E1633").WithAlpha(0.62f)));

    public static Sprite Star => s_star.Value;

    /// <summary>A gold star and a pale one, for ratings: the two are swapped rather than tinted.</summary>
    public static Sprite StarLit => s_starLit.Value;
    public static Sprite StarUnlit => s_starUnlit.Value;
    public static Sprite Play => s_play.Value;
    public static Sprite Pause => s_pause.Value;
    public static Sprite Note => s_note.Value;
    public static Sprite Speaker => s_speaker.Value;
    public static Sprite Phone => s_phone.Value;
    public static Sprite Clock => s_clock.Value;
    public static Sprite Retry => s_retry.Value;
    public static Sprite Cross => s_cross.Value;
    public static Sprite Glow => s_glow.Value;
    public static Sprite Dim => s_dim.Value;

    /// <summary>A white icon of <paramref name="inside"/>, a test over (0..1, 0..1) with y up, averaged over 4 x 4 samples a pixel.</summary>
    public static Sprite Icon(string name, Func<Vector2, bool> inside) => Icon(name, inside, Color.White);

    /// <summary>An icon of <paramref name="inside"/> in <paramref name="color"/>, smoothed like the white ones.</summary>
    public static Sprite Icon(string name, Func<Vector2, bool> inside, Color color) => Sprite.Generate(name, Size, Size, (x, y) =>
    {
        int hits = 0;
        for (int sy = 0; sy < Samples; sy++)
        for (int sx = 0; sx < Samples; sx++)
        {
            // Samples sit at the cell centres of a 4 x 4 grid within the pixel. Rows count
            // downwards while shapes have y up, hence the flip: the first sample of pixel (0, 0)
            // is about (0.0013, 0.9987), the top left corner.
            var p = new Vector2((x + (sx + 0.5f) / Samples) / Size, 1f - (y + (sy + 0.5f) / Samples) / Size);
            if (inside(p)) hits++;
        }
        // Only alpha carries the coverage: 8 hits of 16 give half the colour's own alpha.
        return color.WithAlpha(color.A * hits / (float)(Samples * Samples));
    });

    private static bool StarShape(Vector2 p)
    {
        Span<Vector2> points = stackalloc Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            // Starts straight up and steps 36 degrees, alternating tip and notch. A star reaches
            // higher above its centre than below it, so the centre sits at 0.47: the tips span
            // about 0.08 to 0.95.
            float angle = MathF.PI / 2f + i * MathF.PI / 5f;
            float radius = i % 2 == 0 ? 0.48f : 0.21f;
            points[i] = new Vector2(0.5f + MathF.Cos(angle) * radius, 0.47f + MathF.Sin(angle) * radius);
        }
        return InPolygon(p, points);
    }

    private static bool NoteShape(Vector2 p) =>
        InEllipse(p, new(0.33f, 0.25f), 0.13f, 0.1f) || InEllipse(p, new(0.7f, 0.33f), 0.13f, 0.1f) ||
        InBox(p, 0.38f, 0.25f, 0.45f, 0.78f) || InBox(p, 0.76f, 0.33f, 0.83f, 0.86f) ||
        InQuad(p, new(0.38f, 0.7f), new(0.83f, 0.78f), new(0.83f, 0.88f), new(0.38f, 0.8f));

    private static bool SpeakerShape(Vector2 p)
    {
        if (InBox(p, 0.14f, 0.38f, 0.3f, 0.62f) || InQuad(p, new(0.28f, 0.38f), new(0.52f, 0.18f), new(0.52f, 0.82f), new(0.28f, 0.62f))) return true;
        // Cuts the two rings below to arcs on the right, clear of the cone, which ends at 0.52.
        if (p.X < 0.58f) return false;
        float d = Vector2.Distance(p, new Vector2(0.5f, 0.5f));
        return d is > 0.14f and < 0.21f || d is > 0.28f and < 0.35f;
    }

    private static bool PhoneShape(Vector2 p)
    {
        bool body = InBox(p, 0.34f, 0.14f, 0.66f, 0.86f) && !InBox(p, 0.4f, 0.24f, 0.6f, 0.76f);
        bool waves = NearSegment(p, new(0.2f, 0.35f), new(0.2f, 0.65f), 0.035f) || NearSegment(p, new(0.8f, 0.35f), new(0.8f, 0.65f), 0.035f) ||
                     NearSegment(p, new(0.1f, 0.42f), new(0.1f, 0.58f), 0.035f) || NearSegment(p, new(0.9f, 0.42f), new(0.9f, 0.58f), 0.035f);
        return body || waves || InEllipse(p, new(0.5f, 0.19f), 0.03f, 0.03f);
    }

    private static bool ClockShape(Vector2 p)
    {
        float d = Vector2.Distance(p, new Vector2(0.5f, 0.48f));
        if (d is > 0.33f and < 0.43f) return true;
        if (InBox(p, 0.44f, 0.86f, 0.56f, 0.96f) || InBox(p, 0.4f, 0.91f, 0.6f, 0.98f)) return true;
        return NearSegment(p, new(0.5f, 0.48f), new(0.5f, 0.72f), 0.045f) || NearSegment(p, new(0.5f, 0.48f), new(0.66f, 0.4f), 0.045f);
    }

    private static bool RetryShape(Vector2 p)
    {
        var c = new Vector2(0.5f, 0.47f);
        float d = Vector2.Distance(p, c);
        float angle = MathF.Atan2(p.Y - c.Y, p.X - c.X);
        // The ring stays open from 0.2 to 1.25 radians, about 11 to 72 degrees, and the triangle
        // covers the 72 degree end as an arrowhead. The gap is away from Atan2's jump between pi
        // and -pi, so two plain comparisons suffice.
        bool arc = d is > 0.24f and < 0.34f && !(angle > 0.2f && angle < 1.25f);
        return arc || InTriangle(p, new(0.6f, 0.92f), new(0.86f, 0.64f), new(0.5f, 0.6f));
    }

    private static Color GlowPixel(int x, int y)
    {
        float d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(64f)) / 64f;
        float core = MathF.Max(0f, 1f - d);
        float angle = MathF.Atan2(y - 64f, x - 64f);
        float rays = 0.5f + 0.5f * MathF.Cos(angle * 8f);
        // Fades to nothing 64 pixels from the centre, with eight brighter rays: halfway out, alpha
        // is 0.25 on a ray and 0.1375 between two.
        float alpha = core * core * (0.55f + 0.45f * rays);
        return Color.White.WithAlpha(Math.Clamp(alpha, 0f, 1f));
    }

    private static bool InBox(Vector2 p, float x0, float y0, float x1, float y1) => p.X >= x0 && p.X <= x1 && p.Y >= y0 && p.Y <= y1;

    private static bool InEllipse(Vector2 p, Vector2 c, float rx, float ry)
    {
        var d = (p - c) / new Vector2(rx, ry);
        return d.LengthSquared() <= 1f;
    }

    private static bool NearSegment(Vector2 p, Vector2 a, Vector2 b, float radius)
    {
        var ab = b - a;
        // Clamping to the ends gives the stroke round caps. The ends must differ: equal ones give
        // 0/0, a NaN that fails the comparison, so nothing is drawn.
        float t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.DistanceSquared(p, a + ab * t) <= radius * radius;
    }

    private static bool InTriangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        float d1 = Side(p, a, b), d2 = Side(p, b, c), d3 = Side(p, c, a);
        // A point is outside when two edges see it on opposite sides, so either winding works and
        // a point on an edge counts as inside.
        bool negative = d1 < 0 || d2 < 0 || d3 < 0, positive = d1 > 0 || d2 > 0 || d3 > 0;
        return !(negative && positive);
    }

    /// <summary>
    /// Splits along the diagonal from a to c, so the corners must follow the outline in order. That
    /// diagonal belongs to both halves, which leaves no seam.
    /// </summary>
    private static bool InQuad(Vector2 p, Vector2 a, Vector2 b, Vector2 c, Vector2 d) => InTriangle(p, a, b, c) || InTriangle(p, a, c, d);

    private static bool InPolygon(Vector2 p, ReadOnlySpan<Vector2> points)
    {
        bool inside = false;
        for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
        {
            // Even-odd rule: a ray to the right flips the answer at each edge it crosses, with j
            // one corner behind i. The one-sided comparison counts a shared corner once and skips
            // horizontal edges, which keeps the divisor from being zero.
            if ((points[i].Y > p.Y) != (points[j].Y > p.Y) &&
                p.X < (points[j].X - points[i].X) * (p.Y - points[i].Y) / (points[j].Y - points[i].Y) + points[i].X)
                inside = !inside;
        }
        return inside;
    }

    /// <summary>
    /// A cross product whose sign tells the side: positive when p is left of a to b with y up. For
    /// a (0, 0), b (1, 0) and p (0, 1) it is 1.
    /// </summary>
    private static float Side(Vector2 p, Vector2 a, Vector2 b) => (p.X - b.X) * (a.Y - b.Y) - (a.X - b.X) * (p.Y - b.Y);
}
