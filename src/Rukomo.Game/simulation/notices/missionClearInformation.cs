/*
 * Puts a fixed heading and the mission's own words on the card, in smaller type for Latin letters.
 */
namespace Rukomo.Game;

/// <summary>Fills the board of a cleared mission.</summary>
public sealed class missionClearInformation : NoticeCard
{
    public required Label titletext { get; init; }

    public void SetInfo(string infoText)
    {
        titletext.Text = Texts.Get("MISSION_INFORMATION");
        text.Text = infoText;
        text.FontSize = Language.Current.UsesLatinLetters ? 20 : 25;
    }
}
