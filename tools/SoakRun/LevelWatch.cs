using Sinkwhirl.Engine;
using SinkwhirlAsset = Sinkwhirl.Game.Shell.Sinkwhirl;

namespace Sinkwhirl.SoakRun;

/// <summary>
/// Reads the saved level number every frame: it may only ever go forward, one level at a time. Every step is
/// counted, so the run can tell that each one came with a win, and every other change is kept as a fault.
/// </summary>
internal sealed class LevelWatch : IFrameSystem
{
    private readonly List<string> m_faults = [];
    private int m_last;

    /// <summary>Steps of one level forward seen so far.</summary>
    public int Steps { get; private set; }

    public IReadOnlyList<string> Faults => m_faults;

    public void RunFrame()
    {
        int level = SinkwhirlAsset.LevelNum;
        if (level == m_last || level == 0) return;
        if (m_last != 0 && level == m_last + 1) Steps++;
        else if (m_last != 0) m_faults.Add($"the level number went from {m_last} to {level}");
        m_last = level;
    }
}
