/*
 * Writes each event to disk at once, on the caller's thread, and trims the file first if the new
 * line would take it past the limit. A disk failure costs the event and a warning, but does not
 * reach the caller.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace GlassJaw.Local;

/// <summary>Analytics that stay in the data folder: one line of JSON for each event.</summary>
public sealed class AnalyticsLog(string dataFolder) : IAnalyticsService
{
    public const string FileName = "analytics.jsonl";

    /// <summary>A file that would pass this size loses its older half.</summary>
    public const int MostBytes = 256 * 1024;

    private readonly string path = Path.Combine(dataFolder, FileName);

    public void CheckDependencies(Action<string?> finished) => finished(null);

    public void LogEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        var values = new JsonObject();
        // Values must be int, double or string: another type, even float, throws here, outside the
        // catch in Append.
        foreach (var (key, value) in parameters)
            values[key] = value switch { int whole => whole, double number => number, _ => (string)value };
        var line = new JsonObject { ["time"] = Platform.UtcNow, ["event"] = name, ["parameters"] = values };
        Append(Encoding.UTF8.GetBytes(line.ToJsonString() + "\n"));
    }

    private void Append(byte[] line)
    {
        try
        {
            Directory.CreateDirectory(dataFolder);
            if (File.Exists(path) && new FileInfo(path).Length + line.Length > MostBytes)
                DropOlderHalf();
            File.AppendAllBytes(path, line);
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            Log.Warning($"an analytics event was lost: {exception.Message}");
        }
    }

    private void DropOlderHalf()
    {
        var all = File.ReadAllBytes(path);
        // From 262,100 bytes the last 131,072 are kept, starting at 131,028. That may be mid-line,
        // so the text up to the first newline goes too, leaving only whole lines.
        var newer = all.AsSpan(Math.Max(all.Length - MostBytes / 2, 0));
        File.WriteAllBytes(path, newer[(newer.IndexOf((byte)'\n') + 1)..]);
    }
}
