/*
 * Collects the tweens of its elements into one sequence, or snaps them all at once, after killing
 * the sequence kept from the previous run.
 */
using Sinkwhirl.Engine.Tweens;

namespace Sinkwhirl.Game.UI;

/// <summary>A list of animated elements played as one sequence on game time, each at its own delay.</summary>
public sealed class UIAppearGroup
{
    public List<UIAppearData> Datas = [];
    public Sequence? currentSequence;

    public bool IsPlaying => currentSequence is { IsActive: true, IsPlaying: true };

    public Sequence Show() => Play(show: true);

    public Sequence Hide() => Play(show: false);

    public void ShowImmediate()
    {
        KillCurrentSequence();
        foreach (var data in Datas) data.ShowImmediate();
    }

    public void HideImmediate()
    {
        KillCurrentSequence();
        foreach (var data in Datas) data.HideImmediate();
    }

    public void KillCurrentSequence()
    {
        if (currentSequence is { IsActive: true }) currentSequence.Kill();
        currentSequence = null;
    }

    private Sequence Play(bool show)
    {
        KillCurrentSequence();
        var sequence = Tween.Sequence();
        // Stored before the loop, so a sequence left half built by an element that throws can
        // still be killed by the next call.
        currentSequence = sequence;
        foreach (var data in Datas)
        {
            var tween = show ? data.Show() : data.Hide();
            // The delay is the insertion time, so elements may overlap: delays of 0 and 0.1 with
            // durations of 0.3 end at 0.4 seconds.
            sequence.Insert(show ? data.ShowDelay : data.HideDelay, tween);
        }
        return sequence;
    }
}
