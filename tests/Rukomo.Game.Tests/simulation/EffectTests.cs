/*
 * Checks the limits and the clearing away of effects, and the money that a level-up brings.
 * Effects are started directly on the effect manager, then counted by name on the stage or judged
 * by their result after a wait.
 */
namespace Rukomo.Game.Tests;

public sealed class EffectTests
{
    static effectManager Effects => scriptManager.effectManagerScript;

    /// <summary>
    /// Searches whole trees by the start of the name, so "Effe_" covers the kinds together and
    /// "Effe_Hungry" just one.
    /// </summary>
    static int Count(string name) => Stage.Roots.SelectMany(root => root.Tree()).Count(one => one.Name.StartsWith(name, StringComparison.Ordinal));

    [Fact]
    public void A_full_pool_drops_new_effects_but_not_the_tap_and_every_kind_clears_itself_away()
    {
        using var diner = Diner.Open();
        diner.ShutTheDoor();
        var someone = Stage.Require("goal1");
        Effects.EntryEmotion(effectManager.FaceEmotion, 1);
        Effects.EntryFullRecover();
        foreach (var kind in (int[])[11, 12, 19, 20, 21, 22])
            Effects.EntryEffect(kind);
        // The pool is partly filled already, so 13 of the 20 hungry effects get in. The tap effect
        // still appears with the pool full, but stays a single one.
        for (var i = 0; i < 20; i++)
        {
            Effects.EntryHungryEffect(someone, 0, 0, 0);
            Effects.EntryCharTapEffect(someone, 0, 0);
        }
        Assert.Equal((13, 1), (Count("Effe_Hungry"), Count("Effe_CharTap")));

        diner.Wait(12);

        Assert.Equal(0, Count("Effe_"));
        Assert.True(Effects.canEntry());
    }

    [Theory]
    [InlineData(5)]
    [InlineData(1)]
    [InlineData(16)]
    public void A_step_without_a_pointer_only_takes_the_last_one_away(int sceneID)
    {
        using var diner = Diner.Open();
        Effects.EntryTutorialEffect(2);
        // The manager's field is about to become null, so the object is kept here to check that it
        // is really gone.
        var last = Effects.tutorialEffect!;

        Effects.EntryTutorialEffect(sceneID);

        Assert.Null(Effects.tutorialEffect);
        Assert.False(last.IsAlive);
    }

    [Fact]
    public void The_coins_of_a_level_up_are_a_gift_and_do_not_count_as_earned()
    {
        using var diner = Diner.Open();
        var game = scriptManager.gameManagerScript;
        var before = game.money;
        Effects.EntryEffect(effectManager.ShopLevelUp);
        // The coins need time to be collected before the money is compared.
        diner.Wait(11);
        Assert.InRange(game.money - before, 20, 30);
        Assert.Equal(0, game.totalMoney);
    }
}
