namespace Rukomo.Game;

/// <summary>The pictures of people and places that stories are told with; null where there is none.</summary>
public static class StoryPictures
{
    /// <summary>The whole figure, turned to the viewer's left.</summary>
    public static Sprite? Portrait(int charID) => Sprites.Find($"CHAR_STORY/image_story_cha{charID:D2}");

    /// <summary>The face alone, small.</summary>
    public static Sprite? Marker(int charID) => Sprites.Find($"CHAR_STORY/image_story_chaMarker{charID:D2}");

    public static string BackgroundPath(int number) => $"CHAR_STORY/image_story_topBG{number:D2}";
}
