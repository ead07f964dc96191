namespace Rukomo.Engine;

/// <summary>The running game's pictures, by path.</summary>
public static class Sprites
{
    /// <exception cref="ContentException">There is no such picture.</exception>
    public static Sprite Load(string path) => Find(path) ?? throw new ContentException(path, "there is no such picture");

    public static Sprite? Find(string path) => App.Platform.Assets.Sprites.Find(path);

    /// <summary>The pictures <paramref name="stem"/>01, 02 and so on, as many as there are.</summary>
    public static Sprite[] Frames(string stem) =>
        [Load(stem + "01"), .. Enumerable.Range(2, 98).Select(n => Find($"{stem}{n:D2}")).TakeWhile(frame => frame is not null)!];
}
