using System.Runtime.InteropServices;

namespace VelvetDuel.Runtime;

/// <summary>What a path leads to, once its links are followed.</summary>
public enum FileKind
{
    Missing,

    /// <summary>A file that holds what is written to it.</summary>
    Regular,

    /// <summary>A folder, a pipe, a socket or a device. Opening a pipe waits for a writer, and a device may keep nothing.</summary>
    Other,
}

public static class FileKinds
{
    private const int TypeBits = 0xF000, RegularType = 0x8000;

    /// <summary>Looks at a path without opening what it leads to.</summary>
    public static FileKind Of(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            if (Directory.Exists(path)) return FileKind.Other;
            if (!File.Exists(path)) return FileKind.Missing;
            return File.GetAttributes(path).HasFlag(FileAttributes.Device) ? FileKind.Other : FileKind.Regular;
        }
        // The runtime's own status record is the same on every Unix, unlike the system's; the mode is its second field.
        var status = new byte[256];
        if (Stat(path, status) != 0) return FileKind.Missing;
        return (BitConverter.ToInt32(status, sizeof(int)) & TypeBits) == RegularType ? FileKind.Regular : FileKind.Other;
    }

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat")]
    private static extern int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, [Out] byte[] status);
}
