namespace Rukomo.Game;

/// <summary>The screens that later ones have replaced. Only a development build has them, and opens them from the debug canvas.</summary>
public static class OlderScreens
{
    const string Root = "OlderScreens";

    public static IReadOnlyList<(string Label, Action Open)> Openers =>
    [
        ("Older cooking menu", () => OpenByIcon(baseMenuIcon.ICON.FOOD)),
        ("Older collection", () => OpenByIcon(baseMenuIcon.ICON.CUSTOMER)),
        ("Older facility list", () => OpenByIcon(baseMenuIcon.ICON.BUILD)),
        ("Older dish book", () => Open(DishBookLayout.Name)),
        ("Older character book", () => Open(CharacterBookLayout.Name)),
    ];

    /// <summary>What the diner's scene needs for them. It belongs after the current screens, whose pieces it has copies of.</summary>
    public static SceneObject[] Objects() => [new(Root) { OlderMenuLayout.Bar(), DishBookLayout.Screen(), CharacterBookLayout.Screen() }];

    static void OpenByIcon(baseMenuIcon.ICON type) =>
        Open(OlderMenuLayout.Name).AllBelow<baseMenuIcon>().First(icon => icon.iconType == type).OnClick();

    /// <summary>Shows one screen in place of whichever menu is open, older or current.</summary>
    static SceneObject Open(string name)
    {
        var root = Stage.Wired(Root);
        var screen = root[name];
        foreach (var other in root.Children.Concat(Stage.Wired<global_ViewObserver>().menuCanvas))
            other.Show(other == screen);
        return screen;
    }
}
