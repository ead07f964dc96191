/*
 * Reads the command line by matching the first words and calling itself on the rest. The empty
 * list yields the defaults, and each option is applied as the calls return, so of repeated options
 * the leftmost wins: "--data-dir a --data-dir b" gives a. A wrong word throws even after --help,
 * and so does a folder that is empty or starts with a dash.
 */
namespace Rukomo.Desktop;

/// <summary>The command line: where to keep the data, or a question that is answered instead of playing.</summary>
sealed record Arguments(string DataDirectory, string? Answer = null)
{
    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet; otherwise the result
    /// could be empty and this path relative. DataFolderLock creates the folder.
    /// </summary>
    static string UsualDirectory => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "RukomoDiner");

    static string Version => $"{GameWindow.Title} {typeof(Arguments).Assembly.GetName().Version!.ToString(3)}";

    static string Help => $"""
        {Version}
        Usage: rukomo [--data-dir DIR]

          --data-dir DIR  where the save and the settings are kept (default: {UsualDirectory})
          --help          show this text
          --version       show the version
        """;

    /// <exception cref="LaunchException">An argument is wrong.</exception>
    public static Arguments Parse(string[] words) => words switch
    {
        [] => new(UsualDirectory),
        ["--help" or "-h", .. var rest] => Parse(rest) with { Answer = Help },
        ["--version", .. var rest] => Parse(rest) with { Answer = Version },
        ["--data-dir", [not '-', ..] directory, .. var rest] => Parse(rest) with { DataDirectory = directory },
        ["--data-dir", ..] => throw new LaunchException("--data-dir needs a folder; see --help"),
        [var word, ..] => throw new LaunchException($"unknown argument '{word}'; see --help"),
    };
}
