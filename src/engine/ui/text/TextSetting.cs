namespace GlassJaw.Engine;

/// <summary>All that decides where a text's letters go.</summary>
/// <param name="Align">0 sets lines flush left, 1 flush right.</param>
internal readonly record struct TextSetting(string Text, float Size, float Tracking, float LineHeight, float Align, bool Wrap, bool Shrink, Vector2 Room);
