namespace Sinkwhirl.Game.Services;

/// <summary>The notification texts: titles and bodies, used in pairs.</summary>
public sealed class MobileNotificationAsset
{
    public List<string> Titles = [];
    public List<string> Bodys = [];

    public int Count => Math.Min(Titles.Count, Bodys.Count);

    /// <summary>The pair for <paramref name="n"/>, wrapping past the end; a negative n gives the first pair.</summary>
    public (string title, string body) GetNotificationText(int n)
    {
        if (Count == 0) throw new InvalidOperationException("MobileNotificationAsset has no notification text: Titles and Bodys both need entries.");
        int index = Math.Max(n, 0) % Count;
        return (Titles[index], Bodys[index]);
    }
}
