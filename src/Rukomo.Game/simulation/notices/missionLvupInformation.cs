namespace Rukomo.Game;

/// <summary>Fills a board that announces a rise in rank, whichever rank it is.</summary>
public sealed class missionLvupInformation : NoticeCard
{
    public void SetInfo(int lv) => text.Text = "段位レベルアップ";
}
