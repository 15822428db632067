/*
 * Each kind of damage is a function from JSON text to bytes: cutting it short, overwriting single
 * bytes, or swapping values in the parsed tree, which leaves valid JSON of the wrong shape. All
 * draw from one shared random source, so the order of calls decides the outcome.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace GlassJaw.Playtest;

/// <summary>Spoils a JSON file in the ways that a failing disk, another version or a player with an editor might.</summary>
public sealed class Vandal(Rng random)
{
    /// <summary>
    /// JSON texts, not values: each must parse on its own.
    /// </summary>
    private static readonly string[] WrongValues =
    [
        "null", "true", "false", "0", "1", "-1", "0.5", "7", "999", "2147483647", "-2147483648", "3e38", "1e99",
        "\"\"", "\"text\"", "\"0001-01-01\"", "\"9999-12-31\"", "[]", "[null]", "[[]]", "[[1, \"a\"], {}]", "[\"boss\", \"boss\"]", "{}", """{"0": {"x": null}}""",
    ];

    /// <summary>
    /// Nothing is drawn until Apply runs, so applying an entry twice can spoil the file
    /// differently.
    /// </summary>
    public (string Kind, Func<string, byte[]> Apply)[] Damages =>
    [
        ("truncated", json => Encoding.UTF8.GetBytes(json[..random.Range(0, json.Length)])),
        ("garbled", json => Garble(json, letter => true, () => random.Range(0, 256))),
        ("garbled inside its words", json => Garble(json, char.IsAsciiLetterOrDigit, () => '1' + random.Range(0, 9))),
        ("wrongly typed here and there", json => Retype(json, 0.05f)),
        ("wrongly typed in many places", json => Retype(json, 0.25f)),
        ("wrongly typed all over", json => Retype(json, 0.6f)),
    ];

    /// <summary>
    /// Hits may repeat a place or write the byte already there.
    /// </summary>
    private byte[] Garble(string json, Func<char, bool> mayHit, Func<int> noise)
    {
        var bytes = Encoding.UTF8.GetBytes(json);
        // Bytes of a multi-byte character are above 127, so the letter-or-digit filter passes them
        // over.
        var places = Enumerable.Range(0, bytes.Length).Where(place => mayHit((char)bytes[place])).ToList();
        for (var hits = random.Range(1, 6); hits > 0; hits--)
            bytes[random.Pick(places)] = (byte)noise();
        return bytes;
    }

    private byte[] Retype(string json, float chance)
    {
        var root = JsonNode.Parse(json)!;
        RetypeBelow(root, chance);
        return Encoding.UTF8.GetBytes(root.ToJsonString());
    }

    /// <summary>
    /// The root itself is never replaced; null and plain values have no children and end the
    /// descent.
    /// </summary>
    private void RetypeBelow(JsonNode? parent, float chance)
    {
        var children = parent switch { JsonObject fields => fields.Count, JsonArray items => items.Count, _ => 0 };
        for (var i = 0; i < children; i++)
        {
            // Parsed afresh each time, because a node can have only one parent. A replaced value
            // is not entered.
            if (random.Value() < chance)
                parent![i] = JsonNode.Parse(random.Pick(WrongValues));
            else
                RetypeBelow(parent![i], chance);
        }
    }
}
