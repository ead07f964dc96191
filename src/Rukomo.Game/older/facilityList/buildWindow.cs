/*
 * Shows one facility in full and remembers its ID for the build button, which reads it through
 * GetBuildID. SetBuildID must be called after spawning; until then the ID is None.
 */
namespace Rukomo.Game;

/// <summary>The older facility list's detail window: one facility in full.</summary>
public sealed class buildWindow : Component
{
    int buildID = buildManager.None;

    public required Image image { get; init; }
    public required Label nameText { get; init; }
    public required Label costText { get; init; }
    public required Label effectText { get; init; }
    public required Label detailText { get; init; }
    public required Button button { get; init; }

    public void SetBuildID(int id)
    {
        var facilities = scriptManager.buildManagerScript;
        buildID = id;
        image.Sprite = facilities.GetSprite(id);
        nameText.Text = facilities.GetName(id);
        costText.Text = $"{facilities.GetCost(id)}";
        effectText.Text = facilities.GetEffectStr(id);
        detailText.Text = facilities.GetDetailStr(id);
        // Only a finished facility disables the button; money, level and prerequisite are checked
        // at the tap.
        button.Interactable = !facilities.IsBuild(id);
    }

    public int GetBuildID() => buildID;
}
