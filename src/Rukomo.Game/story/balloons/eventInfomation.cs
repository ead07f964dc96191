using static Rukomo.Game.localizeManager;

namespace Rukomo.Game;

/// <summary>The notice that a character has a new story: their face and its title.</summary>
public sealed class eventInfomation : NoticeCard
{
    public void SetInfo(int customerID)
    {
        var index = eventParam3Manager.instance.GetNewIndex(customerID);
        if (index == -1)
        {
            Object.Destroy();
            return;
        }
        text.Text = eventParam3Manager.instance.GetStoryTitle(customerID, index);
        text.FontSize = localizeManager.instance.currentLanguage switch
        {
            LANGUAGE.GER => 26,
            LANGUAGE.ENG or LANGUAGE.IND => 28,
            _ => 33,
        };
        image.Sprite = StoryPictures.Bust(customerID);
    }
}
