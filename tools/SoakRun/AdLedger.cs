using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Sdk.Mediation;

namespace Sinkwhirl.SoakRun;

/// <summary>
/// Keeps the books of a run's ads: every request the ad facade starts and every answer its tasks give, read from
/// the facade's own log lines, and every full-screen ad the mediation plays or fails to show, heard on its event
/// streams. An answer without a request of its own is noted at once.
/// </summary>
internal sealed class AdLedger : ILogSink, IDisposable
{
    // The facade logs one of these as it starts a request, and each task logs its one answer.
    private static readonly string[] s_requestLines = ["ShowInterstitial", "ShowRewardedVideo", "ShowBanner"];
    private const string AnswerPrefix = "AdTask:OnFinished(";

    private readonly IDisposable m_registration;

    public AdLedger() => m_registration = Log.AddSink(this);

    public int Requests { get; private set; }
    public int Answers { get; private set; }

    /// <summary>Times the answers ran ahead of the requests: a request answered twice.</summary>
    public int ExtraAnswers { get; private set; }

    public int Shown { get; private set; }
    public int ShowFailures { get; private set; }

    public int Unanswered => Requests - Answers;

    /// <summary>Listens to the running game's mediation; call once the game is booted.</summary>
    public void Watch(MediationSdk sdk)
    {
        sdk.Interstitials.Events.Subscribe(AdEventKind.Shown, _ => Shown++);
        sdk.RewardedVideos.Events.Subscribe(AdEventKind.VideoStarted, _ => Shown++);
        sdk.Interstitials.Events.Subscribe(AdEventKind.ShowFailed, _ => ShowFailures++);
        sdk.RewardedVideos.Events.Subscribe(AdEventKind.ShowFailed, _ => ShowFailures++);
    }

    public void Write(in LogEntry entry)
    {
        string message = entry.Message;
        bool isRequest = Array.IndexOf(s_requestLines, message) >= 0;
        bool isAnswer = !isRequest && message.StartsWith(AnswerPrefix, StringComparison.Ordinal);
        if (!isRequest && !isAnswer) return;
        if (isRequest)
        {
            Requests++;
            return;
        }
        Answers++;
        if (Answers > Requests) ExtraAnswers++;
    }

    public void Dispose() => m_registration.Dispose();
}
