using System.Diagnostics;
using System.IO.MemoryMappedFiles;

namespace Rukomo.Playtest;

/// <summary>An X server with a window manager, whose pixels can be read the moment that they change.</summary>
sealed class VirtualScreen : IDisposable
{
    /// <summary>Tall enough for the window to open at its full size.</summary>
    const int Side = 1400;
    const int BytesPerPixel = 4;

    readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("rukomo-bench-");
    readonly string? display;
    readonly Process server;
    readonly Process windowManager;
    readonly MemoryMappedViewAccessor pixels;

    public VirtualScreen()
    {
        server = Start("Xvfb", "-displayfd", "1", "-screen", "0", $"{Side}x{Side}x24", "-noreset", "-nocursor", "-fbdir", scratch.FullName);
        display = ":" + server.StandardOutput.ReadLine();
        windowManager = Start("openbox", "--startup", "echo ready");
        windowManager.StandardOutput.ReadLine();

        // The server's frame buffer is this file, and the pixels are at its end.
        using var file = File.Open(Path.Combine(scratch.FullName, "Xvfb_screen0"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var map = MemoryMappedFile.CreateFromFile(file, null, 0, MemoryMappedFileAccess.Read, HandleInheritability.None, leaveOpen: true);
        pixels = map.CreateViewAccessor(file.Length - (Side * Side * BytesPerPixel), 0, MemoryMappedFileAccess.Read);
    }

    /// <summary>The colours at some places down the middle of the screen, where windows open; 0 is black.</summary>
    public int[] Glance() => [.. Enumerable.Range(-10, 21).Select(step => ColourAt(Side / 2, (Side / 2) + (step * 40)))];

    public string NewFolder() => scratch.CreateSubdirectory(Path.GetRandomFileName()).FullName;

    public Process Start(params string[] command) => Process.Start(new ProcessStartInfo(command[0], command[1..])
    {
        RedirectStandardOutput = true,
        RedirectStandardError = true,
        Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null, ["LIBGL_ALWAYS_SOFTWARE"] = "1", ["LC_ALL"] = "en_GB.UTF-8" },
    })!;

    /// <summary>Runs a program to its end and returns what it printed.</summary>
    public string Run(params string[] command)
    {
        using var process = Start(command);
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? output.Trim() : throw new PlaytestException($"{string.Join(' ', command)} failed: {errors.Result}");
    }

    public void Dispose()
    {
        pixels.Dispose();
        foreach (var process in new[] { windowManager, server })
        {
            // Unlike a kill, this lets the server take its socket away.
            Run("kill", $"{process.Id}");
            process.WaitForExit();
            process.Dispose();
        }
        scratch.Delete(recursive: true);
    }

    int ColourAt(int x, int y) => pixels.ReadInt32(((y * Side) + x) * BytesPerPixel) & 0xFFFFFF;
}
