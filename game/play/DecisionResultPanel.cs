namespace Pryx;

/// <summary>The panel on which a decision is revealed. Its texts start hidden.</summary>
public sealed class DecisionResultPanel : Component
{
    public required Text verifyingVerdictText;
    public required Text verdictDecisionText;
    public required Text verifyingReasonText;
    public required Text reasonDecisionText;
    public required SceneObject retryOptionPanel;

    /// <summary>Ends the level at once. The reveal hides it; a scene may show it.</summary>
    public required Button continueButton;
    public required Button retryButton;
    public required Button retryCancelButton;
}
