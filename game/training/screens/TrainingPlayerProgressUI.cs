/*
 * Shows the training level as text, and the XP towards the next one as text and a slider fed from
 * the same clamped numbers, so the two agree.
 */
namespace Calvane;

/// <summary>The training level, and how far the next one is.</summary>
public sealed class TrainingPlayerProgressUI : Component
{
    public SceneObject? panel;
    public Text? levelText;
    public Text? xpText;
    public Slider? xpSlider;
    public string levelFormat = "Level {0}";
    public string xpFormat = "{0}/{1} XP";

    public void SetPlayerProgress(int level, int currentXp, int xpRequired)
    {
        // A requirement below 1 counts as 1, so the range is never empty: 130 of 100 XP shows as
        // 100/100, and 5 of 0 as 1/1.
        var required = Math.Max(1, xpRequired);
        var xp = Math.Clamp(currentXp, 0, required);
        levelText?.Value = GameText.Format(levelFormat, level);
        xpText?.Value = GameText.Format(xpFormat, xp, required);
        if (xpSlider != null)
        {
            Oru_Utility.InitializeSlider(xpSlider, 0, required, xp);
        }
    }

    public void Show() => panel?.SetActive(true);

    public void Hide() => panel?.SetActive(false);

    protected override void OnCreate() => Show();
}
