namespace Rukomo.Game;

/// <summary>Fills the board that announces a regular's first visit.</summary>
public sealed class CustomerInfo : NoticeCard
{
    public void SetInfo(int id)
    {
        var customers = scriptManager.customerManagerScript;
        image.Sprite = StoryPictures.Bust(id);
        image.Enabled = !customers.customerDic[id].isMob;
        text.Text = customers.GetName(id);
    }
}
