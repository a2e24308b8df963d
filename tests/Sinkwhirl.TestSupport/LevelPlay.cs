using System.Globalization;
using System.Text;
using Sinkwhirl.Game.Gameplay;
using Sinkwhirl.Game.Shell;
using Sinkwhirl.Game.UI;
using SinkwhirlAsset = Sinkwhirl.Game.Shell.Sinkwhirl;

namespace Sinkwhirl.TestSupport;

/// <summary>
/// One shipped level of the real game, booted headless, entered the way a <see cref="LevelEntry"/> says and played
/// by the <see cref="SteeringBot"/> until it is won or its clock has run out. It notes the frame of every eat, so two
/// plays with the same inputs can be compared frame for frame.
/// </summary>
public sealed class LevelPlay : IDisposable
{
    /// <summary>The bot plays this long before it restarts, gives up or lets the clock run out, so the level it leaves is part eaten.</summary>
    public const int FramesBeforeLeaving = 90;

    private const int PlayBeginsWithinFrames = 900;

    private readonly int? m_seed;
    private readonly List<string> m_eats = [];
    private readonly HashSet<PropBehavior> m_noted = [];
    private int m_playedFrames;

    private LevelPlay(int levelNum, LevelEntry entry, int? seed)
    {
        LevelNum = levelNum;
        Entry = entry;
        m_seed = seed;
        Game = new BootedGame(BootedGame.StoreAtLevel(levelNum)).WithoutLaunchScreen().StartPlay(PlayBeginsWithinFrames);
    }

    public BootedGame Game { get; }
    public int LevelNum { get; }
    public LevelEntry Entry { get; }

    /// <summary>The level's clock in seconds.</summary>
    public float Timer => SGame.Sinkwhirl.LevelData!.Timer;

    /// <summary>
    /// Frames the level's clock has run in the play that counts: since the level was last loaded, including those
    /// played before a revive.
    /// </summary>
    public int PlayedFrames => m_playedFrames;

    /// <summary>Every eat of the play that counts, in order: its frame and the prop's name.</summary>
    public IReadOnlyList<string> Eats => m_eats;

    public bool IsWon => SinkwhirlAsset.LevelNum == LevelNum + 1;

    /// <summary>
    /// Boots the game at <paramref name="levelNum"/> and enters it as <paramref name="entry"/> says; a seed makes the
    /// bot's finger unsteady, the same way for the same seed, and varies how long it plays before it leaves.
    /// </summary>
    public static LevelPlay Enter(int levelNum, LevelEntry entry, int? seed = null)
    {
        var play = new LevelPlay(levelNum, entry, seed);
        try { play.Reenter(); }
        catch
        {
            play.Dispose();
            throw;
        }
        return play;
    }

    /// <summary>Steers until the level is won or its clock has run out; true when it was won.</summary>
    public bool PlayToTheEnd()
    {
        var bot = new SteeringBot(Game.Host, m_seed);
        int timerFrames = (int)(Timer * 60f);
        while (m_playedFrames < timerFrames && !IsWon) Steer(bot);
        return IsWon;
    }

    /// <summary>
    /// What the play left behind, to compare two plays by: the entry, the outcome, the frames, every eat with its
    /// frame, the score, and where the hole and every prop still on the ground ended up (to the bit).
    /// </summary>
    public string Record()
    {
        var text = new StringBuilder();
        var level = LevelController.LevelBehavior;
        text.Append(CultureInfo.InvariantCulture, $"level {LevelNum} {Entry} seed {m_seed?.ToString(CultureInfo.InvariantCulture) ?? "-"}: ");
        text.Append(CultureInfo.InvariantCulture, $"{(IsWon ? "won" : "lost")} after {m_playedFrames} frames, score {level?.collectedPrice}\n");
        foreach (string eat in m_eats) text.Append(eat).Append('\n');
        if (PlayerBehavior.Player is { } hole) text.Append(CultureInfo.InvariantCulture, $"hole {Bits(hole.Position)}\n");
        if (level is not null)
        {
            foreach (var prop in level.Props)
                if (!prop.IsEaten) text.Append(CultureInfo.InvariantCulture, $"{prop.Name} {Bits(prop.Transform.Position)}\n");
        }
        return text.ToString();
    }

    public void Dispose() => Game.Dispose();

    private void Reenter()
    {
        if (Entry == LevelEntry.FirstLoad) return;
        var bot = new SteeringBot(Game.Host, m_seed);
        int frames = m_seed is { } seed ? FramesBeforeLeaving / 2 + new Random(seed).Next(2 * FramesBeforeLeaving) : FramesBeforeLeaving;
        for (int frame = 0; frame < frames; frame++) Steer(bot);
        bot.Release();

        var popups = PopupManager.instance!;
        switch (Entry)
        {
            case LevelEntry.RestartFromPause:
                var pause = popups.GetPopup<StatePause>(PopupID.Pause)!;
                popups.LoadPopup(PopupID.Pause);
                Game.StepSeconds(pause.DurationIn);
                pause.OnQuitClicked();
                Game.StepSeconds(pause.DurationOut);
                break;
            case LevelEntry.RetryAfterFail:
                var timeUp = popups.GetPopup<StateTimeUp>(PopupID.TimeUp)!;
                var fail = popups.GetPopup<StateFail>(PopupID.Fail)!;
                GameRefManager.instance!.ClockController.OnTimeUp();
                Game.StepSeconds(timeUp.DurationIn);
                timeUp.OnNoThanksClicked();
                Game.StepSeconds(timeUp.DurationOut + fail.DurationIn);
                fail.OnRestartClicked();
                break;
            case LevelEntry.ContinueAfterRevive:
                var revive = popups.GetPopup<StateTimeUp>(PopupID.TimeUp)!;
                GameRefManager.instance!.ClockController.OnTimeUp();
                Game.StepSeconds(revive.DurationIn);
                // What the rewarded video's answer does once it was watched to its end.
                popups.ClosePopup(PopupID.TimeUp, true);
                SGame.Sinkwhirl.OnRevive();
                Game.StepSeconds(revive.DurationOut);
                return;
        }
        Assert.True(SGame.Sinkwhirl.IsLoading, "the level loads again");
        Game.WaitForPlay(PlayBeginsWithinFrames);
        m_playedFrames = 0;
        m_eats.Clear();
        m_noted.Clear();
    }

    /// <summary>One frame of steering, and the eats it brought.</summary>
    private void Steer(SteeringBot bot)
    {
        var level = LevelController.LevelBehavior;
        int before = Game.Host.FrameCount;
        bot.Steer();
        m_playedFrames += Game.Host.FrameCount - before;
        if (level is null || level != LevelController.LevelBehavior) return;
        foreach (var prop in level.Props)
            if (prop.IsEaten && !m_noted.Contains(prop))
            {
                m_noted.Add(prop);
                m_eats.Add(string.Create(CultureInfo.InvariantCulture, $"{m_playedFrames} {prop.Name}"));
            }
    }

    private static string Bits(System.Numerics.Vector3 v) => string.Create(CultureInfo.InvariantCulture,
        $"{BitConverter.SingleToInt32Bits(v.X):X8} {BitConverter.SingleToInt32Bits(v.Y):X8} {BitConverter.SingleToInt32Bits(v.Z):X8}");
}
