/*
 * Holds the content of the tutorial's spoken steps as data, apart from the code that runs them.
 * The tutorial manager starts with Welcome and asks Of for the lesson of each later step that has
 * something to say. It passes the lesson to the balloon, then uses the cover flag, pointer number
 * and blocker positions to set the scene. Subject is looked up again at each layout, and the
 * light, the balloon's tail and the hand follow what it finds.
 */
namespace Rukomo.Game;

/// <summary>What one step of the tutorial says, where, and about what.</summary>
/// <param name="Text">The text's key.</param>
/// <param name="Speaker">The ID of who says it.</param>
/// <param name="At">The middle of the balloon.</param>
public sealed record Lesson(string Text, int Speaker, Vector2 At)
{
    /// <summary>
    /// The balloon uses the same number for the portrait and for the name's key, CHARA_NAME_ plus
    /// the ID, so a speaker needs both.
    /// </summary>
    const int Toki = customerManager.CookID;
    const int Kozue = customerManager.AssistantID;

    /// <summary>
    /// Each blocker is as large as the screen, so its middle decides what it leaves open. These two
    /// lie one above the other, 876 + 528 = 1404 apart, which leaves a band between them as high as
    /// 1404 less the screen's height.
    /// </summary>
    static readonly (Vector2, Vector2) AroundBalloon = (new(0, 876), new(0, -528));
    /// <summary>
    /// One blocker is moved down and the other to the left, so the upper right part of the screen
    /// stays uncovered.
    /// </summary>
    static readonly (Vector2, Vector2) AroundTables = (new(0, -800), new(-480, 20));

    /// <summary>
    /// Kept out of Of because the manager needs it at creation, and because the fade of the
    /// prologue sets the Welcome step directly instead of advancing to it.
    /// </summary>
    public static Lesson Welcome { get; } = new("STR_TUTORIAL_WELCOME", Toki, new(0, -120)) { Subject = TutorialSubjects.Cook };

    /// <summary>
    /// The balloon places its parts from half of this, here 218 by 82, and the words get the size
    /// less 44 each way, here 392 by 120.
    /// </summary>
    public Vector2 Size { get; init; } = new(436, 164);
    /// <summary>
    /// A function rather than an object, since the thing may not exist yet when the step begins or
    /// may go during it. Without one, as in the farewell, no light, tail or hand is shown.
    /// </summary>
    public Func<SceneObject?>? Subject { get; init; }

    /// <summary>The effect manager's number for the pointing hand; 0 for none.</summary>
    public int Pointer { get; init; }

    /// <summary>Whether all but the subject is dimmed.</summary>
    public bool IsCovered { get; init; } = true;

    /// <summary>The middles of the two screen-sized blockers.</summary>
    public (Vector2 First, Vector2 Second) Blockers { get; init; }

    /// <summary>
    /// Covers each step that Advance hands to Teach; a new spoken step needs an arm here, or it
    /// throws. Where an arm sets no Blockers, both stay at (0, 0) and cover the whole screen, as
    /// while the customer eats.
    /// </summary>
    public static Lesson Of(int step) => step switch
    {
        TutorialStep.OpenList => new("STR_TUTORIAL_OPEN_LIST", Toki, new(28, -335))
        {
            Subject = TutorialSubjects.DishListButton,
            Pointer = 2,
            Blockers = (new(138, 0), new(0, 359)),
        },
        TutorialStep.PickDish => new("STR_TUTORIAL_PICK_DISH", Toki, new(96, 423))
        {
            Subject = TutorialSubjects.FirstDishButton,
            Pointer = 3,
            Blockers = (new(0, 900), new(0, -335)),
            Size = new(420, 140),
        },
        TutorialStep.Cook => new("STR_TUTORIAL_COOK", Kozue, new(-58, 128))
        {
            Subject = TutorialSubjects.CookButton,
            Pointer = 4,
            Blockers = (new(0, 500), new(0, -769)),
        },
        TutorialStep.Stocked => new("STR_TUTORIAL_STOCKED", Kozue, new(-82, -295))
        {
            Subject = TutorialSubjects.FirstStock,
            Pointer = 13,
            Size = new(270, 220),
        },
        TutorialStep.Serve => new("STR_TUTORIAL_SERVE", Toki, new(74, 405))
        {
            Subject = TutorialSubjects.Order,
            Pointer = 6,
            Blockers = AroundBalloon,
            IsCovered = false,
        },
        TutorialStep.Eating => new("STR_TUTORIAL_EATING", Toki, new(-20, -190)) { Subject = TutorialSubjects.Customer, IsCovered = false },
        TutorialStep.TakePayment => new("STR_TUTORIAL_PAYMENT", Kozue, new(74, 405))
        {
            Subject = TutorialSubjects.Bill,
            Pointer = 7,
            Blockers = AroundBalloon,
            IsCovered = false,
        },
        TutorialStep.TapStock => new("STR_TUTORIAL_TAP_STOCK", Toki, new(67, -189))
        {
            Subject = TutorialSubjects.FirstStock,
            Pointer = 8,
            Blockers = (new(0, 467), new(0, -834)),
        },
        TutorialStep.CookAgain => new("STR_TUTORIAL_COOK_AGAIN", Kozue, new(-32, 122))
        {
            Subject = TutorialSubjects.CookButton,
            Pointer = 9,
            Blockers = (new(0, 550), new(0, -769)),
        },
        TutorialStep.ClearTable => new("STR_TUTORIAL_CLEAR_TABLE", Toki, new(67, 317))
        {
            Subject = TutorialSubjects.DirtyDish,
            Pointer = 14,
            Blockers = AroundTables,
        },
        TutorialStep.Wash => new("STR_TUTORIAL_WASH", Kozue, new(-23, 122))
        {
            Subject = TutorialSubjects.WashButton,
            Pointer = 10,
            Blockers = AroundTables,
        },
        TutorialStep.Menus => new("STR_TUTORIAL_MENUS", Kozue, new(0, -339))
        {
            Subject = TutorialSubjects.BuildButton,
            Pointer = 12,
            Blockers = AroundTables,
            Size = new(580, 164),
        },
        TutorialStep.Farewell => new("STR_TUTORIAL_FAREWELL", Toki, new(0, -339))
        {
            Blockers = AroundTables,
            Size = new(560, 140),
            IsCovered = false,
        },
        _ => throw new ArgumentOutOfRangeException(nameof(step), step, "Nothing is said in this step."),
    };
}
