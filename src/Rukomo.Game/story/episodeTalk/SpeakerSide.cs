namespace Rukomo.Game;

/// <summary>One side of the episode talk viewer: a portrait above a name plate.</summary>
public sealed class SpeakerSide : Component
{
    public required Image CharaImage { get; init; }
    public required SceneObject Plate { get; init; }
    public required Label NameText { get; init; }

    /// <summary>Who stands here, by the name that the talk lines use.</summary>
    public string? RealName { get; private set; }

    public void Clear()
    {
        CharaImage.Sprite = null;
        Name(null, "");
    }

    public void Name(string? realName, string shownName)
    {
        (RealName, NameText.Text) = (realName, shownName);
        Plate.Show(shownName.Length > 0);
    }

    /// <summary>A missing picture leaves the portrait as it was.</summary>
    public void ShowPortrait(Sprite? portrait) => CharaImage.Sprite = portrait ?? CharaImage.Sprite;
}
