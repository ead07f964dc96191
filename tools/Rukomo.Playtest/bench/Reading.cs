using System.Globalization;

namespace Rukomo.Playtest;

/// <summary>One line of the bench's table: a figure and the most that it may be, or the least.</summary>
sealed record Reading(string Measure, double Value, double Target, string Unit, string Remark = "")
{
    public static string Heading => Line("measure", "found", "target", "", "");

    public bool MoreIsBetter { get; init; }
    public bool IsMet => MoreIsBetter ? Value >= Target : Value <= Target;

    public override string ToString() => Line(Measure, Show(Value), (MoreIsBetter ? ">= " : "<= ") + Show(Target), IsMet ? "met" : "MISSED", Remark);

    static string Line(string measure, string found, string target, string verdict, string remark) =>
        $"{measure,-36}{found,10}{target,14}  {verdict,-8}{remark}".TrimEnd();

    string Show(double figure) => $"{figure.ToString(figure < 20 ? "0.##" : "0", CultureInfo.InvariantCulture)} {Unit}";
}
