namespace Sinkwhirl.Engine.Storage;

public enum StoredKind : byte
{
    Int,
    Float,
    String,
}

/// <summary>One stored value: an int, a float or a text.</summary>
public readonly record struct StoredValue(StoredKind Kind, int Int, float Float, string? String)
{
    public static StoredValue Of(int value) => new(StoredKind.Int, value, 0f, null);
    public static StoredValue Of(float value) => new(StoredKind.Float, 0, value, null);
    public static StoredValue Of(string value) => new(StoredKind.String, 0, 0f, value);
}
