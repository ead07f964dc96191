using System.CommandLine;

namespace Rukomo.Playtest;

/// <summary>The verb "forms": writes the table of the forms in which the cultures of this machine write a date and time.</summary>
static class FormsVerb
{
    public static Command Command()
    {
        var path = new Option<string>("--out") { Description = $"The file to write; by default {RegionalForms.TablePath} below the current folder." };
        var command = new Command("forms", "Write the table of forms in which an old save's time may be written.") { path };
        command.SetAction(given =>
        {
            // Such a runtime knows the invariant culture alone, and its table would leave out every other form.
            if (!Cultures.AreAtHand)
                return Verdict.Of(["This runtime has no regional data but the invariant culture's; run it where ICU is installed."], "");
            var cultures = RegionalForms.Cultures;
            var forms = RegionalForms.Of(cultures);
            File.WriteAllText(given.GetValue(path) ?? RegionalForms.TablePath, RegionalForms.Table(forms, RegionalForms.Digest(cultures)));
            Console.WriteLine($"{forms.Count} forms, from {cultures.Length} cultures.");
            return 0;
        });
        return command;
    }
}
