using System.Text.Json.Nodes;

namespace Rukomo.Game.Tests;

/// <summary>The save of a game in its fifth episode, with a full house.</summary>
static class LateSave
{
    static readonly DateTime Saved = new(2030, 4, 5, 15, 1, 0, DateTimeKind.Local);

    public static byte[] Bytes { get; } = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "late-save.json"));

    public static string[] Keys { get; } =
        [.. JsonNode.Parse(Bytes)!.AsObject().SelectMany(section => section.Value!.AsObject()).Select(entry => entry.Key)];

    public static int Earned { get; } = (int)new KeyValueStore(Folder()).Get("totalMoney")!;

    public static MemoryFolder Folder()
    {
        var folder = new MemoryFolder();
        folder.Write(KeyValueStore.FileName, Bytes);
        return folder;
    }

    /// <summary>Starts the game, as far as the title, after <paramref name="change"/> has been made to the save.</summary>
    public static Diner Launch(Action<KeyValueStore>? change = null, DinerOptions? options = null)
    {
        options = (options ?? new()) with { DataFolder = Folder() };
        var store = new KeyValueStore(options.DataFolder);
        change?.Invoke(store);
        store.Flush();
        var diner = Diner.Launch(options);
        diner.Clock.Now = Saved;
        return diner;
    }
}
