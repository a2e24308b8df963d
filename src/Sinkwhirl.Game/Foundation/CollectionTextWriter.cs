using System.Text;

namespace Sinkwhirl.Game.Foundation;

/// <summary>Builds the stored text of a collection, item by item, in the form <see cref="CollectionText"/> reads.</summary>
internal sealed class CollectionTextWriter
{
    private readonly StringBuilder m_text = new();
    private bool m_hasItems;

    public void AddItem(string item)
    {
        StartItem();
        CollectionText.AppendEscaped(m_text, item);
    }

    public void AddPair(string key, string value)
    {
        StartItem();
        CollectionText.AppendEscaped(m_text, key);
        m_text.Append(CollectionText.PairSeparator);
        CollectionText.AppendEscaped(m_text, value);
    }

    public override string ToString() => m_text.ToString();

    private void StartItem()
    {
        if (m_hasItems) m_text.Append(CollectionText.ItemSeparator);
        m_hasItems = true;
    }
}
