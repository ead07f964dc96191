/*
 * Shows the mark that fits a face word and keeps the marks moving. Show looks the word up and
 * reveals the child of that name, but hides no other, so HideAll has to come first when the face
 * changes. The shy sparkles and the sweat drop run on endless tweens begun in OnStart, while
 * OnFrame gives the angry mark a new size and tilt every half second.
 */
namespace Rukomo.Game;

/// <summary>The animated marks beside a speaker's head, of which a line's face word shows one.</summary>
public sealed class EmotionMarks : Component
{
    const float PulseSeconds = 0.5f;

    /// <summary>
    /// From a line's face word to the name of a child object. The names must match those given in
    /// EmotionMarksLayout.
    /// </summary>
    static readonly Dictionary<string, string> MarkOfFace = new()
    {
        ["困る"] = "emoConfuse",
        ["おどろく"] = "emoSurprise",
        ["笑う"] = "emoSmile",
        ["怒る"] = "emoAngry",
        ["悲しむ"] = "emoSad",
        ["照れる"] = "emoShy",
    };

    float angryMarkTime;
    bool switchAngry;

    public required SceneObject emoAngryMarkImage { get; init; }
    public required Image[] emoShyImage { get; init; }
    public required Image sweatImage { get; init; }

    public void Show(string faceWord)
    {
        // A word without an entry, the empty one included, shows nothing.
        if (MarkOfFace.TryGetValue(faceWord, out var mark))
            Object[mark].Show();
    }

    public void HideAll()
    {
        foreach (var mark in Object.Children)
            mark.Hide();
    }

    protected override void OnStart()
    {
        // Even sparkles drift right and odd ones left.
        foreach (var (index, sparkle) in emoShyImage.Index())
            Twinkle(sparkle, index % 2 == 0 ? 1 : -1);
        // Slide and fade last equally long, so the drop jumps back to its start while it is
        // invisible.
        sweatImage.Object.MoveY(-40, 0.8f).Linear().Loop();
        sweatImage.FadeTo(0, 0.8f).Eased(Ease.InCirc).Loop();
    }

    protected override void OnFrame()
    {
        if ((angryMarkTime += Frame.Delta) < PulseSeconds)
            return;
        // Small and large pulses take turns, and their ranges meet at 1.15, so the mark swells and
        // shrinks in alternation. The first pulse is a large one.
        emoAngryMarkImage.Scale = new(switchAngry ? Dice.Decor.Between(0.9f, 1.15f) : Dice.Decor.Between(1.15f, 1.4f));
        emoAngryMarkImage.Rotation = Dice.Decor.Between(-30, 30);
        (angryMarkTime, switchAngry) = (0, !switchAngry);
    }

    static void Twinkle(Image sparkle, int direction)
    {
        // The end point is taken from where the sparkle stands now: 5 to the side and 10 up. The
        // fade below also takes 1.2 s, which hides the jump back.
        sparkle.Object.JumpTo(sparkle.Object.Position + new Vector3(5 * direction, 10, 0), 10, 1.2f).Loop();
        sparkle.Object.RotateTo(-360 * direction, 4).Linear().Loop();
        sparkle.FadeTo(0, 1.2f).Eased(Ease.InCirc).Loop();
    }
}
