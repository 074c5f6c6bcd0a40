using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace LittleCity.Engine.Raylib;

/// <summary>
/// Finds functions of the raylib library that it links in but does not export (its GLFW), by their entries in
/// the library file's own symbol table.
/// </summary>
/// <remarks>
/// An exported function is taken as it is. Otherwise, on ELF platforms, the loaded file and its load address
/// come from <c>dladdr</c> on an exported raylib function, and a symbol's address is the load address plus
/// its value in the file's <c>.symtab</c>. The result is trusted only when two exported functions land where
/// the table says; anything else (another platform, a stripped or different file) yields nothing.
/// </remarks>
internal static unsafe class NativeSymbols
{
    private const uint SymbolTableSection = 2;
    private const int FunctionType = 2;

    /// <summary>The addresses of <paramref name="names"/> in raylib's library, or null when any cannot be found.</summary>
    public static IReadOnlyDictionary<string, IntPtr>? Resolve(IReadOnlyList<string> names, out string? problem)
    {
        problem = null;
        try
        {
            var library = NativeLibrary.Load(Raylib_cs.Raylib.NativeLibName, typeof(Raylib_cs.Raylib).Assembly, null);
            var found = new Dictionary<string, IntPtr>();
            foreach (var name in names)
                if (NativeLibrary.TryGetExport(library, name, out var address)) found[name] = address;
            if (found.Count == names.Count) return found;
            if (!NativeLibrary.TryGetExport(library, "InitWindow", out var init) || !NativeLibrary.TryGetExport(library, "GetWindowHandle", out var handle))
                return Fail(out problem, "raylib's own functions are missing");
            if (!TryLocate(init, out var file, out var loadBase)) return Fail(out problem, "the loaded library file cannot be located");
            var table = ReadFunctionTable(File.ReadAllBytes(file), [.. names, "InitWindow", "GetWindowHandle"]);
            if (!table.TryGetValue("InitWindow", out var initValue) || loadBase + (long)initValue != init
                || !table.TryGetValue("GetWindowHandle", out var handleValue) || loadBase + (long)handleValue != handle)
                return Fail(out problem, $"the symbol table of {file} does not match the loaded library");
            foreach (var name in names)
            {
                if (found.ContainsKey(name)) continue;
                if (!table.TryGetValue(name, out var value)) return Fail(out problem, $"{name} is not in {file}");
                found[name] = (IntPtr)(loadBase + (long)value);
            }
            return found;
        }
        catch (Exception e) when (e is IOException or DllNotFoundException or EntryPointNotFoundException or BadImageFormatException or UnauthorizedAccessException)
        {
            return Fail(out problem, e.Message);
        }
    }

    private static IReadOnlyDictionary<string, IntPtr>? Fail(out string? problem, string why)
    {
        problem = why;
        return null;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct DlInfo
    {
        public IntPtr FileName;
        public IntPtr FileBase;
        public IntPtr SymbolName;
        public IntPtr SymbolAddress;
    }

    private static bool TryLocate(IntPtr address, out string file, out long loadBase)
    {
        file = "";
        loadBase = 0;
        foreach (var libc in new[] { "libc.so.6", "libdl.so.2", "libdl.dylib" })
        {
            if (!NativeLibrary.TryLoad(libc, out var lib)) continue;
            if (!NativeLibrary.TryGetExport(lib, "dladdr", out var dladdr)) continue;
            DlInfo info;
            if (((delegate* unmanaged[Cdecl]<IntPtr, DlInfo*, int>)dladdr)(address, &info) == 0 || info.FileName == IntPtr.Zero) return false;
            file = Marshal.PtrToStringUTF8(info.FileName) ?? "";
            loadBase = info.FileBase;
            return file.Length > 0 && File.Exists(file);
        }
        return false;
    }

    /// <summary>The values of the named functions in an ELF64 little-endian file's <c>.symtab</c>.</summary>
    internal static Dictionary<string, ulong> ReadFunctionTable(ReadOnlySpan<byte> elf, IReadOnlyCollection<string> names)
    {
        var result = new Dictionary<string, ulong>();
        if (elf.Length < 64 || elf[0] != 0x7F || elf[1] != (byte)'E' || elf[2] != (byte)'L' || elf[3] != (byte)'F' || elf[4] != 2 || elf[5] != 1)
            return result;
        var sectionsAt = (long)BinaryPrimitives.ReadUInt64LittleEndian(elf[0x28..]);
        int sectionSize = BinaryPrimitives.ReadUInt16LittleEndian(elf[0x3A..]);
        int sectionCount = BinaryPrimitives.ReadUInt16LittleEndian(elf[0x3C..]);
        for (var i = 0; i < sectionCount; i++)
        {
            var header = elf.Slice((int)(sectionsAt + (long)i * sectionSize), sectionSize);
            if (BinaryPrimitives.ReadUInt32LittleEndian(header[4..]) != SymbolTableSection) continue;
            var symbols = Slice(elf, header);
            var entrySize = (int)BinaryPrimitives.ReadUInt64LittleEndian(header[0x38..]);
            var link = (int)BinaryPrimitives.ReadUInt32LittleEndian(header[0x28..]);
            var strings = Slice(elf, elf.Slice((int)(sectionsAt + (long)link * sectionSize), sectionSize));
            var wanted = new HashSet<string>(names, StringComparer.Ordinal);
            for (var at = 0; at + entrySize <= symbols.Length && entrySize >= 24; at += entrySize)
            {
                var symbol = symbols.Slice(at, entrySize);
                if ((symbol[4] & 0xF) != FunctionType) continue;
                var nameAt = (int)BinaryPrimitives.ReadUInt32LittleEndian(symbol);
                var end = strings[nameAt..].IndexOf((byte)0);
                if (end <= 0) continue;
                var name = System.Text.Encoding.ASCII.GetString(strings.Slice(nameAt, end));
                if (wanted.Contains(name)) result[name] = BinaryPrimitives.ReadUInt64LittleEndian(symbol[8..]);
            }
        }
        return result;
    }

    private static ReadOnlySpan<byte> Slice(ReadOnlySpan<byte> elf, ReadOnlySpan<byte> header) =>
        elf.Slice((int)BinaryPrimitives.ReadUInt64LittleEndian(header[0x18..]), (int)BinaryPrimitives.ReadUInt64LittleEndian(header[0x20..]));
}
