/*
 * Builds the tutorial's objects and wires them to its manager. Objects makes a hidden overlay with
 * the prologue, cover, balloon and three tap-catching areas, and a second object whose
 * tutorialManager receives those parts. The manager shows the overlay for a new player and
 * destroys it once the tutorial is over. Pointers supplies the hands separately, as templates for
 * the effects.
 */
namespace Rukomo.Game;

/// <summary>The prologue, and the cover, balloon, blockers and pointing hands of the tutorial.</summary>
static class TutorialLayout
{
    static readonly TextStyle PrologueStyle = new(27, Palette.Paper, Bold: false) { Type = TemplateFontSetting.TEXT_TYPE.PROLOG };

    /// <summary>
    /// The order matters: the overlay's parts are kept in variables while the first object is
    /// built, and the manager in the second one reads them.
    /// </summary>
    public static SceneObject[] Objects() =>
    [
        new SceneObject("Canvas-tutorial")
        {
            new Canvas(Layers.Tutorial),
            Blocker("fence").Keep(out HitArea fence),
            Blocker("touchStop").Keep(out var touchStop),
            Blocker("touchStop2").Keep(out var touchStop2),
            Cover().Keep(out TutorialCover cover),
            Balloon().Keep(out TutorialBalloon balloon),
            Kit.Picture("prologueImage", "scenes/prologue").Keep(out Image prologue).Holding(
                Kit.Text("prologueText", "STR_PROLOGUE", PrologueStyle, 570, 350).At(0, -316).Keep(out Label prologueText)
                    .Set<Label>(label => label.LineSpacing = 1.2f)
                    .With(new CircleOutline { effectColor = Palette.Night, effectDistance = 2 }).Keep(out CircleOutline outline),
                NextMark().At(0, -524)),
        }.Hidden().Keep(out var overlay),
        new("tutorialManager")
        {
            new tutorialManager
            {
                Overlay = overlay,
                Fence = fence,
                touchStop = touchStop,
                touchStop2 = touchStop2,
                bg = cover,
                hukidashi = balloon,
                prologueImage = prologue,
                prologueText = prologueText,
                prologueText_outline = outline,
            },
        },
    ];

    /// <summary>The hands, by their index among the effects. Each comes from a side where there is room for it.</summary>
    public static Dictionary<int, Template> Pointers()
    {
        // The arguments give the side of the subject on which the hand stands, so below is a hand
        // underneath that points up. Indices with the same side share one template.
        Template above = Hand(0, 1), below = Hand(0, -1), left = Hand(-1, 0), right = Hand(1, 0);
        return new()
        {
            [14] = right,
            [15] = left,
            [16] = below,
            [17] = right,
            [18] = below,
            [24] = above,
            [25] = above,
            [26] = left,
            [27] = below,
            [28] = below,
            [29] = left,
        };
    }

    /// <summary>
    /// The pivot is the middle of the top edge, where the fingertip is, because TutorialPointer
    /// places that point and turns the picture about it. A hand below is not turned, one above is
    /// turned by 180 and one on the right by 90.
    /// </summary>
    static Template Hand(float x, float y) => new(() => Kit.Picture("Effe_Pointer", "effects/hand")
        .Pivoted(0.5f, 1).At(0, 0, -1).With(new Canvas(Layers.Tutorial), new TutorialPointer(new(x, y))));

    /// <summary>
    /// Serves for both the fence and the movable blockers. The fence stays in place and gets a gap
    /// over the control asked for, while the blockers are shifted to uncover part of the screen.
    /// </summary>
    static SceneObject Blocker(string name) => new(name, Kit.ScreenWidth, Kit.ScreenHeight) { new HitArea() };

    /// <summary>
    /// The mask cuts the light's shape out of the dimming, and TutorialCover moves and sizes that
    /// light at each layout.
    /// </summary>
    static SceneObject Cover() => new("cover", Kit.ScreenWidth, Kit.ScreenHeight)
    {
        Kit.Solid("dim", Palette.Night.WithAlpha(0.5f)),
        new SceneObject("light").Keep(out var light),
        new Mask { Hole = light },
        new TutorialCover { Light = light },
    };

    /// <summary>
    /// The texts and the face start empty and the words have no size until Say fills them in. Say
    /// also replays the short growth from 0.9 to full size.
    /// </summary>
    static SceneObject Balloon() => Kit.Picture("hukidashi", "ui/speech")
        .Holding(
            Kit.Picture("tail", "ui/speechTail").Keep(out var tail),
            Kit.Text("text", "", TextStyle.Body, 0, 0).At(0, -6).Keep(out Label words),
            new SceneObject("nameTag")
            {
                Kit.Picture("plate", "ui/heading", 136, 40).At(76, 0),
                Kit.Text("name", "", TextStyle.Small with { Color = Palette.Paper }, 96, 30).At(86, 0).Keep(out Label speaker),
                Kit.Picture("face", null, 84).At(0, 20).Keep(out Image face),
            }.Keep(out var nameTag),
            NextMark().Keep(out var next))
        .With(
            new Animation(0.15f, (balloon, t) => balloon.Scale = new(float.Lerp(0.9f, 1, Ease.OutCubic(t)))),
            new TutorialBalloon { Tail = tail, Words = words, NameTag = nameTag, Speaker = speaker, Face = face, NextMark = next });

    /// <summary>The bobbing arrow that says a tap anywhere goes on.</summary>
    static SceneObject NextMark() => new("next")
    {
        Kit.Picture("arrow", "ui/speechNext").With(new Animation(0.8f, (arrow, t) => arrow.Y = 6 * MathF.Sin(t * MathF.PI)) { Loops = true }),
    };
}
