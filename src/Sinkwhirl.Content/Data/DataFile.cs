using System.Text.Json;

namespace Sinkwhirl.Content.Data;

/// <summary>Reads a shipped data file and parses its JSON, failing with the file's name and what went wrong.</summary>
internal static class DataFile
{
    public static string Read(string directory, string fileName)
    {
        string path = Path.GetFullPath(Path.Combine(directory, fileName));
        if (!File.Exists(path)) throw new DataFileException(fileName, "", $"{fileName}: the file is missing (looked for {path})");
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new DataFileException(fileName, "", $"{fileName}: the file cannot be read ({exception.Message})", exception);
        }
    }

    public static JsonDocument Parse(string json, string fileName)
    {
        ArgumentNullException.ThrowIfNull(json);
        try
        {
            return JsonDocument.Parse(json);
        }
        catch (JsonException exception)
        {
            // The reader counts from 0; people count lines and columns from 1.
            long line = (exception.LineNumber ?? 0) + 1;
            long position = (exception.BytePositionInLine ?? 0) + 1;
            throw new DataFileException(fileName, "", $"{fileName}: malformed JSON at line {line}, position {position}", exception);
        }
    }
}
