using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Rukomo.Desktop.Tests;

/// <summary>An X server of its own, with or without a window manager, and a scratch folder.</summary>
public sealed class VirtualDesktop : IDisposable
{
    readonly List<Process> started = [];

    public VirtualDesktop(bool windowManager = true, bool openGl = true)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The real window is tested under Xvfb.");
        var server = Start("Xvfb", "-displayfd", "1", "-screen", "0", "1280x1000x24", "-noreset", openGl ? "+extension" : "-extension", "GLX");
        Variables["DISPLAY"] = ":" + server.StandardOutput.ReadLine();
        if (!windowManager)
            return;
        Start("openbox");
        Eventually(() => Run("wmctrl", "-m").Contains("Openbox"));
    }

    /// <summary>The environment of every program started here; null takes a variable away.</summary>
    public Dictionary<string, string?> Variables { get; } =
        new() { ["WAYLAND_DISPLAY"] = null, ["LC_ALL"] = "en_GB.UTF-8", ["LANG"] = "en_GB.UTF-8" };

    public string Folder { get; } = Directory.CreateTempSubdirectory("rukomo-test-").FullName;

    /// <summary>Waits for something that another process brings about.</summary>
    public static void Eventually(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(90), $"Waited in vain for {what}");
    }

    public Process Start(string program, params string[] arguments)
    {
        var info = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in Variables)
            info.Environment[name] = value;
        var process = Process.Start(info)!;
        started.Add(process);
        return process;
    }

    /// <summary>Runs a program to its end and returns what it printed.</summary>
    public string Run(string program, params string[] arguments)
    {
        var process = Start(program, arguments);
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output.Trim();
    }

    public void Dispose()
    {
        foreach (var process in Enumerable.Reverse(started))
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
        Directory.Delete(Folder, recursive: true);
    }
}
