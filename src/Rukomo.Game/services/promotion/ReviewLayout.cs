namespace Rukomo.Game;

/// <summary>The review prompt; its copies are called <see cref="Gates.ReviewPrompt"/>.</summary>
public static class ReviewLayout
{
    public static Template Window { get; } = new(() => QuestionLayout
        .Build("ReviewWindow", "STR_REVIEW_TITLE", Kit.Picture("book", "services/guestBook"), "STR_REVIEW_ASK", "STR_REVIEW_YES", "STR_REVIEW_NO")
        .With(new ReviewWindow()));
}
