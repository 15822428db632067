using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;

namespace GlassJaw.Playtest;

/// <summary>An X server of its own, with no screen: keys and clicks go in, and pixels can be read back.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("glassjaw-display-").FullName;
    private readonly Process server;
    private readonly int width, height;
    private Process? windowManager;

    /// <summary>By default it is as large as the game's window, so that the two have the same pixels.</summary>
    public VirtualDisplay(bool openGl = true, int width = Screen.DefaultWidth, int height = Screen.DefaultHeight)
    {
        (this.width, this.height) = (width, height);
        string[] arguments =
        [
            "-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", folder,
            "-nolisten", "tcp", "-noreset", "-nocursor", openGl ? "+extension" : "-extension", "GLX",
        ];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new IOException(server.StandardError.ReadToEnd()));
        server.BeginErrorReadLine();
    }

    public string Name { get; }

    /// <summary>Keys go by their X names: "d", "Left".</summary>
    public void Tap(string key) => Do("key", key);

    public void Type(string text) => Do("type", text);

    public void Hold(string key) => Do("keydown", key);

    public void Release(string key) => Do("keyup", key);

    public void Click(int x, int y) => Do("mousemove", x, y, "click", 1);

    /// <summary>Does one of xdotool's window commands to the game's window.</summary>
    public void Window(params object[] command) => Do(["search", "--name", Game.Title, .. command]);

    /// <summary>The game's window, as the window manager has placed it.</summary>
    public (int X, int Y, int Width, int Height) WindowBounds()
    {
        var lines = Ask(["search", "--name", Game.Title, "getwindowgeometry", "--shell"]).ToDictionary(line => line.Split('=')[0], line => line.Split('=')[^1]);
        return (Number("X"), Number("Y"), Number("WIDTH"), Number("HEIGHT"));

        int Number(string name) => int.Parse(lines[name], CultureInfo.InvariantCulture);
    }

    /// <summary>A little window of another program, which takes the focus from the game while it is open.</summary>
    public Process ShowAnotherWindow() => Process.Start(new ProcessStartInfo("xmessage", ["-center", "elsewhere"])
    {
        RedirectStandardError = true,
        Environment = { ["DISPLAY"] = Name },
    })!;

    /// <summary>Without one, a window cannot be minimised or closed.</summary>
    public void StartWindowManager()
    {
        var start = new ProcessStartInfo("openbox", ["--sm-disable", "--startup", "echo ready"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = Name, ["XDG_CONFIG_HOME"] = folder, ["XDG_CACHE_HOME"] = folder },
        };
        windowManager = Process.Start(start)!;
        windowManager.BeginErrorReadLine();
        while (windowManager.StandardOutput.ReadLine() is var line and not "ready")
        {
            if (line == null)
                throw new PlaytestFailure("the window manager did not start");
        }
    }

    /// <summary>The whole screen as 0xRRGGBB, by row and column.</summary>
    public int[,] Pixels()
    {
        // An XWD file: a header of big-endian numbers, a colour table, and the rows.
        var file = File.ReadAllBytes(Path.Combine(folder, "Xvfb_screen0"));
        var (start, rowBytes) = (Header(0) + 12 * Header(19), Header(12));
        var pixels = new int[height, width];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                pixels[y, x] = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(start + y * rowBytes + 4 * x)) & 0xffffff;
        }

        return pixels;

        int Header(int index) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4 * index));
    }

    public void Dispose()
    {
        windowManager?.Kill();
        windowManager?.WaitForExit();
        windowManager?.Dispose();

        // Asked nicely, it removes its socket.
        GameProcess.Signal(server, "TERM");
        server.WaitForExit();
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private List<string> Ask(string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Name } })!;
        var lines = tool.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).ToList();
        tool.WaitForExit();
        if (tool.ExitCode != 0)
            throw new PlaytestFailure($"xdotool could not do '{string.Join(' ', arguments)}'");
        return lines;
    }

    private void Do(params object[] words)
    {
        var arguments = words.Select(word => Convert.ToString(word, CultureInfo.InvariantCulture)!);
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { Environment = { ["DISPLAY"] = Name } })!;
        tool.WaitForExit();
        if (tool.ExitCode != 0)
            throw new PlaytestFailure($"xdotool could not do '{string.Join(' ', arguments)}'");
    }
}
