/*
 * Offers the training weights as buttons and reports the chosen index, or a press of back, through
 * the callbacks last given to Build. OptionList.Build creates the buttons from what Describe
 * returns for a weight. The panel is hidden on creation and Build does not reveal it, so a caller
 * also has to call Show.
 */
namespace Calvane;

public sealed class TrainingWeightSelectionUI : Component
{
    public SceneObject? weightSelectionPanel;
    public SceneObject? weightButtonParent;
    public TrainingOptionButtonUI? weightButtonPrefab;
    public Button? backToExerciseSelectionButton;

    private readonly ButtonBindings buttons = new();
    private Action<int>? onWeightSelected;
    private Action? onBackSelected;

    public void Show() => weightSelectionPanel?.SetActive(true);

    public void Hide() => weightSelectionPanel?.SetActive(false);

    public void Build(IReadOnlyList<TrainingWeightOption?>? weights, int playerLevel, Action<int>? onSelected, Action? onBack = null)
    {
        (onWeightSelected, onBackSelected) = (onSelected, onBack);
        WireBackButton();
        OptionList.Build(
            weightButtonParent, weightButtonPrefab, "WeightButton_", weights, playerLevel, Describe, index => onWeightSelected?.Invoke(index));
    }

    protected override void OnCreate()
    {
        WireBackButton();
        Hide();
    }

    protected override void OnDestroy() => buttons.Clear();

    private static OptionList.Option Describe(TrainingWeightOption weight) => new(
        weight.weightName,
        GameText.Of($"XP x{weight.xpMultiplier:0.0}\nDifficulty x{weight.staminaDrainMultiplier:0.0}"),
        weight.weightIcon,
        weight.requiredPlayerLevel);

    private void WireBackButton()
    {
        // Both OnCreate and Build come here, so the old binding is cleared first; otherwise one
        // press could run the callback twice. The handler reads onBackSelected when pressed, and
        // does nothing while it is null.
        buttons.Clear();
        buttons.Bind(backToExerciseSelectionButton, () => onBackSelected?.Invoke());
    }
}
