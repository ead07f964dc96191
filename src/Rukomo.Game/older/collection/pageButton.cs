namespace Rukomo.Game;

/// <summary>A page number that is lit while its page is open.</summary>
public sealed class pageButton : Component
{
    /// <summary>The lit picture, then the unlit one.</summary>
    public required IReadOnlyList<Sprite> OnOff { get; init; }

    public bool isOn { get; set; }

    public void OnClick() => Light(true);

    public void OffClick() => Light(false);

    protected override void OnStart() => Light(isOn);

    void Light(bool lit) => Object.Get<Image>().Sprite = OnOff[(isOn = lit) ? 0 : 1];
}
