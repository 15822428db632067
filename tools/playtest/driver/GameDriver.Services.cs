using System.Text.Json.Nodes;
using GlassJaw.Local;

namespace GlassJaw.Playtest;

// Unless it is given others, the driver runs on the same local services as the window.
public sealed partial class GameDriver
{
    /// <summary>The remote settings' entry that shows the promotion.</summary>
    public const string Promotion = """ "cross_promo": {"enabled": true, "art": "comet_otter", "url": "https://example.com/otter"} """;

    /// <summary>Takes effect at the next boot.</summary>
    public BuildSettings Build { get; set; } = new();

    public RecordingBrowser Browser { get; } = new();

    /// <summary>Before the boot: saves the setting of a player who wants rewarded ads.</summary>
    public GameDriver TurnAdsOn()
    {
        var save = SavedOnDisk();
        save.Save("enableRewardedAds", true);
        save.Write();
        return this;
    }

    /// <summary>What the next boot will fetch.</summary>
    public void SetRemoteSettings(string json) => File.WriteAllText(Path.Combine(DataFolder, JsonRemoteSettings.FileName), json);

    /// <summary>The events written so far, each as its name and then "parameter=value" in their order.</summary>
    public List<string> AnalyticsEvents()
    {
        var path = Path.Combine(DataFolder, AnalyticsLog.FileName);
        return !File.Exists(path) ? [] :
        [
            .. from line in File.ReadLines(path)
               let entry = JsonNode.Parse(line)!
               select string.Join(' ', entry["parameters"]!.AsObject().Select(pair => $"{pair.Key}={pair.Value}").Prepend($"{entry["event"]}")),
        ];
    }

    /// <summary>Waits for the house card, and either sits through it or closes it early.</summary>
    public void WatchAd(bool toTheEnd = true)
    {
        var button = toTheEnd ? "Panel/Collect" : "Panel/Close";
        RunUntil("an ad shows", () => Scene.Find("House Card") != null);
        RunUntil("the ad can be left", () => CanClick(button));
        Run(0.4f);
        Click(button);
        RunUntil("the ad is gone", () => Scene.Find("House Card") == null);
    }

    /// <summary>Opens the developer console, runs a line and closes it again. Returns the first line of the answer.</summary>
    public string RunCommand(string line)
    {
        var start = DeveloperConsole.Transcript.Count;
        Tap(Key.Backquote);
        Type(line);
        Tap(Key.Enter);
        Tap(Key.Backquote);
        return DeveloperConsole.Transcript.ElementAtOrDefault(start + 1) ?? "";
    }

    public void Type(string text)
    {
        Input.Send(new InputEvent(InputEventKind.Text, Text: text));
        Step();
    }
}
