namespace Rukomo.Game;

/// <summary>Fills the board that announces a regular's first visit.</summary>
public sealed class CustomerInfo : NoticeCard
{
    public void SetInfo(int id)
    {
        var customers = scriptManager.customerManagerScript;
        image.Sprite = AtlasManager.instance.LoadSprite($"story_character{id:D2}");
        image.Enabled = !customers.customerDic[id].isMob;
        text.Text = customers.GetName(id);
    }
}
