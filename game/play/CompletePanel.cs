namespace Pryx;

/// <summary>The panel that ends a level, won or lost.</summary>
public sealed class CompletePanel : Component
{
    public required Text levelNumberText;
    public required Text completeStatusText;
    public required Button continueButton;
    public required Text continueButtonText;
    public required Button homeButton;

    /// <summary>Starts hidden, and shows after a success only.</summary>
    public required SceneObject completeRewardsPanel;
    public required Text rewardsAmountText;
    public required Button doubleRewardButton;
}
