namespace AdsMediation;

public enum ENUM_Device_Type { Tablet, Phone, other }

/// <summary>The device's class, which sizes banners and native ads. It is judged afresh at every use.</summary>
public static class DeviceTypeChecker
{
    /// <summary>0 when the screen's density is unknown.</summary>
    public static float DeviceDiagonalSizeInInches() => Diagonal(Screen.Width, Screen.Height, Screen.Dpi);

    public static ENUM_Device_Type GetDeviceType() => Classify(Screen.Width, Screen.Height, Screen.Dpi);

    internal static ENUM_Device_Type Classify(int width, int height, float dpi)
    {
        var shortSide = Math.Min(width, height);
        if (shortSide <= 0)
        {
            return ENUM_Device_Type.other;
        }

        var diagonal = Diagonal(width, height, dpi);
        var isLarge = diagonal > 0 ? diagonal > 6.5f : shortSide >= 1200;
        return isLarge && Math.Max(width, height) < 2 * shortSide ? ENUM_Device_Type.Tablet : ENUM_Device_Type.Phone;
    }

    private static float Diagonal(int width, int height, float dpi) => dpi > 0 ? new Vector2(width / dpi, height / dpi).Length() : 0;
}
