namespace Rukomo.Game;

/// <summary>What the buttons of both talk viewers have in common.</summary>
static class TalkControls
{
    /// <summary>The pointer is on something whose taps do not move the talk on.</summary>
    public static bool IsPointedAt => Input.ObjectsAt(Input.Pointer).Any(one => one.Tag == FilmLayout.NotTalk);

    /// <summary>The skip button swells and fades once it has been used.</summary>
    public static void PutAway(Button skip)
    {
        var button = skip.Object;
        button.KillTweens();
        button.Scaled(0.8f, 0.8f).ScaleTo(1.1f, 0.5f).Eased(Ease.OutBack()).WhenDone(button.Hide);
        button.Get<Group>().FadeTo(0, 0.45f).Linear();
    }

    public static void BringBack(Button skip)
    {
        skip.Object.KillTweens();
        skip.Object.Scaled(1, 1).Show();
        skip.Object.Get<Group>().Alpha = 1;
    }
}
