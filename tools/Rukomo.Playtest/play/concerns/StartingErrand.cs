namespace Rukomo.Playtest;

/// <summary>Opens an errand's screen when there is something to do there.</summary>
sealed class StartingErrand(IErrand errand) : IConcern
{
    public Move? Look() => errand.Start();
}
