namespace Rukomo.Playtest;

/// <summary>Does what is to be done on the screen that is open, and then closes it.</summary>
sealed class FinishingErrands(IErrand[] errands) : IConcern
{
    public Move? Look()
    {
        if (Stage.Has(Gates.PresentWindow) || !Gates.IsMenuOpen)
            return null;
        return Array.Find(errands, errand => Stage.Has(errand.Screen))?.GoOn() ?? Move.Back;
    }
}
