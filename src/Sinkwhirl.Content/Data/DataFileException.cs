namespace Sinkwhirl.Content.Data;

/// <summary>
/// A data file that cannot be used: missing, not JSON, or holding a value the game cannot play with.
/// The message names the file and the path of the field, e.g.
/// <c>levels.json: levels[3].placements[7].propUniqueID "barel" is not in the prop catalogue</c>.
/// </summary>
public sealed class DataFileException : Exception
{
    public DataFileException(string fileName, string fieldPath, string message, Exception? innerException = null)
        : base(message, innerException)
    {
        FileName = fileName;
        FieldPath = fieldPath;
    }

    /// <summary>The file's name, e.g. "levels.json".</summary>
    public string FileName { get; }

    /// <summary>The path of the offending field, e.g. "levels[3].timer"; empty when the file as a whole is at fault.</summary>
    public string FieldPath { get; }
}
