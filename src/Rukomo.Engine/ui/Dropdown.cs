namespace Rukomo.Engine;

/// <summary>On an object with a <see cref="Button"/> and a <see cref="Label"/>: a tap opens a list of options to choose from.</summary>
public class Dropdown : Component
{
    public const string ListName = "Dropdown List";

    public required IReadOnlyList<string> Options { get; init; }

    /// <summary>The open list: something with a <see cref="ScrollView"/> in it.</summary>
    public required Template ListTemplate { get; init; }

    /// <summary>One option: something with a button and a label.</summary>
    public required Template ItemTemplate { get; init; }
    public int Value { get; private set; }
    public Action<int>? ValueChanged { get; set; }

    public SceneObject? List => Object.Child(ListName);

    public void Choose(int index)
    {
        Close();
        var isChange = index != Value;
        Value = index;
        Object.Below<Label>().Text = Options[index];
        if (isChange)
            ValueChanged?.Invoke(index);
    }

    protected override void OnCreated()
    {
        Object.Get<Button>().Tapped = Open;
        Choose(Value);
    }

    protected override void OnDisabled() => Close();

    void Open()
    {
        var list = ListTemplate.Spawn(Object);
        list.Name = ListName;
        var reach = 4 * App.Display.DesignSize;
        var blocker = new SceneObject("Blocker", reach.X, reach.Y) { new HitArea { Tapped = Close } };
        list.Add(blocker);
        blocker.SiblingIndex = 0;
        foreach (var (index, option) in Options.Index())
        {
            var item = ItemTemplate.Spawn(list.Below<ScrollView>().Content);
            item.Below<Label>().Text = option;
            item.Below<Button>().Tapped = () => Choose(index);
        }
    }

    void Close() => List?.Destroy();
}
