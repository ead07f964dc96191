/*
 * Checks that a click acts as often as the player meant it, however the window system reports it.
 * Each case replays a timed list of button changes against three targets: a menu button, the close
 * button of a talk and a waiting guest. Click steps the diner up to the moment of each change, and
 * Send passes the change through InputEvents as an SDL event with its own timestamp. The events
 * object and the clock are shared by all three diners of a case, so time only runs forward.
 */
using SDL;
using static Rukomo.Playtest.KitchenSetup;
using static Rukomo.Playtest.StorySetup;

namespace Rukomo.Desktop.Tests;

/// <summary>Clicks as the window reports them, passed to the game the way the desktop passes them.</summary>
public sealed class ClickTests
{
    const double FrameMilliseconds = Diner.FrameSeconds * 1000;

    /// <summary>The changes of the left button in each click, in milliseconds from its start.</summary>
    static readonly Dictionary<string, (bool Down, double At)[]> Clicks = new()
    {
        // How X reports a press and release sent in the same instant: twice over, within a millisecond.
        ["instant, reported twice"] = [(true, 0), (false, 0.1), (true, 0.4), (false, 0.45)],
        ["instant, reported twice on a busy machine"] = [(true, 0), (false, 0.1), (true, 17.4), (false, 17.5)],
        ["instant, reported once"] = [(true, 0), (false, 0)],
        ["within a frame"] = [(true, 0), (false, 5)],
        ["over frames"] = [(true, 0), (false, 90)],
        ["double, by hand"] = [(true, 0), (false, 60), (true, 160), (false, 220)],
        ["double, by a tool"] = [(true, 0), (false, 0.1), (true, 0.4), (false, 0.45), (true, 100), (false, 100.1), (true, 100.4), (false, 100.5)],
        ["double, by a tool, quickly and reported once"] = [(true, 0), (false, 0.1), (true, 20), (false, 20.1)],
    };

    InputEvents events = null!;
    /// <summary>
    /// In milliseconds, and moved on by Step alone.
    /// </summary>
    double clock = 1000;

    [Theory]
    [InlineData("instant, reported twice", 1)]
    [InlineData("instant, reported once", 1)]
    [InlineData("within a frame", 1)]
    [InlineData("over frames", 1)]
    [InlineData("double, by hand", 2)]
    [InlineData("double, by a tool", 2)]
    [InlineData("instant, reported twice on a busy machine", 1)]
    [InlineData("double, by a tool, quickly and reported once", 2, false)]
    public void Every_click_acts_once_on_what_it_lands_on(string click, int times, bool isOnX = true)
    {
        // The flag tells apart two cases of nearly equal timing: a second press after 17.4 ms is a
        // repeated report on X, while one after 20 ms elsewhere is a click of its own.
        events = new(repeatsInstantClicks: isOnX);
        using (var diner = Diner.Open())
        {
            Click(diner, "BUTTON_menu_ryouri", click);
            // A single click leaves the canvas open, and a second one must not.
            Assert.Equal(times == 1, Stage.Has("Canvas-ryouri3"));
        }

        // The talk's last button lies over the menu bar, which only a second click may reach.
        using (var diner = Diner.Open(save => save.SetStoriesNew(9901)))
        {
            diner.TapTalkBalloon();
            // The back key skips to the last line, which brings on the close button.
            diner.PressBack();
            Click(diner, Viewer + "/BUTTON_close", click);
            Assert.Equal((false, times == 2), (Gates.IsStoryRunning, Stage.Has("Canvas-facility")));
        }

        using (var diner = Diner.Open(save => save.SetCounter(40, RiceBall)))
        {
            var guest = diner.LetOneIn();
            diner.Tap(diner.WaitFor(OrderLayout.BubbleName));
            // Counted beforehand, so that only the sounds of this click are compared.
            var hurried = diner.Sounds.Count(IsHurry);
            Click(diner, guest.Object, click);
            Assert.Equal(times, diner.Sounds.Count(IsHurry) - hurried);
        }
    }

    static bool IsHurry(string sound) => sound == nameof(SoundManager.SE.BUSY_TAP);

    void Click(Diner diner, string target, string click) => Click(diner, Stage.Require(target), click);

    void Click(Diner diner, SceneObject target, string click)
    {
        // Worked out once, so a second click hits the same spot even when the first has taken the
        // target away.
        var pixel = diner.World.Display.ToPixel(Diner.Reach(target) ?? throw new InvalidOperationException($"{target.Path} is out of reach."));
        var start = clock;
        foreach (var (down, at) in Clicks[click])
        {
            // Only frames that end by the time of the change are run. If a frame took 16 ms, a
            // release at 90 ms would follow five of them, as the sixth would end at 96.
            while (clock + FrameMilliseconds <= start + at)
                Step(diner);
            // The exact time is sent rather than the clock, so changes within one frame keep their
            // distance.
            Send(diner, down, pixel, start + at);
        }
        // Gives the game time to act on the click before the test looks.
        for (var frame = 0; frame < 10; frame++)
            Step(diner);
    }

    void Step(Diner diner)
    {
        diner.Step();
        clock += FrameMilliseconds;
    }

    void Send(Diner diner, bool down, Vector2 pixel, double at)
    {
        // SDL counts in nanoseconds, so 1000.4 ms becomes 1,000,400,000.
        var button = new SDL_MouseButtonEvent
        {
            type = down ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP,
            timestamp = (ulong)(at * 1_000_000),
            button = (byte)SDLButton.SDL_BUTTON_LEFT,
            down = down,
            x = pixel.X,
            y = pixel.Y,
        };
        events.Forward(new SDL_Event { button = button }, 1, diner.World.Input);
    }
}
