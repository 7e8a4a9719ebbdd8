/// <summary>What most screens lean on: the wallet, the current mode, and small helpers for controls.</summary>
public static partial class Oru_Utility
{
    private const string CoinsKey = "cash";
    private const string ModeKey = "CurrentModeIndex";
    private const int LevelModeIndex = 1;

    private static readonly (long Size, string Suffix)[] Units =
        [(1_000_000_000_000, "T"), (1_000_000_000, "B"), (1_000_000, "M"), (1_000, "K")];

    /// <summary>The player picks each level, instead of being dealt one a day.</summary>
    public static bool IsLevelMode => GetCurrentModeIndex() == LevelModeIndex;

    public static int GetCoins() => Prefs.GetInt(CoinsKey);

    /// <summary>A negative amount spends; the caller checks the balance first. The balance stops at the limits of what the store holds.</summary>
    public static void AddCoins(int amount) => Prefs.SetInt(CoinsKey, (int)Math.Clamp((long)GetCoins() + amount, int.MinValue, int.MaxValue));

    public static int GetCurrentModeIndex() => Prefs.GetInt(ModeKey);

    public static void SetCurrentModeIndex(int index) => Prefs.SetInt(ModeKey, index);

    /// <summary>1500 as 1.5K, or 1,5K on a German device. The unit is chosen before rounding, so 999999 is 1000K.</summary>
    public static string FormatNumber(long number)
    {
        foreach (var (size, suffix) in Units)
        {
            if (number >= size)
            {
                return GameText.Of($"{(float)number / size:0.#}{suffix}");
            }
        }

        return number.ToString(GameText.Culture);
    }

    /// <summary>Replaces the listeners that code added; authored ones stay.</summary>
    public static void AssignButtonFunctionality(Button button, Action action)
    {
        button.OnClick.RemoveAdded();
        button.OnClick.Add(action);
    }

    public static void InitializeSlider(Slider slider, float min, float max, float current) =>
        (slider.Min, slider.Max, slider.Value) = (min, max, current);

    public static void SetTimeScale(float value) => Time.Scale = value;
}
