/*
 * Makes the tabs act as a group in which one is lit. A tap lights this tab, gives its category to
 * the list and tells the others to go dark.
 */
namespace Rukomo.Game;

/// <summary>A category tab of the older cooking menu.</summary>
public sealed class foodFilter : Component
{
    public const string Tag = "foodFilter";

    public required foodManager.FOODTYPE type { get; init; }

    public required foodListContent content { get; init; }

    public bool isOn { get; set; }

    public void SetOnOff(bool OnOff)
    {
        isOn = OnOff;
        Kit.SelectTab(Object, isOn);
    }

    public void OnClick()
    {
        if (isOn)
            return;
        SetOnOff(true);
        content.SetFoodFilter(type);
        // Tabs are told apart by object name, so two with the same name would both stay lit.
        foreach (var other in Stage.Tagged(Tag).Where(tab => tab.Name != Object.Name))
            other.Send(nameof(SetOnOff), false);
    }

    protected override void OnCreated() => Object.Get<Button>().Tapped = OnClick;

    /// <summary>
    /// Redraws the tab from the stored state.
    /// </summary>
    protected override void OnEnabled() => SetOnOff(isOn);
}
