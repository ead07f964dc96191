namespace Rukomo.Game;

/// <summary>The build button on a row of the older facility list.</summary>
public sealed class buildButton : Component
{
    public void OnClick()
    {
        Sound.Play(SE.BUTTON_OK);
        var row = Object.Above<buildNode>()!;
        if (row.canBuild())
            BuildCheck.Build(row.GetID());
    }

    protected override void OnCreated() => Object.Get<Button>().Tapped = OnClick;
}
