using System.Diagnostics;

namespace Lumesk.Harness;

/// <summary>What may stand where the app expects one of its files: things that are no regular file, or one far too large.</summary>
public static class OddFile
{
    public const string Pipe = "named pipe";
    public const string LinkToPipe = "link to a named pipe";
    public const string Device = "link to /dev/zero";
    public const string Folder = "folder";
    public const string TooLarge = "too large";

    /// <summary>Puts such a thing at the path; <paramref name="largeLength"/> is the length of a file that is too large.</summary>
    public static void Make(string path, string kind, long largeLength = 0)
    {
        switch (kind)
        {
            case Pipe:
                Process.Start("mkfifo", [path])!.WaitForExit();
                break;
            case LinkToPipe:
                Make(path + ".pipe", Pipe);
                File.CreateSymbolicLink(path, path + ".pipe");
                break;
            case Device:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case Folder:
                Directory.CreateDirectory(path);
                break;
            case TooLarge:
                using (var file = File.Create(path))
                {
                    file.SetLength(largeLength);
                }

                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, null);
        }
    }
}
