using System.Text;

namespace Corvalen.Platform;

/// <summary>game.log in the data folder. When it is full it becomes game.log.old and a new one is begun.</summary>
public sealed class LogFile(string dataFolder) : IDisposable
{
    public const int MaxBytes = 512 * 1024;
    private const int MaxLineLength = 16 * 1024;

    private readonly string path = Path.Combine(dataFolder, "game.log");
    private readonly Lock gate = new();
    private FileStream? stream;
    private bool disposed;

    /// <summary>Appends a line, from any thread. A line that the disk refuses is dropped.</summary>
    public void Write(string line)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(line[..Math.Min(line.Length, MaxLineLength)] + "\n");
        lock (gate)
        {
            if (disposed)
                return;

            try
            {
                stream ??= Open();
                if (stream.Position + bytes.Length > MaxBytes)
                {
                    Close();
                    File.Move(path, path + ".old", overwrite: true);
                    stream = Open();
                }

                stream.Write(bytes);
            }
            catch (Exception error) when (AtomicFile.IsDiskFailure(error))
            {
                Close();
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            disposed = true;
            Close();
        }
    }

    private FileStream Open()
    {
        Directory.CreateDirectory(dataFolder);
        // Unbuffered, so that the lines before a crash are in the file.
        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    }

    private void Close()
    {
        stream?.Dispose();
        stream = null;
    }
}
