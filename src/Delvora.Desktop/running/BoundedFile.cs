using System.Text;

namespace Delvora.Desktop.Running;

/// <summary>A file of lines that moves aside to <c>NAME.old</c> when it is full. Failing to write it stops nothing.</summary>
public sealed class BoundedFile(IDataFolder folder, string name, int mostBytes)
{
    public bool TryAppend(string line)
    {
        try
        {
            var bytes = Encoding.UTF8.GetBytes(line + '\n');
            if (folder.Exists(name) && folder.Length(name) + bytes.Length > mostBytes)
                folder.Replace(name, $"{name}.old");
            folder.Append(name, bytes);
            return true;
        }
        catch (Exception fault) when (FileStore.IsFileFault(fault))
        {
            return false;
        }
    }
}
