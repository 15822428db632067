/*
 * Finds the TourStop subclasses and visits them one by one, each in a game of its own that is
 * disposed before the next. A stop drives its game and calls back with a name whenever a picture
 * is due. A PlaytestFailure is noted and the tour goes on, so one run reports all stops that
 * failed this way; any other exception ends it at once.
 */
namespace GlassJaw.Playtest;

/// <summary>Goes through every screen as a player would, and takes pictures on the way.</summary>
public sealed class TourVerb : Verb
{
    public override string Usage => "tour [--out DIR] [--size WxH] [--only NAME]";
    public override string Purpose => "Visits every screen and saves a picture of each. Fails on any error or anything missing.";

    public override string Run(Options options)
    {
        var (folder, only) = (options.OutFolder(), options.Text("only"));
        var (width, height) = options.WindowSize();
        var all = Subclasses.Of<TourStop>().OrderBy(stop => stop.Name, StringComparer.Ordinal).ToList();
        // The name must match exactly, case included; with no name given, all stops stay.
        var stops = all.FindAll(stop => only == null || stop.Name == only);
        if (stops.Count == 0)
            throw new PlaytestFailure($"there is no stop '{only}', only {string.Join(", ", all.Select(stop => stop.Name))}");

        var (pictures, failures) = (0, new List<string>());
        foreach (var stop in stops)
        {
            try
            {
                using var game = stop.CreateGame(options.Seed);
                Screen.Resize(width, height, Screen.Dpi);
                var taken = 0;
                stop.Visit(game, name =>
                {
                    // Drawn even when it is not kept, since drawing finds missing sprites and glyphs.
                    using var picture = game.Capture(width, height);
                    // The number restarts at 01 for each stop and rises only when a picture is
                    // saved, while the total below counts unsaved ones too.
                    if (folder != null)
                        GameDriver.SavePng(picture, Path.Combine(folder, $"{stop.Name}-{++taken:00}-{name}.png"));
                    pictures++;
                });
            }
            catch (PlaytestFailure failure)
            {
                failures.Add($"{stop.Name}: {failure.Message}");
            }
        }

        return failures.Count == 0 ? $"{stops.Count} stops, {pictures} pictures" : throw new PlaytestFailure(string.Join('\n', failures));
    }
}
