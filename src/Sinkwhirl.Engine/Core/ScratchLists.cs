namespace Sinkwhirl.Engine;

/// <summary>
/// Lists lent for the length of one call and given back, so work that happens often (switching objects on and off,
/// destroying them, stopping their routines) allocates nothing once warm. A call that runs game code in between may
/// borrow again (a hook that switches off another object): each borrower gets a list of its own.
/// </summary>
internal sealed class ScratchLists<T>
{
    private readonly Stack<List<T>> m_spare = new();

    public List<T> Rent() => m_spare.Count > 0 ? m_spare.Pop() : [];

    public void Return(List<T> list)
    {
        list.Clear();
        m_spare.Push(list);
    }
}
