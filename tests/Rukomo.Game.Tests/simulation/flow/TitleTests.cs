/*
 * Plays the title screen from outside: taps, back key presses and waits go in through a launched
 * diner, and the result is read from the stage, the loaded scenes, the sounds and the wish to
 * quit. Each test launches its own diner and disposes it at the end.
 */
namespace Rukomo.Game.Tests;

public sealed class TitleTests
{
    [Fact]
    public void A_tap_cuts_the_logo_short_and_only_the_next_one_opens_the_diner()
    {
        using var diner = Diner.Launch();
        diner.Tap(Vector2.Zero);
        diner.Wait(0.8);
        Assert.False(Stage.Has("Canvas-logo") || Scenes.IsLoaded(MainScene.Name));
        Assert.Equal(["TITLE_LOGO", "MAIN"], diner.Sounds);

        diner.Tap(Vector2.Zero);
        diner.Step();
        Assert.True(Scenes.IsLoaded(MainScene.Name));
    }

    [Fact]
    public void After_the_ending_the_review_is_asked_for_once_and_the_back_key_closes_only_that()
    {
        using var diner = Diner.Launch();
        // The flag is set after the first launch, so the game has to be launched again before the
        // title can act on it.
        PlayerPrefs.SetBool("isShowEnding2", true);
        diner.Relaunch();
        diner.WaitOutLogo();
        Assert.True(Stage.Has(Gates.ReviewPrompt));

        diner.PressBack();
        Assert.False(Stage.Has(Gates.ReviewPrompt) || Stage.Has("BackKeyPanel"));

        // The killed relaunch shows that the prompt, once asked, is remembered beyond the running
        // process.
        diner.Relaunch(killed: true);
        diner.WaitOutLogo();
        Assert.False(Stage.Has(Gates.ReviewPrompt));
    }

    [Fact]
    public void The_back_key_toggles_the_quit_panel_whose_buttons_stay_or_quit()
    {
        using var diner = Diner.Launch();
        diner.WaitOutLogo();
        diner.PressBack();
        diner.PressBack();
        Assert.False(Stage.Has("BackKeyPanel"));

        diner.PressBack();
        diner.Tap("BUTTON_return");
        Assert.False(Stage.Has("BackKeyPanel") || diner.World.WantsToQuit);

        diner.PressBack();
        diner.Tap("BUTTON_end");
        Assert.True(diner.World.WantsToQuit);
    }
}
