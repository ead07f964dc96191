/*
 * Keeps each story's flags in PlayerPrefs under its table row number, so inserting or reordering
 * rows would hand saved states to other stories.
 */
namespace Rukomo.Game;

public sealed partial class eventParam3Manager
{
    public const string IsNewKey = "eventParam3_isNew";
    public const string IsOpenKey = "eventParam3_isOpen";
    const string IsDemaeKey = "eventParam3_isDemae";

    public void Load()
    {
        eventParam3List.Clear();
        // Adds one entry for each table row, which keeps list and table aligned for lookups by
        // row.
        eventParam3List.AddRange(eventParam3.Select((_, row) => LoadFlags(row)));
        isDemae = PlayerPrefs.GetBool(IsDemaeKey, isDemae);
    }

    public void Save()
    {
        foreach (var (row, flags) in eventParam3List.Index())
        {
            PlayerPrefs.SetBool(IsNewKey + row, flags.isNew);
            PlayerPrefs.SetBool(IsOpenKey + row, flags.isOpen);
        }
        PlayerPrefs.SetBool(IsDemaeKey, isDemae);
    }

    static EventParam3 LoadFlags(int row)
    {
        if (!PlayerPrefs.HasKey(IsNewKey + row))
            return default;
        // A new story is open by definition, so the open key matters only when isNew is false.
        return PlayerPrefs.GetBool(IsNewKey + row) ? EventParam3.New : new(isNew: false, PlayerPrefs.GetBool(IsOpenKey + row));
    }
}
