using System.Diagnostics;

namespace Rukomo.Playtest;

/// <summary>The game and this tool, published side by side as the game is shipped, and the command lines that start them.</summary>
sealed class ReleaseBuild(string folder)
{
    public static ReleaseBuild Publish()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (root.GetFiles("Rukomo.slnx").Length == 0)
            root = root.Parent ?? throw new PlaytestException("The sources are not here to be published; name a build with --build.");

        var output = Path.Combine(root.FullName, "artifacts", "bench");
        var project = Path.Combine(root.FullName, "tools", "Rukomo.Playtest");
        using var publishing = Process.Start("dotnet", ["publish", project, "--output", output, "--verbosity", "quiet", "--nologo"]);
        publishing.WaitForExit();
        return publishing.ExitCode == 0 ? new(output) : throw new PlaytestException("The release build failed.");
    }

    public string[] Game(string dataFolder) => Start("rukomo.dll", "--data-dir", dataFolder);

    public string[] Probe(string name, string dataFolder) => Start("Rukomo.Playtest.dll", Probes.Word, name, dataFolder);

    /// <summary>Probes run with the game's own runtime settings.</summary>
    string[] Start(string program, params string[] arguments) =>
        ["dotnet", "exec", "--runtimeconfig", Path.Combine(folder, "rukomo.runtimeconfig.json"), Path.Combine(folder, program), .. arguments];
}
