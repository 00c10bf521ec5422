using System.Text;

namespace Delvora.Desktop.Running;

/// <summary>
/// Keeps a data folder to one running copy of the game, which would otherwise undo the other's saves with its own. The lock is
/// the system's, so it goes with the process however that ends; the file only tells which process holds it.
/// </summary>
public sealed class FolderLock : IDisposable
{
    public const string FileName = "game.lock";

    // A byte past the process id: the id stays readable while the lock is held.
    private const long LockedByte = 4096;

    private readonly FileStream _file;

    private FolderLock(FileStream file) => _file = file;

    /// <summary>The lock, or null if another copy holds it; <paramref name="holder"/> is that copy's process id if it can tell.</summary>
    /// <exception cref="IOException">The lock file cannot be made or written.</exception>
    /// <exception cref="UnauthorizedAccessException">The lock file cannot be made or written.</exception>
    public static FolderLock? TryTake(string folder, out int? holder)
    {
        var path = Path.Combine(folder, FileName);
        holder = null;
        FileStream file;
        if (OperatingSystem.IsMacOS())
        {
            // Only whole files lock there, which hides the id from the copy that is turned away.
            try
            {
                file = new(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException fault) when (IsSharingViolation(fault))
            {
                return null;
            }
        }
        else
        {
            file = new(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite);
            try
            {
                file.Lock(LockedByte, 1);
            }
            catch (IOException fault) when (IsSharingViolation(fault))
            {
                holder = ReadHolder(file);
                file.Dispose();
                return null;
            }
        }

        file.SetLength(0);
        file.Write(Encoding.ASCII.GetBytes($"{Environment.ProcessId}\n"));
        file.Flush(flushToDisk: true);
        return new(file);
    }

    public void Dispose() => _file.Dispose();

    // Windows names the fault; elsewhere it is the system's "would block" from a lock that is taken.
    private static bool IsSharingViolation(IOException fault) =>
        OperatingSystem.IsWindows() ? (fault.HResult & 0xFFFF) is 32 or 33 : fault.HResult is 11 or 35;

    private static int? ReadHolder(FileStream file)
    {
        try
        {
            return int.TryParse(new StreamReader(file, Encoding.ASCII).ReadLine(), out var id) ? id : null;
        }
        catch (Exception fault) when (FileStore.IsFileFault(fault))
        {
            return null;
        }
    }
}
