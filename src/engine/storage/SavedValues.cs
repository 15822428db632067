using System.Collections;
using System.Text.Json;

namespace GlassJaw.Engine;

/// <summary>Reads saved JSON forgivingly: a broken entry of a list or a dictionary costs only itself.</summary>
internal static class SavedValues
{
    public static readonly JsonSerializerOptions Format = new() { IncludeFields = true, WriteIndented = true };

    /// <summary>Throws <see cref="JsonException"/> unless the bytes are one JSON object that could be written back.</summary>
    public static OrderedDictionary<string, JsonElement> Parse(byte[] bytes)
    {
        var values = JsonSerializer.Deserialize<OrderedDictionary<string, JsonElement>>(new MemoryStream(bytes), Format)
            ?? throw new JsonException("expected an object");

        // A broken escape in a text shows only when that text is decoded, and would fail every later write.
        JsonSerializer.Serialize(Stream.Null, values, Format);
        return values;
    }

    /// <summary>Null when the element is not of that type.</summary>
    public static object? Read(JsonElement element, Type type)
    {
        if (type.IsGenericType && type.IsAssignableTo(typeof(IDictionary)))
            return element.ValueKind == JsonValueKind.Object ? ReadDictionary(element, type) : null;
        if (type.IsGenericType && type.IsAssignableTo(typeof(IList)))
            return element.ValueKind == JsonValueKind.Array ? ReadList(element, type) : null;

        try
        {
            var value = element.Deserialize(type, Format);
            return value is float number && !float.IsFinite(number) ? null : value;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // A broken item becomes a blank one, because the items after it are known by their places.
    private static IList ReadList(JsonElement element, Type type)
    {
        var list = (IList)Activator.CreateInstance(type)!;
        var itemType = type.GenericTypeArguments[0];
        foreach (var item in element.EnumerateArray())
            list.Add(Read(item, itemType) ?? (itemType == typeof(string) ? "" : Activator.CreateInstance(itemType)));
        return list;
    }

    private static IDictionary ReadDictionary(JsonElement element, Type type)
    {
        var dictionary = (IDictionary)Activator.CreateInstance(type)!;
        foreach (var entry in element.EnumerateObject())
        {
            if (ReadKey(entry.Name, type.GenericTypeArguments[0]) is { } key && Read(entry.Value, type.GenericTypeArguments[1]) is { } value)
                dictionary[key] = value;
        }

        return dictionary;
    }

    private static object? ReadKey(string text, Type type)
    {
        if (type.IsEnum)
            return Enum.IsDefined(type, text) ? Enum.Parse(type, text) : null;
        if (type == typeof(int))
            return int.TryParse(text, System.Globalization.CultureInfo.InvariantCulture, out var number) ? number : null;
        return text;
    }
}
