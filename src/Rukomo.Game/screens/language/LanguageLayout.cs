namespace Rukomo.Game;

/// <summary>The language window: one button for each language, in its own script.</summary>
static class LanguageLayout
{
    const float FirstButtonY = 262;
    const float ButtonStep = 94;

    public static SceneObject Window() =>
        Kit.Window("Canvas-language", "STR_LANGUAGE", 500, 780, [.. languageOptionViewObserver.Choices.Select(Choice)])
            .Holding(new SceneObject("languageOptionViewObserver") { new languageOptionViewObserver() })
            .Hidden();

    static SceneObject Choice(localizeManager.LANGUAGE id, int index)
    {
        var language = Language.Of(id);
        return Kit.Button(languageOptionViewObserver.ButtonName(index), language.OwnName, ButtonLook.Paper, 400, 80)
            .Set<Label>(label => label.Language = language.Tag)
            .Holding(Kit.Picture("IMAGE_chosen", "icons/check", 44).At(-160, 4))
            .At(0, FirstButtonY - (index * ButtonStep));
    }
}
