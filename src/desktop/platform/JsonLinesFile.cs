using System.Text.Json.Nodes;

namespace Lumesk.Desktop;

/// <summary>A diary of one JSON object a line. When it is full it becomes the ".old" file, so two files' worth is kept at most.</summary>
public sealed class JsonLinesFile(string path, long capacity = 1 << 20)
{
    private readonly Lock gate = new();
    private bool isKnownOrdinary;

    public void Append(JsonObject entry)
    {
        var line = entry.ToJsonString() + "\n";
        lock (gate)
        {
            try
            {
                // Appending to a pipe would wait for a reader for ever; whatever stands there is no diary of ours.
                if (!isKnownOrdinary && !WholeFile.IsMissingOrFits(path, 2 * capacity))
                {
                    File.Delete(path);
                }

                isKnownOrdinary = true;
                if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > capacity)
                {
                    file.MoveTo(path + ".old", overwrite: true);
                }

                File.AppendAllText(path, line);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // A diary that cannot be kept is no reason to disturb a drawing, and reporting it would only come back here.
            }
        }
    }
}
