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

        FileSet.WriteList(folder.Path, staged, [older]);
        foreach (var file in staged.Take(renamedBeforeTheKill))
        {
            file.Commit();
        }

        FileSet.FinishInterrupted(folder.Path);

        Assert.Equal(("new colors", "new record", false), (File.ReadAllText(colors), File.ReadAllText(record), File.Exists(older)));
        Assert.Empty(Directory.GetFiles(folder.Path, "*.set"));
    }

    [Fact]
    public void A_list_touches_nothing_outside_its_folder()
    {
        using var outside = new TempFolder();
        var victim = Path.Combine(outside.Path, "keep.txt");
        File.WriteAllText(victim, "mine");
        File.WriteAllText(At("0123456789abcdef0123456789abcdef.set"), $"delete\t{victim}\ndelete\t../{Path.GetFileName(outside.Path)}/keep.txt\nrename\tx\t{victim}\n");

        FileSet.FinishInterrupted(folder.Path);

        Assert.Equal("mine", File.ReadAllText(victim));
        Assert.Empty(Directory.GetFiles(folder.Path, "*.set"));
    }

    private string At(string name) => Path.Combine(folder.Path, name);

    private static StagedFile Staged(string target, string text)
    {
        var staged = new StagedFile(target);
        staged.Write(stream => stream.Write(System.Text.Encoding.UTF8.GetBytes(text)));
        return staged;
    }
}
