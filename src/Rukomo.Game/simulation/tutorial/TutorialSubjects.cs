/*
 * Looks up the subjects of the lessons on the stage. Lesson stores these methods uncalled, and the
 * manager's Subject calls the current one afresh each time, so nothing found here is kept.
 */
namespace Rukomo.Game;

/// <summary>Finds the things that the tutorial talks about; null for one that is not on screen.</summary>
static class TutorialSubjects
{
    public static SceneObject? Cook() => Stage.Find("bachan");

    public static SceneObject? DishListButton() => MenuButton(0);

    public static SceneObject? BuildButton() => MenuButton(2);

    /// <summary>
    /// Takes the first active button in the tree below the scroll view, so hidden entries are
    /// passed over.
    /// </summary>
    public static SceneObject? FirstDishButton() =>
        Stage.Find("Canvas-ryouri3")?.Below<ScrollView>().Object.Tree().FirstOrDefault(one => one is { Name: "BUTTON_decide", IsActive: true });

    public static SceneObject? CookButton() => Stage.First<ryouriDetail_ViewObserver>()?.decideButton.Object;

    public static SceneObject? FirstStock() => Stage.First<foodStock>()?.Object;

    public static SceneObject? Customer() => Stage.Find("customer(Clone)");

    public static SceneObject? Order() => Stage.Find(OrderLayout.BubbleName);

    public static SceneObject? Bill() => Stage.Find(OrderLayout.BillName);

    public static SceneObject? DirtyDish() => Stage.First<Dish>()?.Object;

    public static SceneObject? WashButton() => Stage.Find("washButton");

    /// <summary>
    /// Relies on the menu being wired, so unlike the searches above it has no null result.
    /// </summary>
    static SceneObject MenuButton(int index) => Stage.Wired<global_ViewObserver>().menuButton[index].Object;
}
