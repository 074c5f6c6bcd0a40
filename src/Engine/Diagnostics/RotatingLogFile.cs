using System.Text;

namespace LittleCity.Engine.Diagnostics;

/// <summary>
/// The full log of a run as a file, bounded: "NAME.log" holds the newest lines, "NAME.1.log" to "NAME.K.log"
/// the older ones; past <see cref="MaxBytes"/> the files move down one place and the oldest is deleted.
/// </summary>
/// <remarks>
/// Opening starts a new file, so the one before holds the previous run. Every line is flushed as it is
/// written, so the file is whole after a crash. Thread-safe. At most (K + 1) × <see cref="MaxBytes"/> (plus a
/// line) are on disk.
/// </remarks>
public sealed class RotatingLogFile : TextWriter
{
    public const long DefaultMaxBytes = 1024 * 1024;

    public const int DefaultKeptFiles = 3;

    private readonly object _gate = new();
    private readonly string _folder;
    private readonly string _name;
    private StreamWriter _writer;
    private long _bytes;

    private RotatingLogFile(string folder, string name, long maxBytes, int keptFiles)
    {
        _folder = folder;
        _name = name;
        MaxBytes = maxBytes;
        KeptFiles = keptFiles;
        Rotate();
        _writer = Open();
    }

    /// <summary>Size at which the current file moves down.</summary>
    public long MaxBytes { get; }

    /// <summary>How many older files are kept.</summary>
    public int KeptFiles { get; }

    /// <summary>Path of the file being written.</summary>
    public string CurrentPath => PathOf(0);

    public override Encoding Encoding => Encoding.UTF8;

    /// <summary>Opens "<paramref name="name"/>.log" in <paramref name="folder"/> (made when missing), or gives the reason it cannot.</summary>
    public static RotatingLogFile? TryOpen(string folder, string name, out string? problem,
        long maxBytes = DefaultMaxBytes, int keptFiles = DefaultKeptFiles)
    {
        try
        {
            Directory.CreateDirectory(folder);
            problem = null;
            return new RotatingLogFile(folder, name, Math.Max(1024, maxBytes), Math.Max(1, keptFiles));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
            return null;
        }
    }

    public override void Write(char value) => Write(value.ToString());

    public override void Write(string? value)
    {
        if (string.IsNullOrEmpty(value)) return;
        lock (_gate)
        {
            _writer.Write(value);
            _bytes += Encoding.UTF8.GetByteCount(value);
        }
    }

    public override void WriteLine(string? value)
    {
        lock (_gate)
        {
            if (_bytes >= MaxBytes) StartNextFile();
            Write((value ?? "") + "\n");
        }
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            lock (_gate) _writer.Dispose();
        }
        base.Dispose(disposing);
    }

    private void StartNextFile()
    {
        try
        {
            _writer.Dispose();
            Rotate();
        }
        catch (IOException)
        {
            // A file that cannot move is written on; the bound is then lost, never a line.
        }
        _writer = Open();
    }

    private void Rotate()
    {
        if (!File.Exists(PathOf(0)) || new FileInfo(PathOf(0)).Length == 0) return;
        File.Delete(PathOf(KeptFiles));
        for (var i = KeptFiles - 1; i >= 0; i--)
        {
            if (File.Exists(PathOf(i))) File.Move(PathOf(i), PathOf(i + 1), overwrite: true);
        }
    }

    private StreamWriter Open()
    {
        var stream = new FileStream(PathOf(0), FileMode.Append, FileAccess.Write, FileShare.Read);
        _bytes = stream.Length;
        return new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true, NewLine = "\n" };
    }

    private string PathOf(int index) => Path.Combine(_folder, index == 0 ? _name + ".log" : $"{_name}.{index}.log");
}
