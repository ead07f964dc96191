/*
 * Checks each frame for an open list that it has not prepared yet, then raises that list and
 * stretches it once to its content's height.
 */
namespace Rukomo.Game;

/// <summary>A dropdown whose open list stands over everything and shows every item without scrolling.</summary>
public sealed class CustomDropdown : Dropdown
{
    const int _sortingOrderDropdownList = 3000;

    SceneObject? prepared;

    protected override void OnFrame()
    {
        if (List is not { } list || list == prepared)
            return;
        prepared = list;
        list.Add(new Canvas(_sortingOrderDropdownList));
        var viewport = list.Below<ScrollView>();
        viewport.Content.Get<Column>().Arrange();
        // Arrange has to run first, so that the height read here counts every item.
        var growth = viewport.Content.Height - viewport.Object.Height;
        HangFromTop(viewport.Object, list, growth);
        HangFromTop(list.Below<Image>().Object, list, growth);
    }

    static void HangFromTop(SceneObject part, SceneObject list, float growth)
    {
        // Y is the part's centre, so half the new height keeps its top on the list's.
        part.Height += growth;
        part.Y = list.Box.Max.Y - (part.Height / 2);
    }
}
