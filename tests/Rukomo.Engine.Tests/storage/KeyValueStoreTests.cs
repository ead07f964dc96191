using System.Text;
using System.Text.Json.Nodes;
using CsCheck;

namespace Rukomo.Engine.Tests;

public sealed class KeyValueStoreTests
{
    readonly MemoryFolder disk = new();

    [Fact]
    public void Whatever_is_stored_reads_back_the_same() =>
        Gen.Select(Gen.String[Gen.Char[' ', '\uD7FF'], 0, 20], Gen.Int, Gen.Float.Where(float.IsFinite)).Sample((text, whole, real) =>
        {
            var folder = new MemoryFolder();
            var store = new KeyValueStore(folder);
            store.Set("i" + text, whole);
            store.Set("f" + text, real);
            store.Set("s" + text, text);
            store.Flush();
            var reopened = new KeyValueStore(folder);
            Assert.Equal([whole, real, text], "ifs".Select(kind => reopened.Get(kind + text)));
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Failing_each_file_operation_in_turn_leaves_the_old_save_or_the_new(bool mainFileIsSpoilt)
    {
        for (var failAt = 0; ; failAt++)
        {
            var folder = new MemoryFolder();
            Save(folder, 1);
            Save(folder, 2);
            if (mainFileIsSpoilt)
                folder.Write(KeyValueStore.FileName, "{\"ints\": {\"mon"u8.ToArray());
            var store = new KeyValueStore(new FailingFolder(folder, failAt));
            var (old, wasTold) = (store.Get("money"), false);
            store.FlushFailed += _ => wasTold = true;
            store.Set("money", 3);

            store.Flush();

            Assert.Equal(wasTold ? old : 3, new KeyValueStore(folder).Get("money"));
            store.Flush();
            Assert.Equal(3, new KeyValueStore(folder).Get("money"));
            if (!wasTold)
            {
                Assert.True(failAt > 1);
                return;
            }
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\": {\"money\": 2")]
    [InlineData("[1, 2]")]
    [InlineData("{}")]
    [InlineData("{\"ints\": 5, \"floats\": [], \"strings\": null}")]
    public void An_unreadable_save_is_set_aside_and_the_previous_one_used(string spoilt)
    {
        Save(disk, 1);
        Save(disk, 2);
        disk.Write(KeyValueStore.FileName, Encoding.UTF8.GetBytes(spoilt));

        Assert.Equal(1, new KeyValueStore(disk).Get("money"));
        Save(disk, 5);

        Assert.Equal(spoilt, Encoding.UTF8.GetString(disk.Read("save.unreadable-1.json")));
        Assert.Equal(5, new KeyValueStore(disk).Get("money"));
    }

    [Fact]
    public void When_neither_copy_can_be_read_both_are_kept()
    {
        disk.Write(KeyValueStore.FileName, [1]);
        disk.Write(KeyValueStore.PreviousName, [2]);
        Save(disk, 5);
        Save(disk, 6);
        Assert.Equal([1, 2], [.. disk.Read("save.unreadable-1.json"), .. disk.Read("save.unreadable-2.json")]);
    }

    [Fact]
    public void A_spoilt_previous_copy_beside_a_good_save_is_kept_too()
    {
        Save(disk, 1);
        disk.Write(KeyValueStore.PreviousName, [2]);
        Save(disk, 5);
        Assert.Equal([2], disk.Read("save.unreadable-1.json"));
        Assert.Equal(5, new KeyValueStore(disk).Get("money"));
    }

    [Theory]
    [InlineData("""{"ints": {"a": "x", "b": 1.5, "c": 7}, "floats": {"d": 1e99}, "strings": {"e": null}}""")]
    [InlineData("""{"ints": {"\ud800": 1, "c": 7}, "floats": {}, "strings": {"e": "\ud800"}}""")]
    [InlineData("""{"ints": {"c": 7}}""")]
    public void A_spoilt_value_or_a_missing_section_costs_nothing_else(string file)
    {
        disk.Write(KeyValueStore.FileName, Encoding.UTF8.GetBytes(file));
        var store = new KeyValueStore(disk);
        Assert.Equal([null, null, 7, null, null], "abcde".Select(key => store.Get($"{key}")));
    }

    public static TheoryData<string, string, bool> SpoiltSections =>
        new(from section in new[] { "ints", "floats", "strings" }
            from spoilt in new[] { "null", "5", "[1.5]" }
            from isPreviousSpoiltToo in new[] { false, true }
            select (section, spoilt, isPreviousSpoiltToo));

    [Theory]
    [MemberData(nameof(SpoiltSections))]
    public void A_spoilt_section_comes_from_the_previous_copy_where_that_holds_it_intact(string section, string spoilt, bool isPreviousSpoiltToo)
    {
        SaveAll(disk, 1, 0.5f, "Kozue");
        SaveAll(disk, 2, 1.5f, "Toki");
        Spoil(disk, KeyValueStore.FileName, section, spoilt);
        if (isPreviousSpoiltToo)
            Spoil(disk, KeyValueStore.PreviousName, section, spoilt);
        var (isLost, newer, older) = (isPreviousSpoiltToo, new object[] { 2, 1.5f, "Toki" }, new object[] { 1, 0.5f, "Kozue" });
        object?[] expected = [.. new[] { "ints", "floats", "strings" }.Select((name, i) => name != section ? newer[i] : isLost ? null : older[i])];

        var reopened = new KeyValueStore(disk);
        Assert.Equal(expected, Read(reopened));
        reopened.Set("day", 3);
        reopened.Flush();

        Assert.Equal(expected, Read(new KeyValueStore(disk)));
        Assert.Contains($"\"{section}\":{spoilt}", Encoding.UTF8.GetString(disk.Read("save.unreadable-1.json")));
        Assert.Equal(isPreviousSpoiltToo ? null : 1, MoneyBefore());
        reopened.Set("day", 4);
        reopened.Flush();
        Assert.Equal(expected[0], MoneyBefore());

        object? MoneyBefore()
        {
            if (!disk.Exists(KeyValueStore.PreviousName))
                return null;
            var copy = new MemoryFolder();
            copy.Write(KeyValueStore.FileName, disk.Read(KeyValueStore.PreviousName));
            return new KeyValueStore(copy).Get("money");
        }
    }

    [Theory]
    [InlineData("whole")]
    [InlineData("spoilt")]
    [InlineData("missing")]
    public void Until_a_save_lands_the_folder_still_holds_all_that_a_spoilt_one_held(string previous)
    {
        for (var failAt = 0; ; failAt++)
        {
            var folder = new MemoryFolder();
            SaveAll(folder, 1, 0.5f, "Kozue");
            SaveAll(folder, 2, 1.5f, "Toki");
            Spoil(folder, KeyValueStore.FileName, "floats", "5");
            if (previous == "spoilt")
                Spoil(folder, KeyValueStore.PreviousName, "strings", "5");
            if (previous == "missing")
                folder.Delete(KeyValueStore.PreviousName);
            var spoiltSave = folder.Read(KeyValueStore.FileName);
            var readable = Read(new KeyValueStore(folder));
            var store = new KeyValueStore(new FailingFolder(folder, failAt));
            var wasTold = false;
            store.FlushFailed += _ => wasTold = true;
            store.Set("day", 3);

            // Whatever the flush got through before it failed is what a kill at that moment leaves behind.
            store.Flush();
            Assert.Equal(readable, Read(new KeyValueStore(folder)));

            var relaunched = new KeyValueStore(folder);
            relaunched.Set("day", 4);
            relaunched.Flush();
            Assert.Equal(readable, Read(new KeyValueStore(folder)));
            var setAside = folder.List("").Where(name => name.StartsWith("save.unreadable-", StringComparison.Ordinal)).ToList();
            Assert.Equal(spoiltSave, folder.Read("save.unreadable-1.json"));
            Assert.Equal(previous == "spoilt" ? 2 : 1, setAside.Count);
            if (!wasTold)
                return;
        }
    }

    static object?[] Read(KeyValueStore store) => [.. new[] { "money", "speed", "cook" }.Select(store.Get)];

    static void Spoil(IFolder folder, string name, string section, string spoilt)
    {
        var file = JsonNode.Parse(folder.Read(name))!;
        file[section] = JsonNode.Parse(spoilt);
        folder.Write(name, Encoding.UTF8.GetBytes(file.ToJsonString()));
    }

    static void Save(IFolder folder, int money)
    {
        var store = new KeyValueStore(folder);
        store.Set("money", money);
        store.Flush();
    }

    static void SaveAll(IFolder folder, int money, float speed, string cook)
    {
        var store = new KeyValueStore(folder);
        store.Set("money", money);
        store.Set("speed", speed);
        store.Set("cook", cook);
        store.Flush();
    }

    /// <summary>Fails the n-th change, leaving half a file behind if it was a write.</summary>
    sealed class FailingFolder(IFolder inner, int failAt) : IFolder
    {
        int changes;

        public bool Exists(string path) => inner.Exists(path);

        public byte[] Read(string path) => inner.Read(path);

        public IReadOnlyList<string> List(string folder) => inner.List(folder);

        public void Write(string path, byte[] bytes)
        {
            inner.Write(path, bytes[..(bytes.Length / 2)]);
            Change(() => inner.Write(path, bytes));
        }

        public void Rename(string from, string to) => Change(() => inner.Rename(from, to));

        public void Delete(string path) => Change(() => inner.Delete(path));

        void Change(Action change)
        {
            if (changes++ == failAt)
                throw new IOException("No space left on device");
            change();
        }
    }
}
