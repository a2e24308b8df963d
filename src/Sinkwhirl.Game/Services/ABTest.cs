/*
 * Draws a two-way bucket in Init; before that the value reads 0, so A is true.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Game.Foundation;
using Sinkwhirl.Game.Shell;
using Sinkwhirl.Engine.Timing;

namespace Sinkwhirl.Game.Services;

/// <summary>A persisted A/B bucket: drawn once per installation, then kept.</summary>
public sealed class ABTest
{
    private IntAttrValue? m_value;

    public bool A => Value == 0;
    public bool B => Value != 0;

    private int Value => m_value?.Value ?? 0;

    public void Init(string name)
    {
        m_value = new IntAttrValue(name, 0);
        EngineRandom.InitState(Time.Now.Millisecond);
        // Set before the value meets the save manager; a draw of 0.5 gives 1, bucket B.
        m_value.Default = EngineRandom.Value >= 0.5f ? 1 : 0;
        m_value.Init(SGame.SaveManager);
    }
}
