/*
 * Checks that KeyValueStore keeps what was readable when its files are spoilt, missing or
 * unreadable, or when a file operation fails. Tests write saves through short-lived stores, damage
 * the main or the previous file, let a store flush, and then open a new store on the same folder,
 * so that results come from files and not from memory. Folder classes at the end make chosen
 * operations fail. The loops over failAt move one failure through a run, one operation later each
 * round, until a run gets by without it.
 */
using System.Runtime.CompilerServices;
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
            // The prefix keeps the three keys apart when the text is the same, even if it is
            // empty.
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
        // Each round starts with a new folder and fails one change later than the last.
        for (var failAt = 0; ; failAt++)
        {
            var folder = new MemoryFolder();
            Save(folder, 1);
            Save(folder, 2);
            if (mainFileIsSpoilt)
                folder.Write(KeyValueStore.FileName, "{\"ints\": {\"mon"u8.ToArray());
            var store = new KeyValueStore(new FailingFolder(folder, failAt));
            // The old value is 2, or 1 where the main file is cut short and the previous copy has
            // to serve.
            var (old, wasTold) = (store.Get("money"), false);
            store.FlushFailed += _ => wasTold = true;
            store.Set("money", 3);

            store.Flush();

            // A reported failure must mean that the old value still stands, and silence that the
            // new one is on disk; nothing between the two is accepted.
            Assert.Equal(wasTold ? old : 3, new KeyValueStore(folder).Get("money"));
            // The folder fails just once, so the same store must finish the job on a second flush,
            // without the value being set again.
            store.Flush();
            Assert.Equal(3, new KeyValueStore(folder).Get("money"));
            if (!wasTold)
            {
                // The first silent flush ends the loop. It must not come before failAt is 2, which
                // shows that a save makes at least two changes and that a failure in either of the
                // first two is reported.
                Assert.True(failAt > 1);
                return;
            }
        }
    }

    /// <summary>
    /// The cases are an empty file, one cut short, JSON that is no object, an object with no
    /// section, and one whose sections all have the wrong type. Each makes the whole file
    /// unreadable.
    /// </summary>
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

        // The second save left 1 in the previous copy, and that is what answers now.
        Assert.Equal(1, new KeyValueStore(disk).Get("money"));
        Save(disk, 5);

        // The spoilt bytes must survive the next save unchanged, under a name of their own.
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
        // The main file is set aside first and so gets number 1. The second save must not disturb
        // either copy.
        Assert.Equal([1, 2], [.. disk.Read("save.unreadable-1.json"), .. disk.Read("save.unreadable-2.json")]);
    }

    [Fact]
    public void A_spoilt_previous_copy_beside_a_good_save_is_kept_too()
    {
        Save(disk, 1);
        disk.Write(KeyValueStore.PreviousName, [2]);
        // A save turns the old main file into the previous copy, so the spoilt one in that place
        // has to be moved away first.
        Save(disk, 5);
        Assert.Equal([2], disk.Read("save.unreadable-1.json"));
        Assert.Equal(5, new KeyValueStore(disk).Get("money"));
    }

    [Fact]
    public void A_spoilt_previous_copy_is_not_taken_for_gone_where_only_the_move_missed_it()
    {
        Save(disk, 1);
        disk.Write(KeyValueStore.PreviousName, [2]);
        // Here the previous copy exists and can be read, but moving it to a new name says that it
        // is not found. Taking that at its word would let the save replace the file.
        var store = new KeyValueStore(new MovesMissFolder(disk, KeyValueStore.PreviousName));
        var told = 0;
        store.FlushFailed += _ => told++;
        store.Set("money", 5);
        store.Flush();
        // The flush has to report the failure and leave the copy where it is; a later save through
        // the plain folder then sets it aside.
        Assert.Equal(1, told);
        Assert.Equal([2], disk.Read(KeyValueStore.PreviousName));

        Save(disk, 5);
        Assert.Equal([2], disk.Read("save.unreadable-1.json"));
        Assert.Equal(5, new KeyValueStore(disk).Get("money"));
    }

    /// <summary>
    /// Values that do not fit their section are dropped one by one: text or a fraction among the
    /// ints, a number too large for a float, a null string, a lone surrogate in a key or a value.
    /// Key c still gives 7, also where it stands in the only section.
    /// </summary>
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

    /// <summary>
    /// Three sections, three wrong values and two states of the previous copy make 18 cases.
    /// </summary>
    public static TheoryData<string, string, bool> SpoiltSections =>
        new(from section in new[] { "ints", "floats", "strings" }
            from spoilt in new[] { "null", "5", "[1.5]" }
            from isPreviousSpoiltToo in new[] { false, true }
            select (section, spoilt, isPreviousSpoiltToo));

    [Theory]
    [MemberData(nameof(SpoiltSections))]
    public void A_spoilt_section_comes_from_the_previous_copy_where_that_holds_it_intact(string section, string spoilt, bool isPreviousSpoiltToo)
    {
        // After the two saves the main file holds 2, 1.5 and "Toki", and the previous copy 1, 0.5
        // and "Kozue".
        SaveAll(disk, 1, 0.5f, "Kozue");
        SaveAll(disk, 2, 1.5f, "Toki");
        Spoil(disk, KeyValueStore.FileName, section, spoilt);
        if (isPreviousSpoiltToo)
            Spoil(disk, KeyValueStore.PreviousName, section, spoilt);
        var (isLost, newer, older) = (isPreviousSpoiltToo, new object[] { 2, 1.5f, "Toki" }, new object[] { 1, 0.5f, "Kozue" });
        // Just the spoilt section falls back. With the floats spoilt in the main file alone this
        // gives 2, 0.5 and "Toki"; with both copies spoilt, 2, null and "Toki".
        object?[] expected = [.. new[] { "ints", "floats", "strings" }.Select((name, i) => name != section ? newer[i] : isLost ? null : older[i])];

        var reopened = new KeyValueStore(disk);
        Assert.Equal(expected, Read(reopened));
        // A change to an unrelated key makes the flush write, and the mended values must go into
        // the new file with it.
        reopened.Set("day", 3);
        reopened.Flush();

        Assert.Equal(expected, Read(new KeyValueStore(disk)));
        // Spoil writes JSON without spaces, so the section and its wrong value can be looked for
        // as one piece of text.
        Assert.Contains($"\"{section}\":{spoilt}", Encoding.UTF8.GetString(disk.Read("save.unreadable-1.json")));
        // A previous copy that is intact stays as it was, with 1, since the spoilt main file must
        // not take its place. One that is spoilt too has been set aside, so there is none.
        Assert.Equal(isPreviousSpoiltToo ? null : 1, MoneyBefore());
        reopened.Set("day", 4);
        reopened.Flush();
        // By the second flush the main file is a good one and becomes the previous copy as usual.
        Assert.Equal(expected[0], MoneyBefore());

        object? MoneyBefore()
        {
            if (!disk.Exists(KeyValueStore.PreviousName))
                return null;
            // The copy is read as the main file of a folder of its own, so that no other file can
            // fill in for it.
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
        // Each round fails one change later, until a flush reports nothing.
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
            // Taken through a separate store on the plain folder, as the measure of what could be
            // read before the flush.
            var readable = Read(new KeyValueStore(folder));
            var store = new KeyValueStore(new FailingFolder(folder, failAt));
            var wasTold = false;
            store.FlushFailed += _ => wasTold = true;
            store.Set("day", 3);

            // Whatever the flush got through before it failed is what a kill at that moment leaves behind.
            store.Flush();
            AssertKeptThroughRelaunch(folder, readable);
            var setAside = folder.List("").Where(name => name.StartsWith("save.unreadable-", StringComparison.Ordinal)).ToList();
            Assert.Equal(spoiltSave, folder.Read("save.unreadable-1.json"));
            // A spoilt previous copy is set aside as well, which makes two files; a whole or a
            // missing one adds none.
            Assert.Equal(previous == "spoilt" ? 2 : 1, setAside.Count);
            if (!wasTold)
                return;
        }
    }

    /// <summary>
    /// Each state of the main file is paired with each state of the previous copy, 16 cases in all.
    /// </summary>
    public static TheoryData<string, string> Shapes =>
        new(from save in new[] { "whole", "spoilt", "garbage", "missing" }
            from previous in new[] { "whole", "spoilt", "garbage", "missing" }
            select (save, previous));

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_read_that_fails_at_launch_or_during_a_save_costs_no_value(string save, string previous)
    {
        for (var failAt = 0; ; failAt++)
        {
            var folder = new MemoryFolder();
            SaveAll(folder, 1, 0.5f, "Kozue");
            SaveAll(folder, 2, 1.5f, "Toki");
            Shape(folder, KeyValueStore.FileName, save, "floats");
            // The two files are spoilt in different sections, so each can fill the other's gap:
            // with both spoilt, 2 and "Toki" come from the main file and 0.5 from the previous
            // copy.
            Shape(folder, KeyValueStore.PreviousName, previous, "strings");
            var readable = Read(new KeyValueStore(folder));
            var failing = new FailingFolder(folder, failAt, readsToo: true);
            // The store is opened on the failing folder, so its reads at launch are among the
            // operations that fail in turn.
            var store = new KeyValueStore(failing);
            store.Set("day", 3);
            store.Flush();
            AssertKeptThroughRelaunch(folder, readable);
            // The flush need not report a failed read, so the folder itself is asked whether its
            // failure has come up.
            if (!failing.HasFailed)
                return;
        }

        static void Shape(MemoryFolder folder, string name, string shape, string section)
        {
            if (shape == "spoilt")
                Spoil(folder, name, section, "5");
            else if (shape == "garbage")
                folder.Write(name, [0xff, 0x00]);
            else if (shape == "missing")
                folder.Delete(name);
        }
    }

    /// <summary>The runtime says that a folder is not found also where the system says that a part of the path is no folder.</summary>
    [Theory]
    [InlineData(KeyValueStore.FileName, "whole", false, "EIO")]
    [InlineData(KeyValueStore.FileName, "missing", false, "EIO")]
    [InlineData(KeyValueStore.PreviousName, "whole", true, "EIO")]
    [InlineData(KeyValueStore.PreviousName, "spoilt", false, "EIO")]
    [InlineData(KeyValueStore.PreviousName, "missing", false, "EIO")]
    [InlineData(KeyValueStore.FileName, "whole", false, "ENOTDIR")]
    [InlineData(KeyValueStore.FileName, "missing", false, "ENOTDIR")]
    public void A_file_that_cannot_be_read_is_never_moved_or_written_over(string unreadable, string other, bool savesOn, string error)
    {
        // The file that is not made unreadable; it is left whole, spoilt or deleted as the case
        // says.
        var otherName = unreadable == KeyValueStore.FileName ? KeyValueStore.PreviousName : KeyValueStore.FileName;
        Save(disk, 1);
        Save(disk, 2);
        if (other == "spoilt")
            Spoil(disk, otherName, "ints", "5");
        if (other == "missing")
            disk.Delete(otherName);
        // Both are read through the plain folder, to show later that the file is untouched and its
        // value still there.
        var (held, before) = (disk.Read(unreadable), new KeyValueStore(disk).Get("money"));
        // Both errors must count as a file that cannot be read, not as one that is missing, which
        // a save would be free to write.
        Exception why = error == "ENOTDIR" ? new DirectoryNotFoundException("Could not find a part of the path") : new IOException("Input/output error");
        var store = new KeyValueStore(new UnreadableFolder(disk, unreadable, times: int.MaxValue, why));
        Exception? told = null;
        store.FlushFailed += failure => told = failure;

        store.Set("money", 7);
        store.Flush();

        Assert.Equal((unreadable, why), (store.Unread?.Path, store.Unread?.Reason));
        // Saving goes on only where the main file is whole and just the previous copy cannot be
        // read. In the other cases a new save could hide values that are still on the disk.
        Assert.Equal(savesOn, store.Saves);
        Assert.Equal(held, disk.Read(unreadable));
        Assert.DoesNotContain(disk.List(""), name => name.StartsWith("save.unreadable-", StringComparison.Ordinal));
        // Holding back a save is shown by Unread and Saves, not reported as a failed flush.
        Assert.Null(told);
        Assert.Equal(savesOn ? 7 : before, new KeyValueStore(disk).Get("money"));
    }

    [Theory]
    [InlineData(KeyValueStore.FileName, false)]
    [InlineData(KeyValueStore.PreviousName, true)]
    public void A_folder_where_a_save_should_be_is_named_as_a_folder_and_left_as_it_is(string name, bool savesOn)
    {
        var root = Directory.CreateTempSubdirectory("rukomo-store-");
        try
        {
            // The folder in memory and the one on disk must answer alike.
            foreach (var folder in new IFolder[] { new MemoryFolder(), new DiskFolder(root.FullName) })
            {
                Save(folder, 1);
                Save(folder, 2);
                folder.Delete(name);
                // Writing a file below the name turns the name into a folder.
                folder.Write($"{name}/notes.txt", [1]);
                var store = new KeyValueStore(folder);

                store.Set("money", 7);
                store.Flush();

                Assert.Equal((folder.FullPath(name), UnreadCause.IsFolder, savesOn), (store.Unread?.Path, store.Unread?.Cause, store.Saves));
                Assert.Equal([1], folder.Read($"{name}/notes.txt"));
                // With the main file's place taken nothing is saved, and the previous copy still
                // gives 1.
                Assert.Equal(savesOn ? 7 : 1, new KeyValueStore(folder).Get("money"));
                Assert.DoesNotContain(folder.List(""), entry => entry.StartsWith("save.unreadable-", StringComparison.Ordinal));
            }
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_copy_set_aside_keeps_what_it_held_where_a_move_that_failed_left_it_another_name()
    {
        var folder = new LinkingFolder();
        Save(folder, 1);
        // The first ten bytes of a save are no complete JSON, so the next store has to set the
        // file aside.
        var spoilt = folder.Read(KeyValueStore.FileName)[..10];
        folder.Write(KeyValueStore.FileName, spoilt);
        var store = new KeyValueStore(folder);
        var told = 0;
        store.FlushFailed += _ => told++;
        store.Set("money", 3);

        // The first flush fails in the move that sets the file aside and leaves it under both
        // names. The second must not write into the old name in place, as that would change the
        // copy set aside too.
        store.Flush();
        store.Flush();

        Assert.Equal(1, told);
        Assert.Equal(spoilt, folder.Read("save.unreadable-1.json"));
        Assert.Equal(3, new KeyValueStore(folder).Get("money"));
    }

    [Fact]
    public void A_file_that_fails_to_be_read_once_is_read_again()
    {
        Save(disk, 1);
        Save(disk, 2);
        // The first two reads fail and the third succeeds, so the store has to try at least three
        // times before it gives a file up.
        var store = new KeyValueStore(new UnreadableFolder(disk, KeyValueStore.FileName, times: 2));
        Assert.Equal((null, true, 2), (store.Unread, store.Saves, store.Get("money")));
    }

    [Fact]
    public void A_file_set_aside_never_replaces_one_set_aside_before()
    {
        disk.Write("save.unreadable-1.json", [1]);
        disk.Write(KeyValueStore.FileName, [2]);
        // Exists denies this file throughout, so the store cannot rely on it to find a free
        // number; the name that is taken has to be passed over all the same.
        var store = new KeyValueStore(new UnreadableFolder(disk, "save.unreadable-1.json", times: int.MaxValue));
        store.Set("money", 3);
        store.Flush();
        Assert.Equal([1], disk.Read("save.unreadable-1.json"));
        Assert.Equal([2], disk.Read("save.unreadable-2.json"));
    }

    /// <summary>The folder, and the folder after a relaunch that saves, still give all that was readable.</summary>
    static void AssertKeptThroughRelaunch(MemoryFolder folder, object?[] readable)
    {
        Assert.Equal(readable, Read(new KeyValueStore(folder)));
        // The first check does not write; this store does, since a careless save could still lose
        // what the files held. "day" is not among the keys that Read compares.
        var relaunched = new KeyValueStore(folder);
        relaunched.Set("day", 4);
        relaunched.Flush();
        Assert.Equal(readable, Read(new KeyValueStore(folder)));
    }

    /// <summary>
    /// One key from each section: an int, a float and a string. A value that is gone shows as null.
    /// </summary>
    static object?[] Read(KeyValueStore store) => [.. new[] { "money", "speed", "cook" }.Select(store.Get)];

    static void Spoil(IFolder folder, string name, string section, string spoilt)
    {
        // The file must still be valid JSON here, so this comes before any damage that breaks the
        // whole file.
        var file = JsonNode.Parse(folder.Read(name))!;
        file[section] = JsonNode.Parse(spoilt);
        folder.Write(name, Encoding.UTF8.GetBytes(file.ToJsonString()));
    }

    static void Save(IFolder folder, int money)
    {
        // A new store for each call acts as a relaunch. Two calls on an empty folder leave the
        // second value in the main file and the first in the previous copy.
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

    /// <summary>
    /// Fails the n-th change, leaving half a file behind if it was a write; or, with reads counted too, the n-th operation, and
    /// a file whose read failed cannot be read again.
    /// </summary>
    sealed class FailingFolder(IFolder inner, int failAt, bool readsToo = false) : IFolder
    {
        /// <summary>
        /// Paths whose read has failed; they go on failing, so trying again does not help the
        /// store.
        /// </summary>
        readonly HashSet<string> unreadable = [];
        /// <summary>
        /// Counts the attempts, including the one that fails, so the failure comes once and later
        /// operations pass.
        /// </summary>
        int changes;

        /// <summary>
        /// With failAt 0 the first attempt raises the count to 1 and fails. False at the end of a
        /// run means that the run made too few operations to reach the failure.
        /// </summary>
        public bool HasFailed => changes > failAt;

        /// <summary>Like the system's own test, this answers no where it fails.</summary>
        public bool Exists(string path)
        {
            try
            {
                return Look(() => inner.Exists(path));
            }
            catch (IOException)
            {
                return false;
            }
        }

        public byte[] Read(string path)
        {
            if (unreadable.Contains(path))
                throw new IOException("Input/output error");
            try
            {
                return Look(() => inner.Read(path));
            }
            catch (IOException)
            {
                unreadable.Add(path);
                throw;
            }
        }

        public IReadOnlyList<string> List(string folder) => Look(() => inner.List(folder));

        T Look<T>(Func<T> look)
        {
            // A read takes its turn as an empty change, which throws when its number comes up.
            if (readsToo)
                Change(() => { });
            return look();
        }

        public void Write(string path, byte[] bytes)
        {
            // Half the bytes are written before the turn is counted: a failure leaves them there,
            // and success overwrites them with the whole.
            inner.Write(path, bytes[..(bytes.Length / 2)]);
            Change(() => inner.Write(path, bytes));
        }

        public void WriteAnew(string path, byte[] bytes)
        {
            inner.WriteAnew(path, bytes[..(bytes.Length / 2)]);
            Change(() => inner.WriteAnew(path, bytes));
        }

        public void Rename(string from, string to) => Change(() => inner.Rename(from, to));

        public void RenameToNew(string from, string to) => Change(() => inner.RenameToNew(from, to));

        public void Delete(string path) => Change(() => inner.Delete(path));

        void Change(Action change)
        {
            // The check comes before the change, so a rename or delete that fails has done
            // nothing.
            if (changes++ == failAt)
                throw new IOException("No space left on device");
            change();
        }
    }

    /// <summary>A folder in which one file is there but cannot be read, the first few times or always, nor be seen to be there.</summary>
    sealed class UnreadableFolder(MemoryFolder inner, string unreadable, int times, Exception? failure = null) : IFolder
    {
        /// <summary>
        /// Counts the reads of the one file; reads of other paths leave it alone.
        /// </summary>
        int failures;

        /// <summary>
        /// The file is denied until its reads have failed the given number of times.
        /// </summary>
        public bool Exists(string path) => (path != unreadable || failures >= times) && inner.Exists(path);

        /// <summary>
        /// With times 2 the count is 0 and 1 at the first two reads, which fail, and 2 at the
        /// third, which goes through.
        /// </summary>
        public byte[] Read(string path) =>
            path == unreadable && failures++ < times ? throw failure ?? new IOException("Input/output error") : inner.Read(path);

        public IReadOnlyList<string> List(string folder) => inner.List(folder);

        public void Write(string path, byte[] bytes) => inner.Write(path, bytes);

        public void WriteAnew(string path, byte[] bytes) => inner.WriteAnew(path, bytes);

        public void Rename(string from, string to) => inner.Rename(from, to);

        public void RenameToNew(string from, string to) => inner.RenameToNew(from, to);

        public void Delete(string path) => inner.Delete(path);
    }

    /// <summary>A folder whose moves of one file say that it is not there, as the system's do where their look at it fails.</summary>
    sealed class MovesMissFolder(MemoryFolder inner, string missed) : IFolder
    {
        public bool Exists(string path) => inner.Exists(path);

        public byte[] Read(string path) => inner.Read(path);

        public IReadOnlyList<string> List(string folder) => inner.List(folder);

        public void Write(string path, byte[] bytes) => inner.Write(path, bytes);

        public void WriteAnew(string path, byte[] bytes) => inner.WriteAnew(path, bytes);

        public void Rename(string from, string to) => inner.Rename(from, to);

        public void RenameToNew(string from, string to)
        {
            // Exists and Read still see the file, so the caller can tell this answer from a true
            // absence.
            if (from == missed)
                throw new FileNotFoundException(from);
            inner.RenameToNew(from, to);
        }

        public void Delete(string path) => inner.Delete(path);
    }

    /// <summary>
    /// A disk on which a file may have two names, as the system's fallback for a rename leaves it where both the rename and
    /// the unlink after the link fail: the first move to a new name fails once it has linked the file there. A write opens
    /// the file of its name, if there is one, and so writes through every name that the file has.
    /// </summary>
    sealed class LinkingFolder : IFolder
    {
        /// <summary>
        /// Each name points to a box of bytes, and two names that share a box are one file.
        /// </summary>
        readonly SortedDictionary<string, StrongBox<byte[]>> names = new(StringComparer.Ordinal);
        bool hasLeftALink;

        public bool Exists(string path) => names.ContainsKey(path);

        public byte[] Read(string path) => File(path).Value!;

        public IReadOnlyList<string> List(string folder) => [.. names.Keys];

        public void Write(string path, byte[] bytes)
        {
            // Replaces the bytes inside the box, so the change shows under each name that shares
            // it.
            if (names.TryGetValue(path, out var file))
                file.Value = bytes;
            else
                names[path] = new(bytes);
        }

        /// <summary>
        /// A new box cuts this name loose from any other, whose bytes stay as they were.
        /// </summary>
        public void WriteAnew(string path, byte[] bytes) => names[path] = new(bytes);

        public void Rename(string from, string to)
        {
            // The file is looked up before the target changes, so a missing source throws and
            // leaves the target alone.
            names[to] = File(from);
            names.Remove(from);
        }

        public void RenameToNew(string from, string to)
        {
            if (names.ContainsKey(to))
                throw new IOException($"{to} is there already");
            names[to] = File(from);
            // The first move throws after the new name is made and before the old one is removed,
            // which leaves both. Later moves run to the end.
            if (!hasLeftALink)
            {
                hasLeftALink = true;
                throw new IOException("Input/output error");
            }
            names.Remove(from);
        }

        public void Delete(string path) => names.Remove(path);

        StrongBox<byte[]> File(string path) => names.TryGetValue(path, out var file) ? file : throw new FileNotFoundException(path);
    }
}
