namespace Rukomo.Game;

// Each member is also the name of its score under content/sound.
public sealed partial class SoundManager
{
    /// <summary>The pieces of music.</summary>
    public enum BGM { MAIN, FEVER, ENDING }

    /// <summary>The sound effects.</summary>
    public enum SE
    {
        BUTTON_OK, BUTTON_CANCEL, DOOR_OPEN, DOOR_CLOSE, ORDER, ORDER_FIX, WASH,
        TALK_NORMAL, TALK_WORRIED, TALK_SUPRISED, TALK_QUESTION, TALK_PANIC, TALK_LAUGH, TALK_JOY, TALK_FEELDOWN, TALK_ANGRY,
        ZUKAN_PAGE, HELP_PAGE, COIN, PAY, TALK_HUKIDASHI_TAP, BUSY_TAP,
        JIN_FOOD, JIN_BUILD, JIN_FOOD_NEW, JIN_SHOP_LVUP, JIN_TALK_NEW,
        COOK, TITLE_LOGO, FILM, CLEAR_STAMP, KATINKO, SCENE_CHANGE, DISH_TAP,
        TV_JUMP, TV_ON, TV_OFF, TV_SHOW, BACHAN_JUMP, BIRD, TELEPHONE_CALL,
        MISSION_MONEY, MISSION_STAMP, MISSION_LVUP,
        DEMAE_CHIRIN, DEMAE_CALL_STOP, DEMAE_OKAMOCHI, DEMAE_RYOURI_OK, DEMAE_RYOURI_NO, DEMAE_SUCCESS, DEMAE_FAILURE, DEMAE_INFO,
    }
}
