/*
 * Runs the verb named by the first argument, with the rest as its options. Verbs are found by
 * reflection and keyed by the first word of their usage. The exit code is 0 for success, 1 for a
 * failed check or broken content, and 2 for a missing or unknown verb; Workers relies on it to
 * tell whether a copy succeeded.
 */
using System.Globalization;
using GlassJaw.Playtest;

CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
var verbs = Subclasses.Of<Verb>().ToDictionary(verb => verb.Usage.Split(' ')[0]);

if (args.Length == 0 || !verbs.TryGetValue(args[0], out var chosen))
{
    Console.Error.WriteLine("usage: playtest VERB [--seed N]");
    foreach (var verb in verbs.Values.OrderBy(verb => verb.Usage, StringComparer.Ordinal))
        Console.Error.WriteLine($"  {verb.Usage}\n      {verb.Purpose}");
    return 2;
}

try
{
    Console.WriteLine($"{args[0]}: {chosen.Run(new Options(args[1..]))}");
    return 0;
}
catch (Exception failure) when (failure is PlaytestFailure or ContentException)
{
    // Prints the whole message first, then a last line with only its first line, so that the end
    // of the output sums up the result.
    Console.WriteLine(failure.Message);
    Console.WriteLine($"{args[0]}: FAILED: {failure.Message.Split('\n')[0]}");
    return 1;
}
