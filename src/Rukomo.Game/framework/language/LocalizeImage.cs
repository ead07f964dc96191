namespace Rukomo.Game;

/// <summary>Swaps a picture with words in it for the current language's version.</summary>
public sealed class LocalizeImage : Component
{
    string? baseName;
    bool hasChanged;

    /// <summary>Translate <see cref="sprite"/> instead of what the object's image shows.</summary>
    public bool isSprite { get; init; }
    public Sprite? sprite { get; set; }

    public void Change()
    {
        if (hasChanged)
            return;
        hasChanged = true;
        baseName ??= isSprite ? sprite!.Name : Object.Get<Image>().Sprite!.Name.Replace("_JP", "");
        var translated = Sprites.Load(Language.Current.PicturePath(baseName));
        if (isSprite)
            sprite = translated;
        else
            Object.Get<Image>().Sprite = translated;
    }

    public void Refresh()
    {
        hasChanged = false;
        Change();
    }

    public void RefreshWithBaseName(string name)
    {
        baseName = name;
        Refresh();
    }

    protected override void OnStart() => Change();
}
