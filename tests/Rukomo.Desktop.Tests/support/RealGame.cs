using System.Buffers.Binary;
using System.Diagnostics;

namespace Rukomo.Desktop.Tests;

/// <summary>The real program in a real window, worked from outside as a person works it.</summary>
public sealed class RealGame
{
    readonly VirtualDesktop desktop;
    readonly Task<string> errors;

    public RealGame(VirtualDesktop desktop, params string[] arguments)
        : this(desktop, [], arguments)
    {
    }

    RealGame(VirtualDesktop desktop, string[] under, string[] arguments)
    {
        this.desktop = desktop;
        string[] command = [.. under, "dotnet", Path.Combine(AppContext.BaseDirectory, "rukomo.dll"), "--data-dir", desktop.Folder, .. arguments];
        Process = desktop.Start(command[0], command[1..]);
        errors = Process.StandardError.ReadToEndAsync();
    }

    public Process Process { get; }

    /// <summary>Starts the game under another program, such as one that makes the system's calls fail.</summary>
    public static RealGame Under(string[] program, VirtualDesktop desktop) => new(desktop, program, []);

    /// <summary>The X window, waited for.</summary>
    public string Window => field ??= FindWindow();

    /// <summary>The save file as it stands on the disk.</summary>
    public KeyValueStore Saved => new(new DiskFolder(desktop.Folder));

    /// <summary>Clicks at a point given in the game's own units.</summary>
    public void Click(float x, float y)
    {
        var pixel = Look().PixelAt(x, y);
        desktop.Run("xdotool", "mousemove", "--window", Window, $"{(int)pixel.X}", $"{(int)pixel.Y}", "click", "1");
    }

    public void PressEscape() => desktop.Run("xdotool", "key", "Escape");

    /// <summary>What the window shows, once a dump of it is whole: on a busy machine xwd can catch a window that is not
    /// ready to be read and leave a short file or none. Once the game has ended there is nothing to show.</summary>
    public Frame Look()
    {
        var file = Path.Combine(desktop.Folder, "frame.xwd");
        var frame = new Frame([]);
        VirtualDesktop.Eventually(() =>
        {
            File.Delete(file);
            desktop.Run("xwd", "-silent", "-id", Window, "-out", file);
            frame = new Frame(File.Exists(file) ? File.ReadAllBytes(file) : []);
            return frame.IsWhole || Process.HasExited;
        });
        return frame;
    }

    /// <summary>Waits for the program to end; returns its exit code and the lines it wrote as errors.</summary>
    public (int ExitCode, string[] Errors) End()
    {
        Assert.True(Process.WaitForExit(TimeSpan.FromSeconds(60)), "The game did not end.");

        // The sound libraries grumble about a missing device by themselves.
        var lines = errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return (Process.ExitCode, [.. lines.Where(line => !line.StartsWith("ALSA"))]);
    }

    string FindWindow()
    {
        var found = "";
        VirtualDesktop.Eventually(() =>
            Process.HasExited || (found = desktop.Run("xdotool", "search", "--onlyvisible", "--name", "^Rukomo Diner$")).Length > 0);
        return Process.HasExited ? throw new InvalidOperationException($"The game ended: {errors.Result}") : found;
    }

    /// <summary>A window dump in the XWD format.</summary>
    public sealed class Frame(byte[] dump)
    {
        const int HeaderFields = 25;

        /// <summary>The size in pixels, none for a dump that is not whole.</summary>
        public Vector2 Size => IsWhole ? new(Header(4), Header(5)) : Vector2.Zero;

        /// <summary>Whether the dump holds its header and every line of the picture that the header promises.</summary>
        public bool IsWhole =>
            dump.Length >= HeaderFields * 4 && dump.Length >= (long)Header(0) + (Header(19) * 12L) + ((long)Header(12) * Header(5));

        public int ColourCount =>
            Enumerable.Range(0, Header(5)).SelectMany(y => Enumerable.Range(0, Header(4)).Select(x => Rgb(x, y))).Distinct().Count();

        public Vector2 PixelAt(float x, float y) => new Display { PixelSize = Size }.ToPixel(new(x, y));

        /// <summary>The colour at a point given in the game's own units.</summary>
        public Color ColourAt(float x, float y) => Color.Hex(Rgb((int)PixelAt(x, y).X, (int)PixelAt(x, y).Y));

        int Header(int field) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(field * 4));

        int Rgb(int x, int y)
        {
            var (headerSize, bitsPerPixel, bytesPerLine, colourMapBytes) = (Header(0), Header(11), Header(12), Header(19) * 12);
            var at = headerSize + colourMapBytes + (y * bytesPerLine) + (x * bitsPerPixel / 8);
            return dump[at] | (dump[at + 1] << 8) | (dump[at + 2] << 16);
        }
    }
}
