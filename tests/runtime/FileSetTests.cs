/*
 * Checks that FileSet replaces several files as one: after a kill or a failed rename the folder
 * holds the whole new set or the whole old one. A list file ending in .set records the renames and
 * deletions still to do, and FinishInterrupted or the next Commit works it off. The tests build
 * each half-done state by hand in a temporary folder, then compare file contents and look for
 * leftovers. Staged writes the new content but leaves the target alone until it is committed.
 */
using Lumesk.Harness;
using Lumesk.Runtime;

namespace Lumesk.Tests.Runtime;

public sealed class FileSetTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_set_killed_among_its_renames_is_finished_whole_at_the_next_start(int renamedBeforeTheKill)
    {
        var (colors, record, older) = (At("colors.raw"), At("cache/record.zip"), At("colors.png"));
        Directory.CreateDirectory(Path.GetDirectoryName(record)!);
        File.WriteAllText(colors, "old colors");
        File.WriteAllText(record, "old record");
        File.WriteAllText(older, "old colors in another form");
        var staged = new[] { Staged(colors, "new colors"), Staged(record, "new record") };

        // Writing the list without calling FileSet.Commit leaves the folder as a kill would: list
        // and staged files are there, and nothing has been renamed.
        FileSet.WriteList(folder.Path, staged, [older]);
        // With 2 renamed only the deletion of the older file is left, and renames already done
        // must not count as failures.
        foreach (var file in staged.Take(renamedBeforeTheKill))
        {
            file.Commit();
        }

        FileSet.FinishInterrupted(folder.Path);

        Assert.Equal(("new colors", "new record", false), (File.ReadAllText(colors), File.ReadAllText(record), File.Exists(older)));
        Assert.Empty(Directory.GetFiles(folder.Path, "*.set"));
    }

    [Fact]
    public void A_set_killed_between_setting_an_old_file_aside_and_renaming_its_new_one_is_finished_whole()
    {
        var (colors, record, aside) = (At("colors.raw"), At("record.zip"), At("0123456789abcdef0123456789abcdef.old"));
        File.WriteAllText(colors, "old colors");
        File.WriteAllText(record, "old record");
        var staged = new[] { Staged(colors, "new colors"), Staged(record, "new record") };
        FileSet.WriteList(folder.Path, staged, [aside]);
        // The kill falls between two moves, so colors.raw is missing and its old content exists
        // only under the .old name. Finishing must put the new file in place and then delete the
        // one set aside.
        File.Move(colors, aside);

        FileSet.FinishInterrupted(folder.Path);

        Assert.Equal(("new colors", "new record"), (File.ReadAllText(colors), File.ReadAllText(record)));
        // The exact listing also rules out a leftover list, staged file or .old file.
        Assert.Equal([colors, record], Directory.GetFiles(folder.Path).Order());
    }

    /// <summary>A folder in a file's place makes its rename fail, as a file that may not be changed does.</summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    public void A_rename_that_fails_while_the_program_runs_leaves_the_old_set_whole(int blocked, bool hasOldVersion)
    {
        var targets = new[] { At("colors.raw"), At("record.zip"), At("picture.raw") };
        var older = At("colors.png");
        File.WriteAllText(older, "old colors in another form");
        foreach (var target in targets.Where(_ => hasOldVersion))
        {
            File.WriteAllText(target, "old " + Path.GetFileName(target));
        }

        // The directory makes this one rename fail, so its index sets how many renames have to be
        // undone. File.Delete does nothing when there was no old version.
        File.Delete(targets[blocked]);
        Directory.CreateDirectory(targets[blocked]);
        var staged = targets.Select(target => Staged(target, "new")).ToArray();

        Assert.ThrowsAny<IOException>(() => FileSet.Commit(folder.Path, staged, [older], static (_, error) => throw error));
        // Disposed before the folder is listed, since the last check allows no staged file to
        // remain.
        Array.ForEach(staged, static file => file.Dispose());

        // File.Exists is false for a directory, which leaves the blocked target out. Without old
        // versions nothing may be left, so new files already in place must be removed again.
        var left = targets.Where(File.Exists).Select(target => (Path.GetFileName(target), File.ReadAllText(target)));
        var old = targets.Where((_, i) => hasOldVersion && i != blocked).Select(target => (Path.GetFileName(target), "old " + Path.GetFileName(target)));
        Assert.Equal(old, left);
        Assert.Equal("old colors in another form", File.ReadAllText(older));
        Assert.Equal([.. targets.Where(File.Exists).Append(older).Order()], Directory.GetFiles(folder.Path).Order());
    }

    [Fact]
    public void A_list_touches_nothing_outside_its_folder()
    {
        using var outside = new TempFolder();
        var victim = Path.Combine(outside.Path, "keep.txt");
        File.WriteAllText(victim, "mine");
        // Three ways out are tried: an absolute path to delete, a climb with .. and a rename onto
        // an absolute path. They are passed over, yet the list itself is still removed.
        File.WriteAllText(At("0123456789abcdef0123456789abcdef.set"), $"delete\t{victim}\ndelete\t../{Path.GetFileName(outside.Path)}/keep.txt\nrename\tx\t{victim}\n");

        FileSet.FinishInterrupted(folder.Path);

        Assert.Equal("mine", File.ReadAllText(victim));
        Assert.Empty(Directory.GetFiles(folder.Path, "*.set"));
    }

    /// <summary>A folder in a file's place keeps its set from being finished at the start, as a file that may not be changed does.</summary>
    [Fact]
    public void A_set_that_cannot_be_finished_keeps_the_old_file_and_holds_back_every_save_until_it_is()
    {
        var (colors, aside, picture) = (At("colors.raw"), At("0123456789abcdef0123456789abcdef.old"), At("picture.raw"));
        File.WriteAllText(picture, "old picture");
        var staged = Staged(colors, "new colors");
        File.WriteAllText(aside, "old colors");
        // The old colors exist only in the .old file, which the list is told to delete. If that
        // deletion ran although the rename is blocked, both versions would be lost.
        FileSet.WriteList(folder.Path, [staged], [aside]);
        Directory.CreateDirectory(colors);

        Assert.False(FileSet.FinishInterrupted(folder.Path));
        using (var next = Staged(picture, "new picture"))
        {
            // While an unfinished set remains, even a save of an unrelated file is refused, and
            // the picture keeps its old content.
            Assert.ThrowsAny<IOException>(() => FileSet.Commit(folder.Path, [next], [], static (_, error) => throw error));
        }

        // With what it staged gone, the new file can never be put in its place: the old one is kept, and the set no longer holds
        // back every later save.
        staged.Dispose();
        // The target is free again, but the staged content is gone, so the set can only be
        // dropped.
        Directory.Delete(colors);
        FileSet.FinishInterrupted(folder.Path);

        Assert.Equal(("old colors", "old picture"), (File.ReadAllText(aside), File.ReadAllText(picture)));
        Assert.Empty(Directory.GetFiles(folder.Path, "*.set"));
        using (var next = Staged(picture, "new picture"))
        {
            FileSet.Commit(folder.Path, [next], [], static (_, error) => throw error);
        }

        Assert.Equal("new picture", File.ReadAllText(picture));
    }

    [Fact]
    public void A_set_left_behind_is_put_back_as_it_was_told_in_memory_though_its_list_still_says_forward()
    {
        var (colors, aside, older, picture) = (At("colors.raw"), At("0123456789abcdef0123456789abcdef.old"), At("colors.png"), At("picture.raw"));
        File.WriteAllText(colors, "new colors");
        File.WriteAllText(aside, "old colors");
        File.WriteAllText(older, "old colors in another form");
        var forward = At("fedcba9876543210fedcba9876543210.set");
        File.WriteAllText(forward, "rename\t76543210765432107654321076543210.tmp\tcolors.raw\ndelete\t0123456789abcdef0123456789abcdef.old\ndelete\tcolors.png\n");
        // The list on disk would delete the old colors and the png, while the text given here
        // moves the old colors back. The text in memory has to win.
        FileSet.LeaveBehind(folder.Path, forward, "rename\t0123456789abcdef0123456789abcdef.old\tcolors.raw\n");

        // No call to FinishInterrupted is needed: the next commit first puts the left-behind set
        // back and then saves its own file.
        using (var next = Staged(picture, "new picture"))
        {
            FileSet.Commit(folder.Path, [next], [], static (_, error) => throw error);
        }

        Assert.Equal(("old colors", "old colors in another form", "new picture"), (File.ReadAllText(colors), File.ReadAllText(older), File.ReadAllText(picture)));
        // Both the list and the .old file are gone, the latter because it was renamed back to
        // colors.raw.
        Assert.Equal([older, colors, picture], Directory.GetFiles(folder.Path).Order());
    }

    private string At(string name) => Path.Combine(folder.Path, name);

    private static StagedFile Staged(string target, string text)
    {
        var staged = new StagedFile(target);
        staged.Write(stream => stream.Write(System.Text.Encoding.UTF8.GetBytes(text)));
        return staged;
    }
}
