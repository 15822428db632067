using GlassJaw.Desktop;

namespace GlassJaw.Tests;

public sealed class WindowPreferencesTests : IDisposable
{
    private static readonly Area Wide = new(0, 0, 2560, 1400), Beside = new(2560, 0, 1920, 1040);

    private readonly PlayerHome home = new();

    private string FilePath => Path.Combine(home.Folder, WindowPreferences.FileName + ".json");

    public void Dispose() => home.Dispose();

    [Fact]
    public void WhatIsSavedComesBack()
    {
        var left = new WindowPlacement(new Area(-1800, 40, 1500, 900), FullScreen: true);
        WindowPreferences.Save(home.Folder, left);

        Assert.Equal(left, WindowPreferences.Load(home.Folder));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("{\"bounds\": {\"X\": 10, \"Y\": 2")]
    [InlineData("\0\0\0\0")]
    [InlineData("[1, 2, 3]")]
    [InlineData("{\"bounds\": \"large\", \"fullScreen\": true}")]
    [InlineData("{\"bounds\": {\"X\": 0, \"Y\": 0, \"Width\": -5, \"Height\": 900}}")]
    [InlineData("{\"bounds\": {\"X\": 0, \"Y\": 0, \"Width\": 2147483647, \"Height\": 2147483647}}")]
    [InlineData("{\"bounds\": {\"X\": -2147483647, \"Y\": 0, \"Width\": 800, \"Height\": 600}}")]
    public void AMissingOrDamagedFileGivesAFirstLaunchsWindowAndIsReplacedOnTheWayOut(string? text)
    {
        if (text != null)
            File.WriteAllText(FilePath, text);

        Assert.Null(WindowPreferences.Load(home.Folder));

        var placement = new WindowPlacement(new Area(100, 100, 1600, 900), Maximised: true);
        WindowPreferences.Save(home.Folder, placement);
        Assert.Equal(placement, WindowPreferences.Load(home.Folder));
    }

    [Fact]
    public void ADamagedFlagCostsOnlyItself()
    {
        File.WriteAllText(FilePath, "{\"bounds\": {\"X\": 5, \"Y\": 6, \"Width\": 800, \"Height\": 600}, \"fullScreen\": \"yes\"}");

        Assert.Equal(new WindowPlacement(new Area(5, 6, 800, 600)), WindowPreferences.Load(home.Folder));
    }

    [Theory]
    [InlineData(2560, 1400, 1, 1991, 1120)] // a share of the room, as 16:9
    [InlineData(1920, 1040, 1, 1479, 832)]
    [InlineData(1280, 720, 1, 1280, 720)] // never below the usual size while that fits
    [InlineData(1366, 728, 1, 1280, 720)]
    [InlineData(1024, 740, 1, 1024, 576)] // and never larger than the room
    [InlineData(2560, 1440, 2, 2560, 1440)] // a dense screen counts the usual size in more pixels
    [InlineData(1440, 875, 1, 1280, 720)]
    public void AFirstWindowSuitsTheDisplay(int roomWidth, int roomHeight, float density, int width, int height)
    {
        var usable = new Area(100, 30, roomWidth, roomHeight);

        var bounds = WindowPlacement.Opening(usable, density).Bounds;

        Assert.Equal((width, height), (bounds.Width, bounds.Height));
        Assert.Equal(usable.Centred(width, height), bounds);
    }

    [Theory]
    [InlineData(300, 200, 1500, 900, 300, 200, 1500, 900)] // left on a display that is there: just where it was
    [InlineData(3000, 100, 1200, 700, 3000, 100, 1200, 700)]
    [InlineData(1800, -50, 1500, 900, 1060, 0, 1500, 900)] // hanging over an edge of its display: pulled in
    [InlineData(2600, 10, 2500, 1300, 2780, 104, 1479, 832)] // larger than the display that it is on now: a first window there
    [InlineData(-1700, 300, 1500, 900, 530, 250, 1500, 900)] // on a display that has gone: the middle of the main one
    [InlineData(9000, 9000, 3000, 2000, 284, 140, 1991, 1120)]
    [InlineData(400, 400, 10, 10, 400, 400, 320, 180)] // smaller than a window can be made
    public void AWindowComesBackOnADisplayThatExists(int x, int y, int width, int height, int newX, int newY, int newWidth, int newHeight)
    {
        var placement = new WindowPlacement(new Area(x, y, width, height), FullScreen: true).KeptOn([Wide, Beside], mainDensity: 1, smallestWidth: 320, smallestHeight: 180);

        Assert.Equal(new WindowPlacement(new Area(newX, newY, newWidth, newHeight), FullScreen: true), placement);
    }
}
