using Sinkwhirl.Sdk.Mediation;
using Pixel = Raylib_cs.Color;

namespace Sinkwhirl.Game.Tests.UI;

/// <summary>Looks at the film of the first level's start, frame by frame: the hand-over from the launch screen and the intro.</summary>
public class IntroWindowTests(IntroFilm film) : IClassFixture<IntroFilm>
{
    private const int DarkChannel = 12;
    private const int BlackChannel = 2;
    private static readonly (int R, int G, int B) s_mascotPurple = (0x9B, 0x6B, 0xFF);

    [WindowFact]
    public void Between_the_launch_screen_and_the_reveal_every_frame_is_covered()
    {
        int closed = film.Frames.FindIndex(static f => !f.LaunchUp);
        int revealed = film.Frames.FindIndex(static f => f.RevealBegun);
        Assert.InRange(closed, 1, revealed - 1);
        var covered = film.Frames[closed..revealed];
        foreach (var frame in covered)
        {
            var shot = new Screenshot(frame.Path);
            // Right of the banner, the cover is all there is to see until the reveal opens it.
            int x = shot.Width - 6, bottom = AboveAdStrip(shot);
            int lit = shot.Count(static c => !IsDark(c), x, 0, x + 1, bottom, step: 4);
            Assert.True(lit == 0, $"frame {frame.Number}: the right edge shows {lit} lit samples, so the home scene is bare ({Path.GetFileName(frame.Path)})");
        }
    }

    [WindowFact]
    public void No_frame_of_the_intro_is_plain_black()
    {
        var intro = film.Frames.Where(static f => f.IntroPlaying && !f.Playing).ToList();
        Assert.NotEmpty(intro);
        foreach (var frame in intro)
        {
            var shot = new Screenshot(frame.Path);
            int lit = shot.Count(static c => !IsBlack(c), 0, 0, shot.Width, AboveAdStrip(shot), step: 2);
            Assert.True(lit > 0, $"frame {frame.Number} of the intro is plain black ({Path.GetFileName(frame.Path)})");
        }
    }

    [WindowFact]
    public void The_mascot_never_covers_a_letter_of_the_title()
    {
        int first = film.Frames.FindIndex(static f => f.MascotPlaying);
        var mascot = film.Frames.Skip(first).TakeWhile(static f => f.MascotPlaying).ToList();
        Assert.True(mascot.Count > 30, $"the mascot plays over {mascot.Count} frames");
        // The frame before it plays has the banner at rest and the mascot's arms raised, clear of the ribbon:
        // there the white letters mark the title's box.
        var atRest = film.Frames[first - 1];
        var letters = LettersBox(new Screenshot(atRest.Path), atRest.TitleRect);
        foreach (var frame in mascot)
        {
            var shot = new Screenshot(frame.Path);
            int covered = shot.CountNear(s_mascotPurple, 60, letters.Left, letters.Top, letters.Right, letters.Bottom);
            Assert.True(covered == 0, $"frame {frame.Number}: {covered} mascot pixels lie over the title's letters {letters} ({Path.GetFileName(frame.Path)})");
        }
    }

    /// <summary>The smallest box holding the white pixels inside the title's rectangle.</summary>
    private static (int Left, int Top, int Right, int Bottom) LettersBox(Screenshot shot, (int Left, int Top, int Right, int Bottom) title)
    {
        int left = int.MaxValue, top = int.MaxValue, right = -1, bottom = -1;
        for (int y = Math.Max(0, title.Top); y < Math.Min(shot.Height, title.Bottom); y++)
            for (int x = Math.Max(0, title.Left); x < Math.Min(shot.Width, title.Right); x++)
            {
                var c = shot[x, y];
                if (c.R < 245 || c.G < 245 || c.B < 245) continue; // the letters' white, not the banner's cream
                (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x + 1), Math.Max(bottom, y + 1));
            }
        Assert.True(right > left && right - left > 100, $"the title's white letters are found inside {title}");
        return (left, top, right, bottom);
    }

    /// <summary>The first row of the ad banner strip at the bottom, which lies over everything else.</summary>
    private static int AboveAdStrip(Screenshot shot) =>
        shot.Height - (int)MathF.Ceiling(BannerStrip.Height * MathF.Min(shot.Width / 1080f, shot.Height / 1920f)) - 2;

    private static bool IsDark(Pixel c) => c.R <= DarkChannel && c.G <= DarkChannel && c.B <= DarkChannel;

    // The bare cover is black to the last bit; a cover fading out over the level already lets a little through.
    private static bool IsBlack(Pixel c) => c.R <= BlackChannel && c.G <= BlackChannel && c.B <= BlackChannel;
}
