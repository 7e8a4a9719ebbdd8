using System.Text.RegularExpressions;

namespace SecondLook.Tests;

public sealed class ScratchDiskTests
{
    [ScratchDiskFact(ScratchDisk.Kind.Image)]
    public void A_disk_that_cannot_be_made_says_why_and_leaves_nothing_mounted()
    {
        // Too small for the filesystem, so that making it fails once the tmpfs under it is mounted.
        var error = Assert.Throws<InvalidOperationException>(() => ScratchDisk.Image(bytes: 4096));

        Assert.StartsWith("mkfs.ext4 ", error.Message);
        var place = Regex.Match(error.Message, @" (/\S+)/under/disk\.img failed").Groups[1].Value;
        Assert.NotEmpty(place);
        Assert.DoesNotContain(File.ReadLines("/proc/self/mountinfo"), line => line.Split(' ')[4].StartsWith($"{place}/"));
        Assert.False(Directory.Exists(place));
    }
}
