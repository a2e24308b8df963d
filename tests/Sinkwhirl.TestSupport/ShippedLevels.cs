using Sinkwhirl.Content;

namespace Sinkwhirl.TestSupport;

/// <summary>The numbers of the shipped levels, as theory data for tests that go through every level.</summary>
public static class ShippedLevels
{
    public static TheoryData<int> Numbers()
    {
        var data = new TheoryData<int>();
        for (int level = 1; level <= GameContent.Load().Levels.Levels.Count; level++) data.Add(level);
        return data;
    }
}
