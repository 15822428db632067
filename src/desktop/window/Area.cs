using System.Text.Json.Serialization;

namespace GlassJaw.Desktop;

/// <summary>A rectangle in the window system's units: pixels on some systems, points on others.</summary>
internal readonly record struct Area(int X, int Y, int Width, int Height)
{
    [JsonIgnore] public int Right => X + Width;
    [JsonIgnore] public int Bottom => Y + Height;

    public bool Contains(int x, int y) => x >= X && x < Right && y >= Y && y < Bottom;

    /// <summary>That size, in the middle of this area.</summary>
    public Area Centred(int width, int height) => new(X + (Width - width) / 2, Y + (Height - height) / 2, width, height);
}
