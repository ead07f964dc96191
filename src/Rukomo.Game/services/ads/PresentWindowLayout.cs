namespace Rukomo.Game;

/// <summary>The television's present offer. Whoever opens it names it <see cref="Gates.PresentWindow"/>.</summary>
public static class PresentWindowLayout
{
    public static Template Window { get; } = new(() => QuestionLayout
        .Build("AdWindow", "STR_PRESENT_TITLE", Kit.Picture("IMAGE_present", "services/present"), "", "STR_PRESENT_YES", "STR_PRESENT_NO")
        .With(new AdWindow()));
}
