namespace Sinkwhirl.Game.Foundation;

/// <summary>Reads a key, value or member of a persisted collection from its item text; false when it is damaged.</summary>
internal delegate bool ItemReader<T>(string text, out T value);

/// <summary>How one kind of key, value or member is written to and read from the text of a collection.</summary>
internal sealed class ItemFormat<T>(ItemReader<T> read, Func<T, string> write)
{
    public bool TryRead(string text, out T value) => read(text, out value);

    public string Write(T value) => write(value);
}
