/*
 * Keeps the spoken lines of a talk as rows in a scroll view: Add spawns and fills one from the
 * template, and Clear removes them between talks.
 */
namespace Rukomo.Game;

/// <summary>The lines already spoken in a character talk.</summary>
public sealed class TalkLog : Component
{
    public required ScrollView scroll { get; init; }
    public required Template nodeBase { get; init; }

    public void Add(Speaker speaker, string message, bool isNarration)
    {
        var row = nodeBase.Spawn(scroll.Content);
        row["TEXT_logTalk/text_logTalk"].Get<Label>().Text = message;
        row["TEXT_chaName/text_chaName"].Get<Label>().Text = speaker.ShownName;
        row["IMAGE_chaMarker/image_chaMarker"].Get<Image>().Sprite = speaker.IsRevealed ? StoryPictures.Marker(speaker.ID) : null;
        row["IMAGE_chaMarker"].Show(!isNarration);
        row["IMAGE_logArrow"].Show(!isNarration);
        // Fit measures the texts, so it has to come after both are set.
        TalkLogLayout.Fit(row);
    }

    public void Clear() => scroll.Content.DestroyChildrenNow();
}
