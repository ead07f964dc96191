namespace Rukomo.Game;

/// <summary>The cook's speech bubble: a remark is typed out, stays a while and fades.</summary>
public sealed class CookSpeech : Component
{
    const float SecondsPerCharacter = 0.2f;
    const float SecondsPerEnglishLetter = 0.1f;
    const float StaySeconds = 3;
    const float FadeSeconds = 3;

    /// <summary>After fading the bubble still counts as shown for this long, so that she draws breath before repeating herself.</summary>
    const float RestSeconds = 2;

    public required Label text { get; init; }

    public bool IsShown => Object.IsShown;

    public void Say(string message)
    {
        var bubble = Object.Get<Group>();
        var pace = localizeManager.instance.currentLanguage == localizeManager.LANGUAGE.ENG ? SecondsPerEnglishLetter : SecondsPerCharacter;
        Object.KillTweens();
        Object.Show();
        (text.Text, text.VisibleCharacters, bubble.Alpha) = (message, 0, 1);
        new Sequence(Object)
            .Then(Tween.To(Object, () => 0, typed => text.VisibleCharacters = (int)MathF.Round(typed), message.Length, message.Length * pace))
            .Wait(StaySeconds)
            .Then(bubble.FadeTo(0, FadeSeconds).Linear())
            .Wait(RestSeconds)
            .Call(Object.Hide);
    }
}
