namespace Rukomo.Game;

/// <summary>The pictures of people and places that stories are told with; null where there is none.</summary>
public static class StoryPictures
{
    /// <summary>The whole figure, turned to the viewer's left.</summary>
    public static Sprite? Portrait(int charID) => Sprites.Find(PortraitPath(charID));

    /// <summary>Head and shoulders; a <paramref name="mood"/> is a suffix such as "_smile".</summary>
    public static Sprite? Bust(int charID, string mood = "") => AtlasManager.instance.LoadSprite($"story_character{charID:D2}{mood}");

    /// <summary>The face alone, small.</summary>
    public static Sprite? Marker(int charID) => Sprites.Find($"CHAR_STORY/image_story_chaMarker{charID:D2}");

    /// <summary>The face in a round medallion; the cook stands in for nobody.</summary>
    public static Sprite Medallion(int charID) => Sprites.Load($"storyIcon{(charID == episodeManager.None ? customerManager.CookID : charID):D2}");

    public static string PortraitPath(int charID) => $"CHAR_STORY/image_story_cha{charID:D2}";

    public static string BackgroundPath(int number) => $"CHAR_STORY/image_story_topBG{number:D2}";
}
