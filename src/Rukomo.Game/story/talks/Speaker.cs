namespace Rukomo.Game;

/// <summary>Who speaks a line of a talk. A question mark in the name hides who it is.</summary>
/// <param name="ID">The person's ID, or <see cref="Unknown"/> for a name that belongs to nobody in the cast.</param>
public readonly record struct Speaker(string LookupName, int ID, bool IsHidden)
{
    public const int Unknown = -1;
    public const string HiddenName = "？？？";

    /// <summary>The player may see this person's picture and own name.</summary>
    public bool IsRevealed => ID != Unknown && !IsHidden;

    public string ShownName => IsHidden ? HiddenName : IsRevealed ? scriptManager.customerManagerScript.GetName(ID) : LookupName;

    /// <param name="talker">The NAME cell of the line.</param>
    public static Speaker Of(string talker)
    {
        var name = talker.Replace("？", "").Replace("?", "");
        var id = scriptManager.customerManagerScript.GetCharaID(name);
        return new(name, Tables.Current.customer.param.Any(row => row.ID == id) ? id : Unknown, IsHidden: name != talker);
    }
}
