/*
 * Builds the tree of emotion marks that EmotionMarks drives. Each mark is a named child with a
 * glow behind its pictures, and the pictures either loop steadily through Looping or play once and
 * pause through Burst. The parts that move by code are kept in variables and handed to the
 * component at the end.
 */
using static Rukomo.Game.Kit;

namespace Rukomo.Game;

/// <summary>The six emotion marks, drawn for the speaker on the right.</summary>
static class EmotionMarksLayout
{
    const float Size = 92;
    const float LoopFramesPerSecond = 5.5f;
    const float BurstSeconds = 0.85f;

    /// <summary>
    /// The order matters: the component comes last because the Keep calls above it fill the
    /// variables it needs. The marks' names are the ones EmotionMarks looks up.
    /// </summary>
    public static SceneObject Marks() => new("SECTION_emotion")
    {
        Mark("emoAngry", Looping("angry").Scaled(-1, 1), Picture("mark", "emotion/angryMark", 34).At(60, -40).Keep(out var vein)),
        Mark("emoSmile", Looping("smile")),
        Mark("emoConfuse", Looping("confuse"), Picture("sweat", "emotion/sweat", 40).At(50, -14).Keep(out Image sweat)),
        Mark("emoSad", Burst("sad", framesPerSecond: 8)),
        Mark("emoSurprise", Burst("surprise", framesPerSecond: 7)),
        Mark(
            "emoShy",
            Picture("sparkle", "emotion/shy", 76).At(8, 0).Keep(out Image largeSparkle),
            Picture("sparkle", "emotion/shy", 48).At(-26, -42).Keep(out Image smallSparkle)),
        new EmotionMarks { emoAngryMarkImage = vein, emoShyImage = [largeSparkle, smallSparkle], sweatImage = sweat },
    };

    /// <summary>A soft light behind it sets a mark off from the busy scene.</summary>
    static SceneObject Mark(string name, params SceneObject[] parts) => new(name) { Picture("glow", "effects/glow", 150), parts };

    /// <summary>
    /// Animation.Frames is given the seconds per frame, here 1 / 5.5 or about 0.18. The picture has
    /// no sprite of its own, as the frames supply it.
    /// </summary>
    static SceneObject Looping(string stem) =>
        Picture("frames", null, Size).With(Animation.Frames(Sprites.Frames("emotion/" + stem), 1 / LoopFramesPerSecond));

    /// <summary>Plays its frames once, vanishes for a moment, and again.</summary>
    static SceneObject Burst(string stem, float framesPerSecond)
    {
        // Loaded once here and shared by every call of Pose.
        var frames = Sprites.Frames("emotion/" + stem);
        return Picture("frames", null, Size).With(new Animation(BurstSeconds, Pose) { Loops = true });

        // Progress runs from 0 to 1 over 0.85 s, so at 8 frames per second the index climbs from 0
        // to 6. Past the last frame the sprite becomes null, which makes the pause: five frames
        // would end after 0.625 s and leave the rest of the round empty.
        void Pose(SceneObject mark, float progress) =>
            mark.Get<Image>().Sprite = frames.ElementAtOrDefault((int)(progress * BurstSeconds * framesPerSecond));
    }
}
