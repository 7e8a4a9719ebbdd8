/*
 * Takes a snapshot of the process's memory on Linux and prints it. Take combines the kernel's
 * figures under /proc/self with those of the garbage collector, the C allocator and the renderer.
 * Read turns the kernel's text into fields tagged with their mapping, which are then summed by
 * field or by mapping. The counts overlap, so they are not parts of one total.
 */
using System.Runtime.InteropServices;
using SecondLook.Desktop;

namespace SecondLook.Tools;

/// <summary>Where the resident memory goes, in megabytes, by the runtime's, the allocator's and the renderer's own counts.</summary>
/// <param name="Mappings">The largest parts of the resident set: a library by its name, or the anonymous memory.</param>
public sealed record MemoryFigures(
    double ResidentMb,
    double ProportionalMb,
    double ManagedMb,
    double ManagedCommittedMb,
    double NativeInUseMb,
    double NativeFreeMb,
    int Arenas,
    RendererMemory Renderer,
    double RastersMb,
    IReadOnlyList<(string Name, double Mb)> Mappings)
{
    private const int MappingsShown = 6;

    public static MemoryFigures Take(FrameRenderer renderer)
    {
        // Describes the last collection, so the committed size can lag behind the managed total,
        // which is current.
        var gc = GC.GetGCMemoryInfo();
        var heap = mallinfo2();
        // Read is lazy: each Field call below opens this file anew, and smaps is read only when
        // the list is filled at the end.
        var rollup = Read("/proc/self/smaps_rollup");
        // A library usually has several mappings, so their resident sizes are added under one name
        // before the largest are picked.
        var mappings = Read("/proc/self/smaps").GroupBy(field => field.Mapping)
            .Select(group => (Name: group.Key, Mb: group.Where(field => field.Name == "Rss").Sum(field => field.Mb)))
            .OrderByDescending(mapping => mapping.Mb).Take(MappingsShown).Select(mapping => (mapping.Name, Math.Round(mapping.Mb, 1)));
        // Blocks the allocator maps directly are counted in hblkhd, outside uordblks, so memory in
        // use needs both.
        return new MemoryFigures(
            Field(rollup, "Rss"), Field(rollup, "Pss"), Mb(GC.GetTotalMemory(forceFullCollection: false)), Mb(gc.TotalCommittedBytes),
            Mb((long)heap.uordblks + (long)heap.hblkhd), Mb((long)heap.fordblks), CountArenas(), renderer.Memory, Mb(Sprite.RasterBytes), [.. mappings]);
    }

    public void Print(string when)
    {
        var r = Renderer;
        Console.WriteLine(
            $"{when}: {ResidentMb:0} MB resident ({ProportionalMb:0} proportional); managed {ManagedMb:0.0} of {ManagedCommittedMb:0.0} committed; "
            + $"native {NativeInUseMb:0.0} in use, {NativeFreeMb:0.0} free in {Arenas} arenas");
        Console.WriteLine(
            $"  renderer: {r.Meshes} meshes {Mb(r.MeshBytes):0.0}, {r.Textures} textures {Mb(r.TextureBytes):0.0}, "
            + $"off-screen {Mb(r.OffscreenBytes):0.0}, UI cache {r.UiResources} resources {Mb(r.UiBytes):0.0}; sprite rasters {RastersMb:0.0}");
        Console.WriteLine($"  resident: {string.Join(", ", Mappings.Select(mapping => $"{mapping.Name} {mapping.Mb}"))}");
    }

    private static double Mb(long bytes) => Math.Round(bytes / 1048576.0, 1);

    /// <summary>
    /// A name that doesn't occur gives 0, as the sum of nothing.
    /// </summary>
    private static double Field(IEnumerable<(string Mapping, string Name, double Mb)> fields, string name) =>
        Math.Round(fields.Where(field => field.Name == name).Sum(field => field.Mb), 1);

    /// <summary>Each line of sizes, with the name of the mapping above it.</summary>
    private static IEnumerable<(string Mapping, string Name, double Mb)> Read(string path)
    {
        var mapping = "";
        foreach (var line in File.ReadLines(path))
        {
            var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            // A line such as "Rss: 2048 kB" becomes Rss with 2 MB, under the latest header's name.
            if (parts is [var name, var kilobytes, "kB"] && name.EndsWith(':'))
            {
                yield return (mapping, name[..^1], double.Parse(kilobytes) / 1024);
            }
            else if (parts.Length >= 5 && parts[0].Contains('-'))
            {
                // A header has five columns and then a path, if any. The dash of its address range
                // tells it from a VmFlags line, which can be as long.
                mapping = parts.Length > 5 ? Path.GetFileName(parts[5]) : IsArena(parts) ? "arenas" : "anonymous";
            }
        }
    }

    /// <summary>
    /// The allocator's arenas beyond the main one each begin on a 64 MB boundary, with a part in use and the rest reserved.
    /// </summary>
    private static bool IsArena(string[] mapping)
    {
        var range = mapping[0].Split('-');
        var (start, end) = (Convert.ToUInt64(range[0], 16), Convert.ToUInt64(range[1], 16));
        // For example, 7f1234000000-7f1234021000 with rw-p passes: it starts on a multiple of
        // 0x4000000 and spans 132 KB.
        return mapping[1] == "rw-p" && start % (64 << 20) == 0 && end - start < (64 << 20);
    }

    /// <summary>
    /// The 1 is the main arena, which IsArena doesn't look for. Exactly five columns means no path,
    /// so mapped files are left out.
    /// </summary>
    private static int CountArenas() => 1 + File.ReadLines("/proc/self/maps")
        .Count(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries) is { Length: 5 } parts && IsArena(parts));

    [DllImport("libc")]
    private static extern MallInfo mallinfo2();

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct MallInfo
    {
        /// <summary>
        /// The order and width must match the C library's struct, whose fields are all size_t, so
        /// the unread ones have to stay.
        /// </summary>
        public readonly nuint arena, ordblks, smblks, hblks, hblkhd, usmblks, fsmblks, uordblks, fordblks, keepcost;
    }
}
