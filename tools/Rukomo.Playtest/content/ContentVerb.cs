/*
 * Builds the command that audits the content folder given with --dir, or else the "content" folder
 * beside the program, and returns what Verdict makes of the list of complaints.
 */
using System.CommandLine;

namespace Rukomo.Playtest;

/// <summary>The verb "content": checks every table, text, picture and sound.</summary>
static class ContentVerb
{
    public static Command Command()
    {
        var folder = new Option<string>("--dir") { Description = "The content folder; by default the one built with this tool." };
        var command = new Command("content", "Check every table, text, picture and sound.") { folder };
        command.SetAction(given =>
        {
            var content = new DiskContent(given.GetValue(folder) ?? Path.Combine(AppContext.BaseDirectory, "content"));
            return Verdict.Of(ContentAudit.Everything(content), "The content is sound.");
        });
        return command;
    }
}
