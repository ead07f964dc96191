/*
 * Lays out the balloon for one lesson and turns its tail to the subject. Say runs once per lesson
 * and sets the size, from which PointAt, called at each layout, works out the edges.
 */
namespace Rukomo.Game;

/// <summary>The tutorial's speech balloon: the speaker's face and name, their words, and a tail towards what they mean.</summary>
public sealed class TutorialBalloon : Component
{
    /// <summary>
    /// Keeps the tail off the corners. Half of each side of a balloon must be at least this, or the
    /// clamp's limits cross.
    /// </summary>
    const float CornerRoom = 44;
    static readonly Vector2 Padding = new(44, 44);

    public required SceneObject Tail { get; init; }
    public required SceneObject NameTag { get; init; }
    public required SceneObject NextMark { get; init; }
    public required Image Face { get; init; }
    public required Label Speaker { get; init; }
    public required Label Words { get; init; }

    public void Say(Lesson lesson)
    {
        var corner = lesson.Size / 2;
        Object.At(lesson.At.X, lesson.At.Y).Size = lesson.Size;
        NameTag.At(-corner.X + 50, corner.Y + 4);
        NextMark.At(corner.X - 30, -corner.Y + 4);
        Face.Sprite = StoryPictures.Bust(lesson.Speaker);
        Speaker.Text = Texts.Get($"CHARA_NAME_{lesson.Speaker}");
        Words.Object.Size = lesson.Size - Padding;
        Words.Text = Texts.Get(lesson.Text);
        Object.Show();
        Object.Get<Animation>().Replay();
    }

    /// <summary>Puts the tail on the edge that faces a box on screen.</summary>
    public void PointAt(Rect? subject)
    {
        Tail.Show(subject is not null);
        if (subject is not { } box)
            return;
        var edge = Object.Size / 2;
        var way = box.Centre - Object.Position.AsVector2();
        var along = Vector2.Clamp(way, new Vector2(CornerRoom) - edge, edge - new Vector2(CornerRoom));
        var beyond = Vector2.Abs(way) - edge;
        // The axis on which the subject lies further outside wins. For a 436 by 164 balloon and a
        // subject 300 right and 50 up, beyond is (82, -32), so the tail sits at (218, 38), turned
        // by 90.
        if (beyond.X > beyond.Y)
            Tail.At(MathF.CopySign(edge.X, way.X), along.Y).Rotated(MathF.CopySign(90, way.X));
        else
            Tail.At(along.X, MathF.CopySign(edge.Y, way.Y)).Rotated(way.Y > 0 ? 180 : 0);
    }
}
