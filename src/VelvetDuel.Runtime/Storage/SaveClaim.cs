namespace VelvetDuel.Runtime;

/// <summary>
/// Holds the save file itself against other copies of the game. The lock belongs to the file, not to its name, so a
/// second copy that reaches the same save by a link or another name finds it taken, as it would by the same path.
/// </summary>
internal static class SaveClaim
{
    /// <summary>A byte far past the end of any save, which stands for the whole file on Windows.</summary>
    private const long FarByte = 0x7FFF_FFFF_0000_0000;

    /// <summary>What the system says when another process holds the lock: EWOULDBLOCK on Linux and on macOS, and Windows' lock violation.</summary>
    private static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x80070021)];

    /// <summary>Opens the save, making it empty if need be, and locks it until the stream is disposed.</summary>
    /// <exception cref="SaveInUseException">Another copy of the game holds it.</exception>
    public static FileStream Take(string path)
    {
        try
        {
            // A file opened for nobody else is locked with flock on Unix, which SQLite's own locks leave alone. On Windows
            // that would shut SQLite out too, so the file is shared there and only the far byte is locked.
            if (!OperatingSystem.IsWindows()) return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);

            var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            try
            {
                file.Lock(FarByte, 1);
                return file;
            }
            catch
            {
                file.Dispose();
                throw;
            }
        }
        catch (IOException fault) when (HeldElsewhere.Contains(fault.HResult))
        {
            throw new SaveInUseException();
        }
    }
}
