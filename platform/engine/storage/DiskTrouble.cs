namespace SecondLook.Engine;

/// <summary>What a failed file operation says about the disk. The runtime puts the system's error number in the HResult.</summary>
internal static class DiskTrouble
{
    public static bool Is(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>No space left, or the user's quota used up.</summary>
    public static bool IsFull(Exception exception) => exception is IOException { HResult: var code } && (OperatingSystem.IsWindows()
        ? code is unchecked((int)0x80070070) or unchecked((int)0x80070027)
        : code == 28 || code == (OperatingSystem.IsLinux() ? 122 : 69));

    /// <summary>A disk mounted read-only, or a folder or file that we may not write.</summary>
    public static bool IsReadOnly(Exception exception) => exception is UnauthorizedAccessException
        || exception is IOException { HResult: var code } && code == (OperatingSystem.IsWindows() ? unchecked((int)0x80070013) : 30);

    /// <summary>Another process holds the file's lock.</summary>
    public static bool IsHeldElsewhere(Exception exception) => exception is IOException { HResult: var code } && (OperatingSystem.IsWindows()
        ? code is unchecked((int)0x80070020) or unchecked((int)0x80070021)
        : code == (OperatingSystem.IsLinux() ? 11 : 35));

    /// <summary>Tidying that may fail on a disk in trouble.</summary>
    public static void Ignore(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception) when (Is(exception))
        {
        }
    }
}
