using System.Globalization;

namespace Rukomo.Game;

/// <summary>The character board: the regulars and the cook, in shadow until they have been met.</summary>
public sealed class character_ViewObserver_New : Component
{
    (int ID, Image Picture, SceneObject NewMark)[] people = [];

    /// <summary>The last two characters of each one's name are its character's ID.</summary>
    public required IReadOnlyList<SceneObject> charaButton { get; init; }
    public required characterDetail_ViewObserver characterDetailScript { get; init; }

    static customerManager Customers => scriptManager.customerManagerScript;

    SceneObject charaDetailObj => characterDetailScript.Object.Parent!;

    public void OnClick(int id)
    {
        Customers.deleteNew(id);
        Sound.Play(SE.BUTTON_OK);
        characterDetailScript.Init(id, Customers.isOpen(id));
        charaDetailObj.Show();
        SetNewMark();
    }

    public void SetNewMark()
    {
        foreach (var person in people)
            person.NewMark.Show(Customers.isNew(person.ID));
    }

    protected override void OnCreated() => people = [.. charaButton.Select(Bind)];

    protected override void OnEnabled()
    {
        SetNewMark();
        ShadeStrangers();
    }

    protected override void OnFrame() => ShadeStrangers();

    (int, Image, SceneObject) Bind(SceneObject button)
    {
        var id = int.Parse(button.Name[^2..], CultureInfo.InvariantCulture);
        var (picture, newMark) = (button["btn_cha"].Get<Image>(), button["IMAGE_new"]);
        // Those on the left turn to face the middle; their mark is turned back so that it can be read.
        if (button.WorldPosition.X < 0)
            button.Scale = newMark.Scale = new(-1, 1);
        picture.Sprite = StoryPictures.Portrait(id);
        button.Get<Button>().Tapped = () => OnClick(id);
        return (id, picture, newMark);
    }

    void ShadeStrangers()
    {
        foreach (var person in people)
            person.Picture.ShadeUnlessMet(Customers.isOpen(person.ID));
    }
}
