using static Rukomo.Game.Kit;

namespace Rukomo.Game;

/// <summary>The board that announces a new character story.</summary>
public static class StoryNoticeLayout
{
    public static Template Board { get; } = new(() => NoticesLayout.Board(
            "addEventWindow",
            -43,
            Picture("IMAGE_chara", null, 116).At(-130, 4).Keep(out Image face),
            Text("TEXT_kind", "STR_STORY_NOTICE", TextStyle.Small with { Color = Palette.Alert }, 250, 30).At(60, 42),
            Text("TEXT_title", "", TextStyle.Heading, 250, 84).At(60, -14).Keep(out Label title))
        .With(new eventInfomation { image = face, text = title }));
}
