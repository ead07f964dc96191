/*
 * Exits with 0 after an answer or a finished game, and 1 after a launch or content failure.
 */
using Rukomo.Desktop;

try
{
    var arguments = Arguments.Parse(args);
    if (arguments.Answer is { } answer)
        Console.WriteLine(answer);
    else
        Launcher.Run(arguments.DataDirectory);
    return 0;
}
catch (Exception refusal) when (refusal is LaunchException or ContentException)
{
    Console.Error.WriteLine($"rukomo: {refusal.Message}");
    return 1;
}
