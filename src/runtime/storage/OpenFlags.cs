using System.Runtime.InteropServices;

namespace Lumesk.Runtime;

/// <summary>The flags that Linux's open takes. Some of them have other values on Arm than on Intel and AMD processors.</summary>
public static class OpenFlags
{
    private static readonly bool IsArm = RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64;

    public const int ReadOnly = 0;
    public const int NoWaiting = 0x800;
    public const int CloseOnExec = 0x80000;
    public const int LocateOnly = 0x200000;

    /// <summary>Fails unless the path is a folder. On Arm the Intel value means unbuffered access, which a folder refuses.</summary>
    public static readonly int OnlyAFolder = IsArm ? 0x4000 : 0x10000;
}
