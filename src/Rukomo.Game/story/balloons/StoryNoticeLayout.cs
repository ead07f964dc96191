/*
 * Fills the shared notice board with a portrait, caption and headline, and gives portrait and
 * headline to eventInfomation, whose SetInfo sets them.
 */
using static Rukomo.Game.NoticesLayout;

namespace Rukomo.Game;

/// <summary>The board that announces a new character story.</summary>
public static class StoryNoticeLayout
{
    public static Template Board { get; } = new(() =>
        NoticesLayout.Board("addEventInfo", infomationManager.CustomerY, Portrait(out var face), Caption("STR_STORY_NOTICE"), Headline(out var title))
            .With(new eventInfomation { image = face, text = title }));
}
